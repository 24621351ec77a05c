/*
 * Runs on two timers that restart themselves. SetPolicePoints opens a round by freeing the points
 * of the last one and books the next round; MovePolice sends the officer at _policeCounter and
 * books the following one until all have been sent.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>Every ten seconds sends the station's officers anew, one a second, each to a different spot.</summary>
public sealed class AIPoliceManagerPresenter(AIPoliceManagerView view) : IScopeEntry, IDisposable
{
    private const float RoundSeconds = 10;
    private const float OfficerSeconds = 1;

    private readonly List<AIPolicePoint> chosenPointList = [];
    private int _policeCounter;
    private DelayTask? _task1;
    private DelayTask? _task2;

    public void Initialize() => SetPolicePoints();

    public void Dispose()
    {
        _task1?.Dispose();
        _task2?.Dispose();
    }

    private void SetPolicePoints()
    {
        _policeCounter = 0;
        // Freed before the first draw, so a spot from the last round can be drawn again.
        chosenPointList.ForEach(point => point.IsEmpty = true);
        chosenPointList.Clear();
        MovePolice();
        _task1 = TimerUtils.Delay(RoundSeconds).OnComplete(SetPolicePoints);
    }

    private void MovePolice()
    {
        var empty = view.PointList.Where(point => point.IsEmpty).ToList();
        if (empty.Count == 0 || _policeCounter >= view.PoliceList.Count)
        {
            return;
        }

        var point = Rng.Pick(empty);
        point.IsEmpty = false;
        chosenPointList.Add(point);
        view.PoliceList[_policeCounter].SetTarget(point.PointTransform, point.PointType);
        _policeCounter++;
        _task2 = TimerUtils.Delay(OfficerSeconds).OnComplete(() =>
        {
            // With three officers they leave at 0, 1 and 2 seconds; the timer at 3 seconds finds
            // the counter at 3 and ends the chain.
            if (_policeCounter < view.PoliceList.Count)
            {
                MovePolice();
            }
        });
    }
}
