namespace Brevantor.Art.Sounds.Synthesis;

/// <summary>A small room: four dulled echoes side by side, smeared by two all-pass stages.</summary>
internal static class Reverb
{
    /// <summary>By then the room has fallen by some 50 dB.</summary>
    public const float TailSeconds = 0.55f;

    private const float EchoFeedback = 0.68f;
    private const float EchoBrightness = 0.45f;
    private const float SmearFeedback = 0.6f;

    // In samples, and all prime, so that no two echoes pile up into a ring.
    private static readonly int[] Echoes = [1187, 1361, 1523, 1709];
    private static readonly int[] Smears = [241, 557];

    public static void AddTo(float[] samples, float amount)
    {
        var room = new float[samples.Length];
        Array.ForEach(Echoes, delay => AddEcho(samples, room, delay));
        Array.ForEach(Smears, delay => Smear(room, delay));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += room[i] * amount / Echoes.Length;
        }
    }

    private static void AddEcho(float[] dry, float[] room, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            dulled += (slot - dulled) * EchoBrightness;
            room[i] += dulled;
            slot = dry[i] + dulled * EchoFeedback;
        }
    }

    private static void Smear(float[] room, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < room.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var output = slot - room[i] * SmearFeedback;
            slot = room[i] + output * SmearFeedback;
            room[i] = output;
        }
    }
}
