namespace Brevantor.Game.Levels.Baggage.Scene;

/// <summary>
/// The seven line-ups. Each picture is used once, and a bag is guilty exactly when its picture shows something that
/// may not fly. Figure 8 is the wanted pill pedlar, whose bag is full of pills.
/// </summary>
public static class LineUps
{
    public const int FigureCount = 9;
    public const int WantedFigure = 8;

    public static IReadOnlyList<XrayBaggageLevels> All { get; } =
    [
        LineUp("Monday", (0, 0, 1), (1, 1, 0), (2, 2, 3)),
        LineUp("Tuesday", (3, 3, 2), (4, 4, 4), (5, 0, 5)),
        LineUp("Wednesday", (6, 1, 6), (7, 2, 9), (0, 3, 7)),
        LineUp("Thursday", (1, 4, 8), (WantedFigure, 0, 12), (2, 1, 10)),
        LineUp("Friday", (3, 2, 13), (4, 3, 11), (5, 4, 14)),
        LineUp("Saturday", (6, 0, 15), (7, 1, 17), (0, 2, 16)),
        LineUp("Sunday", (1, 3, 18), (2, 4, 20), (3, 0, 19)),
    ];

    private static XrayBaggageLevels LineUp(string name, params (int Figure, int Bag, int Picture)[] steps) => new(
        name,
        [.. steps.Select(step => new XrayCharacters(
            XrayContents.IsIllegal(step.Picture),
            step.Figure,
            step.Figure == WantedFigure,
            WantedPersonEnum.Level_Xray_HapMan))],
        [.. steps.Select(step => new XrayLevelItems(step.Bag, step.Picture))]);
}
