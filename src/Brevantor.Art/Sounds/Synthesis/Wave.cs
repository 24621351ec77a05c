namespace Brevantor.Art.Sounds.Synthesis;

/// <summary>The raw material of a layer, from purest to roughest.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
