using System.Runtime.CompilerServices;

namespace Brevantor.Game.State;

// The classes that saved arrays are declared with. The key is the name of the declaring field unless given.

public sealed class ZelkIntArray(int[] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray<int>(defaultValue, key);

public sealed class ZelkBoolArray(bool[] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray<bool>(defaultValue, key);
