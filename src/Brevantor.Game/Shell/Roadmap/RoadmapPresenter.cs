namespace Brevantor.Game.Shell.Roadmap;

/// <summary>Wires the roadmap to the bus.</summary>
public sealed class RoadmapPresenter : Singleton<RoadmapPresenter>
{
    private bool isListening;

    public required RoadmapView View { get; init; }

    public void Setup() => View.OnSetupView();

    public void Initialize()
    {
        if (isListening)
        {
            return;
        }

        isListening = true;
        var wasShown = View.canvasObj.Active;
        ZelkBus.Subscribe(MenuEvents.HIDE_MAINMENU, View.OnHideEvent);
        ZelkBus.Subscribe(MenuEvents.SHOW_MAINMENU, View.OnSetupView);
        ZelkBus.Subscribe(MenuEvents.JUST_OPEN_ROADMAP, View.JustOpenRoadMap);
        ZelkBus.Subscribe<LevelEvents.OnLevelLoadCenter>(_ => View.OnHideEvent());

        // The bus has just replayed old news, topic by topic and so out of order.
        View.canvasObj.Active = wasShown;
    }
}
