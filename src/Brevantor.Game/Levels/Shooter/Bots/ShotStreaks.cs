using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>
/// The streaks of the gang's shots. They only show where a shot went, from the bot's muzzle to just beside the
/// player's eyes, and damage nothing: whether a shot hurt is the bot's own draw. The streaks are placed in advance
/// and used in turn, so a shot makes nothing new.
/// </summary>
public sealed class ShotStreaks : Component
{
    /// <summary>
    /// Where a streak ends in front of the eyes, so that it is seen arriving rather than lost in the lens.
    /// </summary>
    private const float StopShort = 1.6f;

    /// <summary>
    /// Beside and below the middle of the view, taken in turn, so that shots whizz past on all sides.
    /// </summary>
    private static readonly Vector2[] Misses =
    [
        new(0.32f, -0.12f), new(-0.28f, 0.1f), new(0.18f, 0.2f),
        new(-0.36f, -0.18f), new(0.4f, 0.04f), new(-0.14f, -0.26f),
    ];

    /// <summary>Streak models, a metre long along their forward axis, ending at their origin.</summary>
    public required IReadOnlyList<SceneObject> streaks { get; init; }

    /// <summary>The player's eyes.</summary>
    public required SceneObject target { get; init; }

    /// <summary>Metres a second.</summary>
    public float speed { get; init; } = 40;

    /// <summary>The longest a streak is drawn.</summary>
    public float length { get; init; } = 1.8f;

    private Vector3[] starts = [];
    private Vector3[] directions = [];
    private float[] distances = [];
    private float[] travelled = [];
    private int next;

    /// <summary>Sends the next streak from the gun's muzzle towards the player.</summary>
    public void Fire(RescueWeaponHolder gun)
    {
        if (streaks.Count == 0)
        {
            return;
        }

        var index = next;
        next = (next + 1) % streaks.Count;
        var start = gun.bulletPivot.Position;
        var eye = target.Position;
        var miss = Misses[index % Misses.Length];
        var toward = eye - start;
        var reach = toward.Length();
        if (reach <= StopShort)
        {
            return;
        }

        var end = start + (toward * ((reach - StopShort) / reach)) + (target.Right * miss.X) + (target.Up * miss.Y);
        var along = end - start;
        starts[index] = start;
        distances[index] = along.Length();
        directions[index] = along / distances[index];
        travelled[index] = 0;
        Place(index);
        streaks[index].Show();
    }

    protected override void Awake()
    {
        starts = new Vector3[streaks.Count];
        directions = new Vector3[streaks.Count];
        distances = new float[streaks.Count];
        travelled = new float[streaks.Count];
        foreach (var streak in streaks)
        {
            streak.Hide();
        }
    }

    protected override void Update()
    {
        for (var index = 0; index < streaks.Count; index++)
        {
            if (!streaks[index].Active)
            {
                continue;
            }

            travelled[index] += speed * Time.Delta;
            if (travelled[index] >= distances[index])
            {
                streaks[index].Hide();
                continue;
            }

            Place(index);
        }
    }

    private void Place(int index)
    {
        var streak = streaks[index];
        var head = starts[index] + (directions[index] * travelled[index]);
        streak.Position = head;
        streak.LookAt(head + directions[index]);
        // Never longer than the way flown, so the tail never sticks out behind the muzzle.
        var drawn = MathF.Max(0.05f, MathF.Min(length, travelled[index]));
        streak.LocalScale = new Vector3(1, 1, drawn);
    }
}
