namespace Brevantor.Engine.Animation;

/// <summary>
/// The rigs of a figure, in layers. A rig in a layer that is switched off moves nothing, whatever its weight; rigs
/// that no layer lists are left to their own weights.
/// </summary>
public sealed class RigBuilder : Component
{
    public IReadOnlyList<RigLayer> Layers { get; init; } = [];

    protected internal override void OnEnable()
    {
        foreach (var layer in Layers)
        {
            layer.Rig.Layer = layer;
        }
    }

    protected internal override void OnDisable()
    {
        foreach (var layer in Layers)
        {
            layer.Rig.Layer = layer.Rig.Layer == layer ? null : layer.Rig.Layer;
        }
    }
}
