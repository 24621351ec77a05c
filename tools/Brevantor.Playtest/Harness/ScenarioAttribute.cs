namespace Brevantor.Playtest.Harness;

/// <summary>Marks a public static method that plays a <see cref="Playthrough"/> and checks what comes of it.</summary>
public sealed class ScenarioAttribute(string name) : NamedAttribute(name)
{
    /// <summary>
    /// How many times the game is started on the same data folder. The method runs once for each, in a fresh
    /// process, and tells them apart by <see cref="Playthrough.Launch"/>.
    /// </summary>
    public int Launches { get; init; } = 1;
}
