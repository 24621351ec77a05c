using static Brevantor.Game.Levels.Border.BorderCheckController;
using static Brevantor.Game.Levels.Border.DogRotater;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>One way to load a suspect car: where, with what, how it is found, and the line it comes in.</summary>
public sealed record Setup(
    AracTipi Car,
    HidePoint Place,
    Mechanic Mechanic,
    FoundItemType Goods,
    bool IsHarmful,
    SearchTool FreeTool,
    AracTipi[] Line)
{
    public SearchTool[] SearchTools => [SearchTool.Detector, SearchTool.Dog, FreeTool];

    public ToolType Tool => Mechanic switch
    {
        Mechanic.Seat => ToolType.Falcata,
        Mechanic.Grinder => ToolType.Canavar,
        _ => ToolType.Kanirtma,
    };
}
