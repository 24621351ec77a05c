using Brevantor.Art.Sounds.Synthesis;

namespace Brevantor.Art.Sounds.Music;

/// <summary>A backing player, who repeats a pattern (see <see cref="Notation.Figure"/>) on each chord.</summary>
internal sealed record Part(Func<float, float, Patch> Instrument, int Octave, string Pattern, float Gain);
