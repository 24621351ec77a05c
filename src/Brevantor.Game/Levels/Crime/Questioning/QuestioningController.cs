/*
 * Passes the level's opening and closing on to the questioning manager and offers the scene object
 * and camera that the level interface asks for.
 */
namespace Brevantor.Game.Levels.Crime.Questioning;

/// <summary>The root of the questioning case.</summary>
public sealed class QuestioningController : Component, ILevel
{
    public required QuestioningManager manager { get; init; }
    public required Camera levelCam { get; init; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => manager.Init();

    public void OnLevelClose() => manager.Close();

    public Camera GetLevelCamera() => levelCam;
}
