using static Brevantor.Game.Levels.Street.Scene.Cast;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>A level of street duty: a street, and whom the player meets on it, in walking order.</summary>
public sealed record StreetLayout(Beat Beat, params IReadOnlyList<(Character Who, Conduct Conduct)> Suspects)
{
    private const Conduct Ordinary = Conduct.Ordinary;

    /// <summary>
    /// The first teaches one thing at a time: let go, arrest, chase. The second adds nothing but doubt.
    /// </summary>
    public static IReadOnlyList<StreetLayout> All { get; } =
    [
        new(Beat.HighStreet, (Knitter, Ordinary), (Shoplifter, Ordinary), (Thief, Conduct.Runs)),
        new(Beat.Park, (GentleGiant, Ordinary), (Tagger, Ordinary), (Baker, Ordinary), (Vantrel, Ordinary)),
        new(Beat.Harbour,
            (Pickpocket, Ordinary), (FilmStar, Conduct.Vip), (Locksmith, Ordinary), (Brolk, Conduct.Runs)),
        new(Beat.Suburb, (TillRobber, Ordinary), (Birdwatcher, Ordinary), (Bodyguard, Conduct.Resists)),
        new(Beat.Park, (Mime, Ordinary), (Councillor, Conduct.Vip), (Jogger, Ordinary), (Dealer, Conduct.Runs)),
        new(Beat.Harbour, (Baker, Ordinary), (Robber, Conduct.Resists), (Shoplifter, Ordinary), (Mime, Ordinary)),
        new(Beat.Suburb, (Jogger, Ordinary), (Pickpocket, Ordinary), (Student, Ordinary), (Tagger, Conduct.Runs)),
    ];
}
