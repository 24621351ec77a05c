using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Foley;
using static Brevantor.Art.Sounds.Sound;
using static Brevantor.Art.Sounds.Synthesis.Patch;

namespace Brevantor.Art.Sounds;

/// <summary>Blows, shots and bangs, rounded off to suit a town of toys.</summary>
internal static class FightSounds
{
    private const float Street = 0.35f;

    public static Sound[] All =>
    [
        Takes("Punches", [Punch(125), Punch(150), Punch(105)]),
        Effect("JopAttack", Swing(0.1f, Punch(160) + Triangle((520, 400), 0.09f) * 0.8f), copies: 2),
        Effect("Tekme", Swing(0.25f, Punch(95) + Clang(240, 0.3f) * 0.5f)),
        Effect("MaleBicak", Swing(0.12f, Clang(1900, 0.35f) * 0.5f) + Voices.Shout(150, "a"), volume: 0.7f),
        Effect("Attack1", Swing(0.14f, Punch(120)) + Voices.Shout(165, "a") * 0.8f),
        Effect("Attack2", Swing(0.18f, Punch(140) + Thud(90, 0.2f).At(0.14f)) + Voices.Shout(140, "o") * 0.8f),
        Effect("Attack3", Punch(85) + Sine((900, 180), 0.55f).Swelling().At(0.1f) * 0.3f + Tumble.At(0.6f)),
        Effect("Arrest1", Swing(0.4f, Punch(100) + Tumble.At(0.25f)) + Voices.Shout(175, "ia"), room: Street),
        Effect("Arrest2", Swing(0.12f, Punch(135) + Tumble.At(0.2f)) + Voices.Shout(190, "ea") * 0.8f, room: Street),

        // The player's guns are stopped when the trigger is let go, so each has a single copy.
        Effect("Pistol", Shot(170, 0.24f), volume: 0.75f, Street),
        Effect("MP", Shot(220, 0.11f), volume: 0.55f, Street),
        Effect("AK", Shot(130, 0.2f) + Click(2400).At(0.05f) * 0.3f, volume: 0.65f, Street),

        // The basic rifle's shot, which is how the gang's rifles are heard too, quieter: a dry crack with a short tail.
        Effect("ShooterBot_Rifle", Shot(140, 0.17f) + Click(2000).At(0.04f) * 0.3f, volume: 0.65f, Street),
        Effect("Shotgun", Shot(85, 0.5f) + Reload.At(0.42f), volume: 0.9f, Street),

        // The better guns of each kind, each told apart by ear: a ringing compact pistol and a booming hand cannon;
        // a snappy and a muffled sub-machine gun; a metallic and a heavy rifle; a sharp pump and a double-barrelled
        // roar.
        Effect("Pistol2", Shot(200, 0.2f) + Clang(2300, 0.16f) * 0.25f, volume: 0.75f, Street),
        Effect("Pistol3", Shot(115, 0.4f) + Rumble((700, 90), 0.5f).At(0.08f) * 0.35f, volume: 0.85f, Street),
        Effect("MP2", Shot(260, 0.08f) + Click(3400) * 0.4f, volume: 0.55f, Street),
        Effect("MP3", Shot(180, 0.09f).Below(2200) + Thud(150, 0.06f) * 0.5f, volume: 0.6f, Street),
        Effect("AK2", Shot(155, 0.16f) + Clang(1250, 0.12f) * 0.25f, volume: 0.65f, Street),
        Effect("AK3", Shot(105, 0.26f) + Thud(70, 0.2f) * 0.5f, volume: 0.7f, Street),
        Effect("Shotgun2", Shot(100, 0.42f) + Click(1000).Repeated(2, 0.09f).At(0.36f) * 0.5f, volume: 0.9f, Street),
        Effect("Shotgun3", Shot(70, 0.55f) + Shot(80, 0.4f).At(0.05f) * 0.6f, volume: 0.9f, Street),

        // The tower's minigun: short cracks over the whine of its spinning barrels.
        Effect("Minigun", Shot(240, 0.07f) + Saw((1100, 1250), 0.1f).Below(2600) * 0.18f, volume: 0.55f, Street),
        Effect("SniperShot", Shot(105, 0.6f) + Rumble((900, 200), 0.7f).At(0.22f) * 0.2f, 0.9f, room: 0.7f, copies: 2),
        Effect("ShooterBot_Pistol", Shot(190, 0.18f).Below(1900), room: 0.6f, copies: 3),

        Effect("SandImpact", Thud(100, 0.12f) + Hiss((1800, 700), 0.3f) * 0.5f + Grit, volume: 0.6f, copies: 2),
        Effect("GlassBreak", Hiss(3200, 0.14f, 0.9f) + Thud(190, 0.07f) + Shards(22, 0.7f) * 0.6f, 0.65f, Street),
        Effect("Explosion", Blast(1.4f), volume: 1, Street, copies: 2),
        Effect("Explode", Blast(2.4f) + Blast(1.2f).At(0.18f) * 0.6f, volume: 1, room: 0.6f),
    ];

    private static Patch Tumble => Thud(90, 0.22f) + Thud(115, 0.14f).At(0.13f) * 0.5f;
    private static Patch Reload => (Click(1300) + Hiss(1800, 0.06f) * 0.4f).Repeated(2, 0.13f) * 0.5f;
    private static Patch Grit => Scatter(Click, 2600, 8, 0.3f).At(0.05f) * 0.15f;

    private static Patch Punch(float pitch) => Thud(pitch, 0.18f) + Hiss(pitch * 11, 0.05f, 1) * 0.8f;

    private static Patch Swing(float seconds, Patch impact) =>
        Whoosh((450, 1600), seconds * 1.3f) * 0.3f + impact.At(seconds);

    /// <summary>A crack, the blast behind it and a thump in the chest. The lower, the bigger the gun.</summary>
    private static Patch Shot(float pitch, float seconds) =>
        Hiss(pitch * 14, 0.03f, 0.8f) * 0.7f + Rumble((pitch * 26, pitch * 6, pitch * 3), seconds)
        + Sine((pitch * 2, pitch * 0.7f, pitch * 0.5f), seconds * 0.6f) * 0.9f;
}
