namespace Brevantor.Engine.Physics;

/// <summary>Finds the nearest collider along a line, triggers included, as everything stands at this moment.</summary>
public static class Casts
{
    private const float FarAway = 10_000;

    /// <summary>A collider that the ray starts in is passed over.</summary>
    public static Hit? Ray(Ray ray, float maxDistance = FarAway, Layers? layers = null) =>
        Sphere(ray, 0, maxDistance, layers);

    /// <summary>A collider that the ball starts in is passed over.</summary>
    public static Hit? Sphere(Ray ray, float radius, float maxDistance = FarAway, Layers? layers = null)
    {
        if (!ray.Origin.IsValid || ray.Direction == Vector3.Zero || !ray.Direction.IsValid || !(maxDistance > 0))
        {
            return null;
        }

        Hit? nearest = null;
        foreach (var collider in World.Current.Physics.Colliders)
        {
            if ((layers ?? Layers.All).Has(collider.Object.Layer)
                && collider.Volume.Cast(ray, radius, nearest?.Distance ?? maxDistance) is var (point, normal, distance))
            {
                nearest = new Hit(collider, point, normal, distance);
            }
        }

        return nearest;
    }

    /// <summary>What lies under the pointer, seen through a camera or the main one.</summary>
    public static Hit? Pointer(Camera? camera = null, Layers? layers = null) =>
        (camera ?? Camera.Main) is { } view ? Ray(view.ScreenToRay(Input.Pointer.Position), view.Far, layers) : null;
}
