namespace Brevantor.Game.Levels.Chases;

/// <summary>What the chases share: the sideways drag they steer by, and how their hints go.</summary>
public static class ChaseSteering
{
    /// <summary>The hint stays this long after the first tap that follows the start.</summary>
    public const float HintSeconds = 3;

    /// <summary>
    /// Where the steered body should go, sideways. The span of the limits is taken off the finger's travel, so a
    /// finger that has not moved yet aims a little to the left of where the body was.
    /// </summary>
    public static float TargetX(
        float objectStartX, float pointerX, float inputStartX, float xMin, float xMax, float interpolationDivider) =>
        Math.Clamp(objectStartX + (pointerX - inputStartX - (xMax - xMin)) / interpolationDivider, xMin, xMax);

    /// <summary>Hides the hint a while after the player has shown they know what to do.</summary>
    public static IEnumerator CloseHint(SceneObject tutorial)
    {
        yield return Wait.Seconds(HintSeconds);
        tutorial.Hide();
    }

    /// <summary>
    /// Turns a local pose towards another by a share of the way, as the chases' bodies lean and straighten.
    /// </summary>
    public static void TurnToward(Transform body, Vector3 angles, float share) =>
        body.LocalRotation = Quaternion.Slerp(body.LocalRotation, Rotations.FromEuler(angles), Math.Clamp(share, 0, 1));

    /// <summary>
    /// Points a body's forward axis part way from its parent's forward towards a direction of its own.
    /// </summary>
    public static void FaceToward(Transform body, Vector3 direction, float share)
    {
        var forward = Vector3.Lerp(Vector3.Forward, direction, Math.Clamp(share, 0, 1));
        if (forward.Normalized != Vector3.Zero)
        {
            body.LocalRotation = Rotations.Facing(forward.Normalized);
        }
    }
}
