/*
 * Builds the vehicle sounds by layering short synthesised patches. All names each finished sound
 * and gives it settings such as volume, room and copies, while Engine, Rotor, Wreck and Skid
 * combine hiss, rumble, thuds and tones into one Patch. Adding patches overlays them, At delays a
 * layer and a factor sets its level.
 */
using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Foley;
using static Brevantor.Art.Sounds.Sound;
using static Brevantor.Art.Sounds.Synthesis.Patch;

namespace Brevantor.Art.Sounds;

/// <summary>Engines, sirens, tyres and wrecks.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// The list is rebuilt, synthesis calls included, on each read, so callers do well to keep the
    /// result.
    /// </summary>
    public static Sound[] All =>
    [
        Drone("Siren", 4, seconds => SirenHorn(760, seconds).Vibrato(0.5f, 0.24f), volume: 0.3f),
        Effect("PullOver", SirenHorn((480, 1050, 900), 0.3f).Held().Repeated(2, 0.36f), volume: 0.5f, room: 0.5f),
        Effect("Gas", Engine((55, 125, 150), 1.1f).Swelling(), volume: 0.65f),
        Effect("Woosh", Whoosh((300, 1300, 350), 0.45f), volume: 0.6f, copies: 2),
        Effect("Helicopter", Rotor(7), volume: 0.6f),
        Effect("Rocket", Thud(90, 0.25f) + Whoosh((400, 2000, 900), 1.1f) + Rumble((900, 250), 1.2f), room: 0.3f),
        Effect("CarCrash", Wreck(210, 0.7f) + Shards(12, 0.7f).At(0.08f) * 0.3f, volume: 0.9f, room: 0.3f, copies: 2),
        Effect("CarCrash2", Wreck(150, 0.4f) + Wreck(260, 0.3f).At(0.16f) * 0.5f, volume: 0.9f, room: 0.3f, copies: 2),
        Effect("CarExplosion", Blast(1.8f) + Wreck(180, 0.6f).At(0.1f) * 0.5f + Shards(9, 1).At(0.3f) * 0.2f, 1, 0.5f),
        Takes("CarStop", [Skid(980, 0.6f), Skid(820, 0.8f), Skid(1150, 0.45f)], volume: 0.5f),
    ];

    private static Patch SirenHorn(Glide pitch, float seconds) =>
        Triangle(pitch, seconds) + Square(pitch, seconds).Below(2000) * 0.35f;

    /// <summary>
    /// The limit given to Below rides at eight times the revs, 440 at a pitch of 55 and 1200 at
    /// 150, so the tone opens up as the engine speeds up.
    /// </summary>
    private static Patch Engine(Glide revs, float seconds) =>
        (Saw(revs, seconds) + Square(revs * 0.5f, seconds) * 0.6f).Below(revs * 8, 2).Vibrato(27, 0.04f)
        + Rumble(revs * 5, seconds) * 0.25f;

    /// <summary>Flies in and away again, since nothing ever stops it.</summary>
    private static Patch Rotor(float seconds)
    {
        const float BladeSeconds = 0.085f;
        // The cast drops a part blade: 7 seconds give 82.
        var blades = (int)(seconds / BladeSeconds);
        var chop = Rumble((900, 200), 0.09f) + Sine((130, 80), 0.08f) * 0.7f;
        // Loudness climbs over the first eight blades and falls over roughly the last forty. Of 82
        // blades the first plays at 1/8, the eighth at full and the last at 1/40.
        float Nearness(int blade) => MathF.Min(1, MathF.Min((blade + 1) / 8f, (blades - blade) / 40f));
        return InTurn(BladeSeconds, Enumerable.Range(0, blades).Select(blade => chop * Nearness(blade)))
            + Hiss((1300, 1600, 1200), seconds, 14).Swelling() * 0.06f;
    }

    /// <summary>
    /// Only the clangs follow the pitch, starting from twice its value; the thud and hiss stay the
    /// same for any wreck of equal length.
    /// </summary>
    private static Patch Wreck(float pitch, float seconds) =>
        Thud(75, seconds * 0.6f) + Hiss((1700, 500), seconds, 0.9f).Tremolo(31, 0.6f)
        + Scatter(ring => Clang(ring, seconds * 0.5f), pitch * 2, 6, seconds * 0.5f) * 0.6f;

    private static Patch Skid(float pitch, float seconds)
    {
        Glide squeal = (pitch, pitch * 1.05f, pitch * 0.8f);
        var tyres = Triangle(squeal, seconds).Vibrato(37, 0.025f) * 0.5f + Hiss(squeal * 1.48f, seconds, 18) * 0.6f;
        // The thud stays outside the swell to keep its hard start, and outlasts the squeal: in a
        // 0.6 second skid it runs from 0.51 to 0.65.
        return (tyres + Rumble((700, 250), seconds) * 0.4f).Swelling() + Thud(80, 0.14f).At(seconds * 0.85f) * 0.5f;
    }
}
