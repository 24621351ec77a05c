namespace Brevantor.Game.Shell.Startup;

/// <summary>Every few seconds, covers the game with a notice if adverts are on and there is no connection.</summary>
public sealed class InternetChecker : Component
{
    private float _counter;

    public enum CheckStatus
    {
        NotRachable,
        Reachable,
    }

    public required Widget NoInternetPanel { get; init; }
    public float checkDuration { get; init; } = 3;
    public CheckStatus MyCheckStatus { get; private set; }

    protected override void Update()
    {
        if (_counter < checkDuration)
        {
            // Counted in physics steps, one a frame, so that it goes on at time scale 0.
            _counter += Time.PhysicsStep;
            return;
        }

        _counter = 0;
        if (Device.IsReachable || DataModel.IsAdActive.Value)
        {
            MyCheckStatus = Device.IsReachable ? CheckStatus.Reachable : CheckStatus.NotRachable;
            NoInternetPanel.Active = !Device.IsReachable;
        }
    }
}
