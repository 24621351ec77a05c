/*
 * Names the home screen's notices; ZelkBus tells topics apart by text alone, so each constant here
 * needs a distinct value.
 */
namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics of the home screen.</summary>
public static class MenuEvents
{
    public const string SHOW_MAINMENU = "menu_events.show_mainmenu";
    public const string HIDE_MAINMENU = "menu_events.hide_mainmenu";
    public const string JUST_OPEN_ROADMAP = "menu_events.just_open_roadmap";
    public const string SHOW_IDLE_BUTTON = "menu_events.show_idle_button";
}
