namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// One driver of the plate check: the card's face and lines, the plate, and what they say at the window.
/// </summary>
public sealed record CarPlaceCharData
{
    public CarPlateCharDataStatus carPlateCharDataStatus { get; init; }

    /// <summary>Filled from its text id when the level starts.</summary>
    public string npcTalk { get; set; } = "";

    public Sprite? charFace { get; init; }
    public string licencePlate { get; init; } = "";

    /// <summary>
    /// The card's lines, filled from their text ids when the level starts; as many as the card shows.
    /// </summary>
    public string[] charData { get; init; } = [];

    /// <summary>Its own copy, lines and all, so that what a car keeps is not rewritten under it.</summary>
    public CarPlaceCharData Copy() => this with { charData = [.. charData] };
}
