using System.Runtime.CompilerServices;

namespace Brevantor.Game.State;

// The classes that saved jagged arrays are declared with. The key is the name of the declaring field unless given.

public sealed class ZelkInt2DArray(int[][] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray2D<int>(defaultValue, key);

public sealed class ZelkBool2DArray(bool[][] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray2D<bool>(defaultValue, key);
