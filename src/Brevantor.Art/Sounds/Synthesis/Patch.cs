namespace Brevantor.Art.Sounds.Synthesis;

/// <summary>
/// The recipe for a sound: + plays two together, * sets a level, and each method changes every layer.
/// Frequencies are hertz and times are seconds. A layer is struck unless it is told otherwise.
/// </summary>
internal sealed class Patch(IEnumerable<Layer> layers)
{
    public Layer[] Layers { get; } = [.. layers];

    public float Seconds => Layers.Max(layer => layer.Start + layer.Seconds);

    public static Patch operator +(Patch a, Patch b) => Together([a, b]);

    public static Patch operator *(Patch patch, float gain) =>
        patch.Change(layer => layer with { Gain = layer.Gain * gain });

    public static Patch Together(IEnumerable<Patch> parts) => new(parts.SelectMany(part => part.Layers));

    /// <summary>One after another, a fixed time apart.</summary>
    public static Patch InTurn(float every, IEnumerable<Patch> parts) =>
        Together(parts.Select((part, index) => part.At(index * every)));

    public static Patch Sine(Glide pitch, float seconds) => new([new Layer(Wave.Sine, pitch, seconds)]);

    public static Patch Triangle(Glide pitch, float seconds) => new([new Layer(Wave.Triangle, pitch, seconds)]);

    public static Patch Square(Glide pitch, float seconds) => new([new Layer(Wave.Square, pitch, seconds)]);

    public static Patch Saw(Glide pitch, float seconds) => new([new Layer(Wave.Saw, pitch, seconds)]);

    /// <summary>Noise below a frequency.</summary>
    public static Patch Rumble(Glide cutoff, float seconds) =>
        new([new Layer(Wave.Noise, 1, seconds) { Cutoff = cutoff }]);

    /// <summary>Noise round a frequency; the sharper, the more it whistles.</summary>
    public static Patch Hiss(Glide centre, float seconds, float sharpness = 1.5f) =>
        Rumble(centre, seconds).Around(centre, sharpness);

    public Patch At(float seconds) => Change(layer => layer with { Start = layer.Start + seconds });

    public Patch Repeated(int count, float every) => InTurn(every, Enumerable.Repeat(this, count));

    public Patch Held() => Change(layer => layer with { Envelope = Envelope.Held });

    public Patch Swelling() => Change(layer => layer with { Envelope = Envelope.Swelling });

    public Patch Below(Glide cutoff, float sharpness = 0.7f) =>
        Change(layer => layer with { Cutoff = cutoff, Sharpness = sharpness, IsBand = false });

    public Patch Around(Glide centre, float sharpness) =>
        Change(layer => layer with { Cutoff = centre, Sharpness = sharpness, IsBand = true });

    /// <summary>Waves the pitch up and down by a share of itself.</summary>
    public Patch Vibrato(float hertz, float depth) => Change(layer => layer with { Vibrato = (hertz, depth) });

    /// <summary>Pulses the level; at a depth of 1 it falls to nothing between pulses.</summary>
    public Patch Tremolo(float hertz, float depth) => Change(layer => layer with { Tremolo = (hertz, depth) });

    private Patch Change(Func<Layer, Layer> change) => new(Layers.Select(change));
}
