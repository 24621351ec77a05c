/*
 * Sorts radio remarks into kinds, by which PoliceRadioFeedback picks lines and colour.
 */
namespace Brevantor.Game.Shell.Hub;

public enum RadioFeedback
{
    Positive,
    Negative,
    Warning,
}
