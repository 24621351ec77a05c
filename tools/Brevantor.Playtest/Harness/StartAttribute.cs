namespace Brevantor.Playtest.Harness;

/// <summary>
/// Marks a public static method that prepares a save and brings the game to one screen, where the monkey begins.
/// Every bench is a start as well: the monkey takes over where the bench begins to measure.
/// </summary>
public sealed class StartAttribute(string name) : NamedAttribute(name);
