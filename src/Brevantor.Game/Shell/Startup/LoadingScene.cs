using System.Reflection;

namespace Brevantor.Game.Shell.Startup;

/// <summary>Waits for the connection that adverts need, fills the bar, and opens the main scene.</summary>
public sealed class LoadingScene : Component
{
    public const string MainSceneName = "MainSceneNew";

    private const float InternetTimeoutSeconds = 10;
    private const float ProgressStep = 0.01f;
    private const float LargestShownProgress = 0.6f;

    private readonly CancellationTokenSource warmup = new();

    /// <summary>The filling of the progress bar.</summary>
    public required Image slider { get; init; }

    public required InternetChecker internetChecker { get; init; }

    /// <summary>The assemblies that hold the main scene's code.</summary>
    public required Assembly[] mainSceneAssemblies { get; init; }

    /// <summary>The namespaces of the main scene's code, in the order that its building first needs them.</summary>
    public required string[] mainSceneNamespaces { get; init; }

    protected override void Awake()
    {
        // The bar fills for over a second in any case: time enough to compile the main scene's code on another core.
        _ = CodeWarmup.Start(mainSceneAssemblies, mainSceneNamespaces, warmup.Token);
        StartRoutine(Load());
    }

    protected override void OnDestroy()
    {
        warmup.Cancel();
        warmup.Dispose();
    }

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
