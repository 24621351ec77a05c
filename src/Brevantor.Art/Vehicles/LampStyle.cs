namespace Brevantor.Art.Vehicles;

public enum LampStyle
{
    Round,
    Square,

    /// <summary>Narrow and frowning.</summary>
    Slanted,

    /// <summary>One bar from side to side.</summary>
    Strip,
}
