/*
 * Keeps the passengers in line and decides who is tested next. SetQueue has to run first; it
 * stands them at places 1 and up, leaving the desk empty. Each MoveCharacters then shifts them one
 * place towards 0, drops whoever was at the desk and, after SettleSeconds, has CharsMoved send the
 * first in the list to the level for testing.
 */
namespace Brevantor.Game.Levels.BreathTest;

/// <summary>
/// The queue in front of the desk. Place 0 is where the test is taken; the others are the waiting places behind it.
/// </summary>
public sealed class AirPortQueManager : Component
{
    private const float Stagger = 0.2f;
    private const float StepSeconds = 0.5f;
    private const float SettleSeconds = 1;

    private readonly List<AirPortCharacter> waiting = [];

    /// <summary>One more than the longest day's queue.</summary>
    public required IReadOnlyList<Transform> queuePositions { get; init; }

    public AirPortManager _manager { get => field.Wired(this); set; }

    public IReadOnlyList<AirPortCharacter> temporaryCharArray => waiting;

    public void SetQueue(IReadOnlyList<AirPortCharacter> passengers)
    {
        waiting.Clear();
        waiting.AddRange(passengers);
        foreach (var (index, passenger) in passengers.Index())
        {
            passenger.Object.Show();
            passenger.SetQueuePosition(index + 1);
            SetCharPosition(passenger.Object, index + 1);
        }
    }

    /// <summary>Everyone moves up one place; whoever was at the desk leaves the queue.</summary>
    public void MoveCharacters()
    {
        // The last passenger stays in the list and no new test is scheduled. A queue therefore
        // needs at least two passengers to get going.
        if (waiting.Count < 2)
        {
            return;
        }

        AirPortCharacter? leaving = null;
        var delay = 0f;
        foreach (var passenger in waiting)
        {
            var place = passenger.GetQueuePosition() - 1;
            if (place < 0)
            {
                // Place 0 minus 1 gives -1, which marks the one at the desk. Removal waits until
                // after the loop, because changing a List while enumerating it throws.
                leaving = passenger;
                continue;
            }

            MoveCharacterToPosition(passenger, place, delay);
            // Only those who move add to the delay, so the front one sets off at once and arrives
            // after 0.5 s, before the test starts at 1 s.
            delay += Stagger;
        }

        if (leaving != null)
        {
            leaving.SetQueuePosition(-1);
            waiting.Remove(leaving);
        }

        if (Object.IsLive)
        {
            StartRoutine(MHelper.DelayedAction(SettleSeconds, CharsMoved));
        }
    }

    public void MoveCharacterToPosition(AirPortCharacter passenger, int place, float delay)
    {
        // The place changes at once, not on arrival, so a further move counts from the right place
        // even during a walk.
        passenger.SetQueuePosition(place);
        passenger.Object.TweenPosition(queuePositions[place].Position, StepSeconds).WithDelay(delay)
            .OnStart(() => passenger.PlayAnim(AirPortCharacter.WalkState))
            .OnComplete(passenger.Idle);
    }

    public void CharsMoved()
    {
        if (waiting.Count > 0)
        {
            _manager.OpenDizzyMeter(waiting[0]);
        }
    }

    public void SetCharPosition(Transform passenger, int place) =>
        (passenger.Position, passenger.Rotation) = (queuePositions[place].Position, queuePositions[place].Rotation);
}
