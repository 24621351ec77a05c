/*
 * Gives the generic saved table one named class for each element kind, so that a data model can
 * declare a field without spelling out a key. When the key is omitted, the compiler passes the
 * name of the field being initialised, so renaming such a field makes it load and save under
 * another key. Loading, fitting to the default's shape and saving all happen in ZelkDataArray2D.
 */
using System.Runtime.CompilerServices;

namespace Brevantor.Game.State;

// The classes that saved jagged arrays are declared with. The key is the name of the declaring field unless given.

public sealed class ZelkInt2DArray(int[][] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray2D<int>(defaultValue, key);

public sealed class ZelkFloat2DArray(float[][] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray2D<float>(defaultValue, key);

public sealed class ZelkLong2DArray(long[][] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray2D<long>(defaultValue, key);

public sealed class ZelkString2DArray(string[][] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray2D<string>(defaultValue, key);

public sealed class ZelkBool2DArray(bool[][] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray2D<bool>(defaultValue, key);

public sealed class ZelkDateTime2DArray(DateTime[][] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray2D<DateTime>(defaultValue, key);

public sealed class ZelkTimeSpan2DArray(TimeSpan[][] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray2D<TimeSpan>(defaultValue, key);
