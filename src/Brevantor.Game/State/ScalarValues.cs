/*
 * Gives the generic saved scalar one named class for each kind of value, with the compiler filling
 * in an omitted key. Since the base constructor loads the value and saves it again under that key,
 * renaming a field declared without one starts it from its default. Reads, writes and the implicit
 * conversion to the plain value come from ZelkData.
 */
using System.Runtime.CompilerServices;

namespace Brevantor.Game.State;

// The classes that saved scalars are declared with. The key is the name of the declaring field unless given.

public sealed class ZelkInt(int defaultValue, [CallerMemberName] string key = "")
    : ZelkData<int>(defaultValue, key);

public sealed class ZelkFloat(float defaultValue, [CallerMemberName] string key = "")
    : ZelkData<float>(defaultValue, key);

public sealed class ZelkLong(long defaultValue, [CallerMemberName] string key = "")
    : ZelkData<long>(defaultValue, key);

public sealed class ZelkString(string defaultValue, [CallerMemberName] string key = "")
    : ZelkData<string>(defaultValue, key);

public sealed class ZelkBool(bool defaultValue, [CallerMemberName] string key = "")
    : ZelkData<bool>(defaultValue, key);

public sealed class ZelkDateTime(DateTime defaultValue, [CallerMemberName] string key = "")
    : ZelkData<DateTime>(defaultValue, key);

public sealed class ZelkTimeSpan(TimeSpan defaultValue, [CallerMemberName] string key = "")
    : ZelkData<TimeSpan>(defaultValue, key);
