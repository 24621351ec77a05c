namespace Brevantor.Game.Shell.Startup;

/// <summary>Waits for the connection that adverts need, fills the bar, and opens the main scene.</summary>
public sealed class LoadingScene : Component
{
    public const string MainSceneName = "MainSceneNew";

    private const float InternetTimeoutSeconds = 10;
    private const float ProgressStep = 0.01f;
    private const float LargestShownProgress = 0.6f;

    /// <summary>The filling of the progress bar.</summary>
    public required Image slider { get; init; }

    public required InternetChecker internetChecker { get; init; }

    protected override void Awake() => StartRoutine(Load());

    private IEnumerator Load()
    {
        yield return Wait.EndOfFrame;
        if (DataModel.IsAdActive.Value)
        {
            yield return WaitForInternet();
        }

        var load = SceneStack.Current.Load(MainSceneName);
        load.HoldActivation = true;
        var pause = Wait.Seconds(ProgressStep);
        for (var realprogress = 0f; realprogress <= 1; realprogress += ProgressStep)
        {
            slider.FillAmount = MathF.Min(realprogress, LargestShownProgress);
            yield return pause;
        }

        load.HoldActivation = false;
    }

    private IEnumerator WaitForInternet()
    {
        bool IsConnected() => internetChecker.MyCheckStatus == InternetChecker.CheckStatus.Reachable;

        var deadline = Time.RealNow + InternetTimeoutSeconds;
        yield return Wait.Until(() => IsConnected() || Time.RealNow >= deadline);
        if (!IsConnected())
        {
            Log.Warning("[LoadingScene] Internet timeout 10s - proceeding without connection");
        }
    }
}
