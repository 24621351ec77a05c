namespace Brevantor.Engine.Physics;

/// <summary>A place on a collider, with the way its surface faces there and how far a cast went to reach it.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
