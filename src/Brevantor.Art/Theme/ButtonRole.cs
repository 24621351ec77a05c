namespace Brevantor.Art.Theme;

/// <summary>What a button is for, which decides its colour.</summary>
public enum ButtonRole
{
    /// <summary>Green: go on, claim, buy.</summary>
    Primary,

    /// <summary>Blue: any other ordinary choice.</summary>
    Secondary,

    /// <summary>Yellow: the thing to press now.</summary>
    Attention,

    /// <summary>Red: arrest, leave, delete.</summary>
    Danger,

    /// <summary>Purple: plays an advert.</summary>
    Video,

    /// <summary>Grey: decline.</summary>
    Neutral,
}
