namespace Brevantor.Engine.Animation;

/// <summary>A condition on an animator's parameter. Naming a parameter here declares it.</summary>
public sealed class When
{
    private When(string parameter, Func<float, bool> holds, bool isTrigger = false) =>
        (Parameter, Holds, IsTrigger) = (parameter, holds, isTrigger);

    internal string Parameter { get; }
    internal Func<float, bool> Holds { get; }
    internal bool IsTrigger { get; }

    public static When True(string parameter) => new(parameter, value => value != 0);

    public static When False(string parameter) => new(parameter, value => value == 0);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Trigger(string parameter) => new(parameter, value => value != 0, isTrigger: true);

    public static When Is(string parameter, int number) => new(parameter, value => value == number);

    public static When Above(string parameter, float limit) => new(parameter, value => value > limit);

    public static When Below(string parameter, float limit) => new(parameter, value => value < limit);
}
