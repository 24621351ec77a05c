/*
 * Lists the voice sounds, each made by giving a pitch, a vowel string and a length to the helpers
 * in Voices. Takes groups several variants under one name, whereas Effect holds a single patch;
 * hits lay the voice over a shared Impact thud.
 */
using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Foley;
using static Brevantor.Art.Sounds.Sound;
using static Brevantor.Art.Sounds.Voices;

namespace Brevantor.Art.Sounds;

/// <summary>What people say, and the noises they make when things go well or badly.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// Vowel strings may hold only a, e, i, o, u and n, or Mouth throws; spaces belong in Phrase
    /// alone. Pitch also picks the throat: Grunt at 320 has a middle pitch of 352, past the 330
    /// limit, so FemaleHit gets the small one.
    /// </summary>
    public static Sound[] All =>
    [
        Takes(
            "Talk",
            [Phrase(165, "na ue o ni ua", 0.13f), Phrase(195, "e na nu ia o", 0.11f), Phrase(145, "uo na nau", 0.16f)],
            volume: 0.6f),
        Takes("BadLaugh", [Laugh(150, "a", 5, 0.17f), Laugh(210, "e", 6, 0.13f), Laugh(115, "o", 4, 0.22f)], 0.7f),
        Takes("MaleNo", [Wail(165, "nou", 0.7f), Phrase(150, "no no nou", 0.2f), Wail(135, "nau", 0.9f)], 0.7f),
        Takes("Attack", [Shout(170, "ia"), Shout(150, "ua"), Shout(190, "ei")]),
        Takes("Ugh", [Grunt(Man, "ou", 0.22f), Grunt(120, "an", 0.26f), Grunt(150, "eu", 0.19f)], volume: 0.7f),
        Takes("PainR", [Wail(190, "aau", 0.42f), Wail(160, "oou", 0.5f), Grunt(180, "aan", 0.45f)], volume: 0.65f),
        Takes("MaleScreamR", [Wail(250, "uaa", 0.9f), Wail(225, "eeu", 0.8f), Wail(275, "aao", 1)], volume: 0.6f),
        Takes("FemaleScreamR", [Wail(520, "iaa", 0.9f), Wail(470, "eeu", 0.8f), Wail(580, "aai", 0.7f)], volume: 0.5f),
        Takes(
            "Shooter_Player_GetHit",
            [Impact + Grunt(170, "u", 0.15f), Impact + Grunt(185, "e", 0.13f), Impact + Grunt(160, "an", 0.17f)],
            volume: 0.7f),
        Effect("MaleHit", Impact + Grunt(155, "aou", 0.55f)),
        Effect("FemaleHit", Impact + Grunt(320, "aou", 0.5f), volume: 0.7f),
        Effect("Hurt1", Impact + Wail(200, "aau", 0.3f), volume: 0.7f),
        Effect("Hurt2", Impact + Grunt(165, "oou", 0.32f), volume: 0.7f),
        Effect("MaleWoho", Cheer(210), volume: 0.7f, room: 0.3f),
        Effect("FemaleWoho", Cheer(380), volume: 0.6f, room: 0.3f),
    ];

    /// <summary>
    /// Begins together with the voice it is added to, so the blow lands on the first syllable.
    /// </summary>
    private static Patch Impact => Thud(110, 0.13f) * 0.8f;
}
