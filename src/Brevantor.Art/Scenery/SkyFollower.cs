namespace Brevantor.Art.Scenery;

/// <summary>Keeps the sky centred over the camera, so that it is never reached.</summary>
internal sealed class SkyFollower : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Object.Position = camera.Object.Position with { Y = Object.Position.Y };
        }
    }
}
