namespace Brevantor.Art.Sounds.Synthesis;

/// <summary>How a layer's level moves. Every one begins and ends in silence, so none clicks.</summary>
internal enum Envelope
{
    /// <summary>Loud at once, then dying away.</summary>
    Struck,

    /// <summary>Even throughout. Two that overlap by <see cref="Layer.EdgeSeconds"/> join without a dip.</summary>
    Held,

    /// <summary>Rising to the middle and falling again.</summary>
    Swelling,
}
