/*
 * Builds the patches that tunes are played with, by stacking tone and noise layers. Drums have
 * fixed lengths, while the pitched methods share one signature of hertz and seconds, so a tune can
 * take them as its lead or backing. Notation calls them once per note and moves each result to its
 * place in time. Below, Vibrato and Held change every layer already in the patch, so the brackets
 * decide what they reach.
 */
using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Synthesis.Patch;

namespace Brevantor.Art.Sounds.Music;

/// <summary>The band. Each instrument makes one note from its pitch and length, all at about the same level.</summary>
internal static class Instruments
{
    /// <summary>
    /// The pitch falls from 150 to 58 Hz in the first half and reaches 44 Hz at the end.
    /// </summary>
    public static Patch Kick => Sine((150, 58, 44), 0.22f) * 1.5f + Hiss(1800, 0.015f) * 0.25f;
    public static Patch Snare => Hiss((2600, 1800), 0.17f, 0.8f) * 0.85f + Triangle((230, 170), 0.1f) * 0.7f;
    public static Patch Hat => Hiss(7500, 0.045f, 2) * 0.35f;
    public static Patch OpenHat => Hiss(7000, 0.2f, 2) * 0.25f;
    public static Patch Tom => Sine((190, 105), 0.24f) + Hiss(700, 0.04f) * 0.25f;
    public static Patch Cymbal => Hiss((6500, 5000), 1.3f, 1) * 0.3f;

    /// <summary>A struck bar, whose overtone dies first.</summary>
    public static Patch Mallet(float pitch, float seconds) =>
        Sine(pitch, seconds + 0.15f) + Sine(pitch * 4, 0.07f) * 0.22f;

    public static Patch Bell(float pitch, float seconds) =>
        Sine(pitch, seconds + 0.4f) + Sine(pitch * 2, seconds + 0.15f) * 0.3f + Sine(pitch * 3.01f, 0.14f) * 0.12f;

    /// <summary>Two players a hair out of tune, who brighten as they lean into the note.</summary>
    public static Patch Brass(float pitch, float seconds) =>
        (Saw(pitch, seconds) + Saw(pitch * 1.005f, seconds) * 0.45f)
            .Below((pitch * 2.5f, pitch * 4.5f, pitch * 2.5f)).Vibrato(5.5f, 0.004f).Held() * 0.6f;

    /// <summary>
    /// The cutoff follows the pitch, so the tone keeps its colour from low notes to high.
    /// </summary>
    public static Patch Reed(float pitch, float seconds) =>
        Square(pitch, seconds).Below(pitch * 4).Vibrato(6, 0.007f).Held() * 0.6f;

    /// <summary>
    /// Without Held the layers stay struck, and the extra 0.2 s rings on under the next note.
    /// </summary>
    public static Patch Guitar(float pitch, float seconds) =>
        (Saw(pitch, seconds + 0.2f) + Square(pitch * 1.003f, seconds + 0.2f) * 0.4f)
            .Below((pitch * 7, pitch * 3, pitch * 1.5f), 1.6f).Vibrato(6.5f, 0.005f) * 1.2f;

    public static Patch Organ(float pitch, float seconds) =>
        (Sine(pitch, seconds) + Sine(pitch * 2, seconds) * 0.6f + Sine(pitch * 3, seconds) * 0.35f).Held() * 0.45f;

    /// <summary>
    /// At 220 Hz the two saws lie 1.76 Hz apart and beat slowly. The cutoff is in fixed hertz, so
    /// higher notes lose more of their overtones.
    /// </summary>
    public static Patch Strings(float pitch, float seconds) =>
        (Saw(pitch * 0.996f, seconds) + Saw(pitch * 1.004f, seconds)).Below((600, 1500, 700)).Held() * 0.45f;

    /// <summary>
    /// Held reaches only the triangle; the saw stays struck.
    /// </summary>
    public static Patch Bass(float pitch, float seconds) =>
        Saw(pitch, seconds + 0.08f).Below((1400, 450, 250), 1.4f) * 1.2f + Triangle(pitch, seconds).Held() * 0.4f;
}
