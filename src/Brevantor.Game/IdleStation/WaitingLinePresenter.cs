/*
 * Runs the waiting line from bus events: filling calls a customer for each free place, checking
 * sends the head on once it stands there, and setting the line moves the others up and fills
 * again. The places themselves hold the state, and Dispose must undo every subscription made in
 * Initialize.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>Keeps the waiting line full, sends its head on when it stands there, and moves the rest up.</summary>
public sealed class WaitingLinePresenter(WaitingLineView view) : IScopeEntry, IDisposable
{
    public void Initialize()
    {
        ZelkBus.Subscribe(IdleEvents.CHECK_LINE, CheckLine);
        ZelkBus.Subscribe(IdleEvents.SET_LINE, SetLine);
        ZelkBus.Subscribe(IdleEvents.FILL_LINE, FillLine);
        FillLine();
    }

    public void Dispose()
    {
        ZelkBus.Unsubscribe(IdleEvents.CHECK_LINE, CheckLine);
        ZelkBus.Unsubscribe(IdleEvents.SET_LINE, SetLine);
        ZelkBus.Unsubscribe(IdleEvents.FILL_LINE, FillLine);
    }

    private void FillLine()
    {
        foreach (var point in view.WaitingLinePoints)
        {
            if (!point.IsBusy)
            {
                ZelkBus.Publish(IdleEvents.CALL_AI, point);
            }
        }
    }

    private void CheckLine()
    {
        // Matches only a line with at least one place whose customer has arrived; an empty list
        // publishes nothing.
        if (view.WaitingLinePoints is [{ InLine: true } head, ..])
        {
            ZelkBus.Publish(IdleEvents.SPAWN_AI_CUSTOMER, head);
        }
    }

    /// <summary>Everyone waiting moves up one place; then the free places call customers.</summary>
    private void SetLine()
    {
        var points = view.WaitingLinePoints;
        // Front to back, so each place is emptied before the next customer needs it. With A, B and
        // C waiting, B replaces A, C takes B's place and the last falls free.
        for (var idx = 0; idx < points.Count - 1; idx++)
        {
            var (ahead, behind) = (points[idx], points[idx + 1]);
            if (behind.controller is { } customer)
            {
                (ahead.controller, ahead.IsBusy) = (customer, true);
                customer.GoLine(ahead);
                (behind.IsBusy, behind.InLine, behind.controller) = (false, false, null);
            }
        }

        FillLine();
    }
}
