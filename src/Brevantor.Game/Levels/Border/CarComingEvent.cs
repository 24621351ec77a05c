namespace Brevantor.Game.Levels.Border;

/// <summary>What the barrier's animation tells the post: a car is coming, it has stopped, the arm is down.</summary>
public sealed class CarComingEvent : Component
{
    public const string LowerState = "indir";

    private const float SettleSeconds = 2;

    private Routine? cor;

    public required SceneObject warningImg { get; init; }

    /// <summary>The toll arm beside the barrier.</summary>
    public required Animator giseCubuk { get; init; }

    public void CubukIndir()
    {
        giseCubuk.Play(LowerState);
        cor = StartRoutine(Timer.RunAfter(SettleSeconds, () =>
        {
            warningImg.Hide();
            BorderUI.Required.swipeTutorial.Show();
            BorderCheckController.Required.dogParent.Show();
        }));
    }

    public void OnCarWarning() => warningImg.Show();

    public void OnCarStop() => BorderCheckController.Required.SetWheels(false);

    /// <summary>The end of the barrier's animation: the car flow does not wait for it.</summary>
    public void OnCarComplete()
    {
    }

    protected override void OnEnable() => cor?.Stop();
}
