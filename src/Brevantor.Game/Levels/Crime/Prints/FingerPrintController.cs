/*
 * Starts the case by passing the level's init call to the manager as section 0, and exposes the
 * object and camera.
 */
namespace Brevantor.Game.Levels.Crime.Prints;

/// <summary>The root of the fingerprint-and-face case.</summary>
public sealed class FingerPrintController : Component, ILevel
{
    public required FingerPrintManager manager { get; init; }
    public required Camera levelCamera { get; init; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => manager.Init(0);

    public Camera GetLevelCamera() => levelCamera;
}
