namespace Brevantor.Game.Services.Adverts;

/// <summary>What a mediation service can report of an advert.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    RevenuePaid,
    Hidden,
}
