using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>The station's screen: its money, progress, preview, hints and the way out.</summary>
public sealed class IdleManagerView : RegisterModule
{
    public required Label CurrencyText { get; set; }

    /// <summary>Hidden in the scene until the manager switches it on.</summary>
    public required SceneObject FirstMoneyArea { get; set; }

    /// <summary>Where the guide line starts.</summary>
    public required SceneObject Player { get; set; }

    /// <summary>Its object is hidden except during a preview.</summary>
    public required FollowCamera ShowNextAreaCam { get; set; }

    public required int PurchasableObjectCount { get; set; }

    /// <summary>From the player to the area being bought: two points.</summary>
    public LineRenderer? TutorialLine { get; set; }

    public required SceneObject TutorialSwipe { get; set; }
    public required SceneObject TutorialPanel { get; set; }
    public required Button CloseButton { get; set; }
    public required Button ShowNextAreaButton { get; set; }
    public required Button TutorialPanelPlayBtn { get; set; }

    /// <summary>From 0 to 1.</summary>
    public required Slider FillBarSlider { get; set; }

    public required Label FillBarText { get; set; }

    public override void Register(ScopeBuilder builder)
    {
        builder.RegisterComponent(this);
        builder.RegisterEntryPoint<IdleManagerPresenter>();
    }
}
