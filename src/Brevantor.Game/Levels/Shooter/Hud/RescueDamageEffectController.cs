namespace Brevantor.Game.Levels.Shooter.Hud;

/// <summary>What the player sees when hit: a red flash and one more crack in the glass, in turn.</summary>
public sealed class RescueDamageEffectController : Component
{
    public const string FadeState = "A_RadFadeOut";

    public required IReadOnlyList<SceneObject> crackObjects { get; init; }
    public required Animator radAnimator { get; init; }

    /// <summary>The flash's object; the animator's own when not set.</summary>
    public SceneObject? radObject { get; set; }

    public int crackCounter { get; private set; }

    public void InitDamageEffects() => radObject ??= radAnimator.Object;

    public void ResetDamageEffects()
    {
        crackCounter = 0;
        foreach (var crack in crackObjects)
        {
            crack.Hide();
        }

        (radObject ?? radAnimator.Object).Hide();
    }

    public void OnDamaged()
    {
        (radObject ?? radAnimator.Object).Show();
        radAnimator.Play(FadeState, 0);
        var crack = crackObjects[crackCounter];
        crack.Hide();
        crack.Show();
        crackCounter = (crackCounter + 1) % crackObjects.Count;
    }

    protected override void Awake() => InitDamageEffects();
}
