/*
 * Keeps two fixed race counts as static values, shared by their readers.
 */
namespace Brevantor.Game.Progression.Race;

/// <summary>The race's saved values.</summary>
public sealed class RaceEventDataModel : DataManipulation
{
    public static readonly ZelkInt AimedLevelCount = new(15);
    public static readonly ZelkInt CheckCount = new(5);
}
