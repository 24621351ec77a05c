/*
 * Samples the object's local pose once per Update and turns the samples into a Clip when recording
 * ends. Start begins the first recording, and StartRecording can be called again for another.
 */
namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Records its object's tumble as a clip, until the body sleeps, the time is up or W is pressed.</summary>
public sealed class PhysicsToAnimationRecorder : Component
{
    private readonly List<(float Time, Vector3 Value)> positions = [];
    private readonly List<(float Time, Quaternion Value)> rotations = [];
    private float timeElapsed;

    public required RigidBody rb { get; init; }
    public float maxRecordTime { get; init; } = 5;
    public bool isRecording { get; private set; }

    /// <summary>The last finished recording.</summary>
    public Clip? Recorded { get; private set; }

    /// <summary>
    /// Drops the samples taken so far, even in the middle of a recording. Recorded keeps the
    /// previous clip until a new one is made.
    /// </summary>
    public void StartRecording()
    {
        (isRecording, timeElapsed) = (true, 0);
        positions.Clear();
        rotations.Clear();
    }

    public void StopRecordingAndCreateClip()
    {
        isRecording = false;
        // Without any time elapsed there is no clip to make, and Recorded stays as it was.
        if (timeElapsed > 0)
        {
            Recorded = new Clip(timeElapsed).Position(Object, positions).Rotation(Object, rotations);
        }
    }

    protected override void Start() => StartRecording();

    protected override void Update()
    {
        if (!isRecording)
        {
            return;
        }

        // Time moves on before the sample is taken, so the first key lies one frame after 0 and
        // the last one exactly at the clip's end.
        timeElapsed += Time.Delta;
        positions.Add((timeElapsed, Object.LocalPosition));
        rotations.Add((timeElapsed, Object.LocalRotation));
        if (timeElapsed >= maxRecordTime || rb.IsAsleep || Keyboard.Pressed(Key.W))
        {
            StopRecordingAndCreateClip();
        }
    }
}
