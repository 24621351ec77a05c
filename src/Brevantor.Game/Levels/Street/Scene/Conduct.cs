namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>What sets a suspect's encounter apart.</summary>
public enum Conduct
{
    Ordinary,

    /// <summary>Bolts when arrested. Only the last suspect of a layout may: the chase ends the level.</summary>
    Runs,

    /// <summary>Takes an advert to question. One a layout at most: there is one marker.</summary>
    Vip,

    /// <summary>Pulls a knife, and takes an advert and the taser.</summary>
    Resists,
}
