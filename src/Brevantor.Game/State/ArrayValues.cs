/*
 * Closes the generic ZelkDataArray over seven element types, one sealed class each, and passes
 * both constructor arguments straight to it. Where a declaration omits the key, the compiler fills
 * in the field's name through CallerMemberName, which makes that name part of the save format. The
 * element types are the ones that DataManipulation.Save lists as storable.
 */
using System.Runtime.CompilerServices;

namespace Brevantor.Game.State;

// The classes that saved arrays are declared with. The key is the name of the declaring field unless given.

public sealed class ZelkIntArray(int[] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray<int>(defaultValue, key);

public sealed class ZelkFloatArray(float[] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray<float>(defaultValue, key);

public sealed class ZelkLongArray(long[] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray<long>(defaultValue, key);

public sealed class ZelkStringArray(string[] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray<string>(defaultValue, key);

public sealed class ZelkBoolArray(bool[] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray<bool>(defaultValue, key);

public sealed class ZelkDateTimeArray(DateTime[] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray<DateTime>(defaultValue, key);

public sealed class ZelkTimeSpanArray(TimeSpan[] defaultValue, [CallerMemberName] string key = "")
    : ZelkDataArray<TimeSpan>(defaultValue, key);
