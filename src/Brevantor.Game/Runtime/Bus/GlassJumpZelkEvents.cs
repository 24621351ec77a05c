namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics of the glass jump.</summary>
public static class GlassJumpZelkEvents
{
    /// <summary>Carries the panel that broke.</summary>
    public const string ONGLASSBROKEN = "level_events.glass_jump.on_glass_shot";

    /// <summary>Carries its position.</summary>
    public const string SETBROKENGLASS = "level_events.glass_jump.set_broken_glass";
}
