namespace Brevantor.Engine.Animation;

/// <summary>
/// The rigs of a figure, in layers. A rig in a layer that is switched off moves nothing, whatever its weight; rigs
/// that no layer lists are left to their own weights.
/// </summary>
public sealed class RigBuilder : Component
{
    public List<RigLayer> Layers { get; init; } = [];

    internal bool Lets(ConstraintGroup rig)
    {
        foreach (var layer in Layers)
        {
            if (layer.Rig == rig)
            {
                return layer.Active;
            }
        }

        return true;
    }
}
