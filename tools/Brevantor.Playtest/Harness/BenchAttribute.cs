namespace Brevantor.Playtest.Harness;

/// <summary>
/// Marks a public static method that reaches a scene and plays it inside <see cref="Playthrough.Measure"/>.
/// </summary>
public sealed class BenchAttribute(string name) : NamedAttribute(name);
