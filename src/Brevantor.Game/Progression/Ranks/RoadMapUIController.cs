namespace Brevantor.Game.Progression.Ranks;

public sealed class RoadMapUIController : Component
{
    public static bool OpenedUI { get; set; }
}
