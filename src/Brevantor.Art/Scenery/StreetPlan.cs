namespace Brevantor.Art.Scenery;

/// <summary>What a <see cref="Street"/> is built from. The same plan always gives the same street.</summary>
public sealed record StreetPlan(StreetStyle Style, float Length, int Seed = 0)
{
    public float RoadWidth { get; init; } = 9;
    public int Lanes { get; init; } = 2;
    public float PavementWidth { get; init; } = 3.6f;

    /// <summary>Lights the windows and lamps, and brings out the stars.</summary>
    public bool IsNight { get; init; }

    /// <summary>Where along the street the zebra crossings lie.</summary>
    public IReadOnlyList<float> Crossings { get; init; } = [];

    /// <summary>Off leaves the pavements bare, for a level that stands its own things there.</summary>
    public bool HasFurniture { get; init; } = true;

    /// <summary>Off gives exactly the length and open ends, for a piece of an endless road.</summary>
    public bool HasEnds { get; init; } = true;

    /// <summary>
    /// Where the downtown bunting is tied to the fronts; its pennants hang down to 1.45 below. A level whose camera
    /// rides along the road at that height strings it higher, or a pennant fills the picture as it passes; one whose
    /// camera looks down over a fast car leaves it out (none), or it flickers across the car at every block.
    /// </summary>
    public float? BuntingHeight { get; init; } = 6.8f;

    /// <summary>From the middle of the road to the back of a pavement.</summary>
    public float Frontage => RoadWidth / 2 + PavementWidth;

    internal bool HasKerbside => HasFurniture && Style != StreetStyle.Country;
}
