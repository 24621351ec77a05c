/*
 * Gives names to the numeric ids that the race hands to Localizator and to the widgets' text
 * helpers; each number has to match the text stored under it.
 */
namespace Brevantor.Game.Progression.Race;

/// <summary>The ids of the race's texts.</summary>
public static class RaceText
{
    public const int Ended = 836;
    public const int OfferInfo = 916;
    public const int StandingsInfo = 917;
    public const int TimeLeft = 919;
    public const int Done = 930;
    public const int Title = 1830;
    public const int Shortcut = 1831;
    public const int Join = 1832;
    public const int NoThanks = 1833;
    public const int You = 1834;
    public const int Claim = 1835;
    public const int Lost = 1836;
    public const int LostDetail = 1837;
    public const int Ok = 1838;
}
