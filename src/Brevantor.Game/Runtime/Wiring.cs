using System.Runtime.CompilerServices;

namespace Brevantor.Game.Runtime;

/// <summary>
/// Parts that two components need of each other, so that one of them is handed its part after both are built. Such a
/// part is a property with a null-checked getter, <c>{ get => field.Wired(this); set; }</c>: a rule that ends, counts
/// or decides through it fails with its owner's and the part's names if the builder never handed it over, in place of
/// doing nothing.
/// </summary>
public static class Wiring
{
    public static T Wired<T>(this T? part, object owner, [CallerMemberName] string name = "")
        where T : class =>
        part ?? throw new InvalidOperationException($"{owner} was never handed its {name}.");
}
