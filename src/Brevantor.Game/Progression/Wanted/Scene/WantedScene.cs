/*
 * Builds the wanted board, the home button that opens it and the capture popup, and hands them all
 * to one WantedPosterSystem, which controls them from then on. A person's place in Posters is
 * their id throughout: it picks the portrait, the place on the board and the saved state, and has
 * to agree with WantedPersonEnum. The posters are blank until the system's Init fills them in. The
 * popup reuses the same kind of poster, without a claim action.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Progression.Wanted.Scene;

/// <summary>The cork board of wanted posters, its home button, and the poster that pops up at a capture.</summary>
public static class WantedScene
{
    /// <summary>
    /// Pin centres the grid on the middle one of three columns and three rows, so a tenth poster
    /// would land at -840, below the board's panel.
    /// </summary>
    private const int Columns = 3;
    private const float Gap = 18;

    // In the order of WantedPersonEnum.
    private static readonly (string Name, int Gold, Mood Mood, float Tilt)[] Posters =
    [
        ("Dash Dorvesk", 300, Mood.Smug, 2),
        ("Doc Hapman", 350, Mood.Shocked, -1.5f),
        ("Don Vantrel", 750, Mood.Smug, 1),
        ("The Bodyguard", 400, Mood.Stern, -1),
        ("Plain Norman", 250, Mood.Calm, 1.5f),
        ("Sunny Daze", 300, Mood.Drunk, -2),
        ("Slippery Sid", 200, Mood.Worried, 1.5f),
        ("Mme Quillorbane", 600, Mood.Stern, -1),
        ("Brolk", 500, Mood.Angry, 2),
    ];

    public static void Build(SceneObject root, HomeParts home)
    {
        var wanted = root.AddChild("Wanted");
        var canvas = wanted.Canvas("WantedBoard", CanvasOrder.Page);
        var board = canvas.Dialog("Board", "", 1030, 1570).Hidden();
        board.Title.Localized(WantedText.Title);
        board.Panel.At(0, 20).Color = Palette.Wood;
        board.Close.At(Anchor.TopRight, -40, -18);
        board.Panel.Well(Palette.Tan).Fill(30, 130, 30, 90);
        board.Panel.Label(WantedText.Hint, TextStyles.Small).At(Anchor.Bottom, 0, 88);

        var button = home.SideButton(HomeSide.Left, "WantedButton", Icon.Wanted, WantedText.Button);
        var (popup, popupPoster) = AddPopup(wanted);
        // The posters are pinned while this initialiser runs, before the system has been added.
        // Both lists are made from Posters, so they have the same length and order.
        var system = wanted.Add(new WantedPosterSystem
        {
            wantedPeoples = [.. Posters.Select((poster, id) =>
                new WantedPerson(Portraits.Head(WantedPersons.All[id], poster.Mood), poster.Name, poster.Gold, id))],
            wantedUIElems = [.. Posters.Select((_, id) => Pin(board.Panel, id))],
            holderPanel = board,
            popupItem = popupPoster,
            popupPanel = popup,
            exclamationMark = button.Badge().At(Anchor.TopRight, -14, -24),
            goldUfo = MainPageView.FlyIn(canvas, Icon.Gold, home.View.Gold.Icon, 0),
        });

        // The gold rises from a poster's button: its amount goes above it, over that poster, not the one below.
        system.goldUfo.rewardTxt.At(0, 125);
        button.Clicked += system.Button_OpenPanel;
        board.Close.Clicked += system.Button_ClosePanel;
        home.Hub.wantedPosterButton = button;
        home.CloseBefore.Add(board);
    }

    /// <summary>
    /// Places a poster by its id, counting along the rows from the top left. Id 5 gives row 1 and
    /// column 2, so it hangs at x = 1 * (290 + 18) = 308 and y = 0 + 16.
    /// </summary>
    private static WantedUIElems Pin(Widget board, int id)
    {
        var (row, column) = Math.DivRem(id, Columns);
        // The system is looked up at the click, as it does not exist yet when the poster is built.
        var poster = Poster.Build(board, () => WantedPosterSystem.Required.OnClaimObject(id));
        poster.holderItem.Named($"Poster {id}").Rotated(Posters[id].Tilt)
            .At((column - 1) * (Poster.Width + Gap), (1 - row) * (Poster.Height + Gap) + 16);
        return poster;
    }

    /// <summary>It shows in the middle of a level, so it keeps to the edge and lets every touch through.</summary>
    private static (Widget Popup, WantedUIElems Poster) AddPopup(SceneObject wanted)
    {
        var popup = wanted.Canvas("WantedPopup", CanvasOrder.Toast).Group("Popup")
            .Sized(0).At(Anchor.Right, -200, 240).Hidden();
        popup.IgnoresPointer = true;
        var entrance = popup.Group("Entrance");
        entrance.Sunburst().Sized(760);
        var poster = Poster.Build(entrance);
        poster.SetCaptured(true);
        // Hides the claim button, as the reward is collected on the board.
        poster.SetClaimed(true);
        // The poster spins in and settles by 0.4 seconds. The captured group is off until 0.5,
        // though SetCaptured has switched it on, and then shrinks from 2.2 to its own size like a
        // stamp coming down.
        popup.Add(new Animator()).State("Entrance", new Clip(1)
            .Scale(entrance, (0, 0f), (0.25f, 1.3f), (0.4f, 1.15f))
            .Angles(entrance, (0, new(0, 0, 60)), (0.25f, new(0, 0, -10)), (0.4f, new(0, 0, -5)))
            .Active(poster.capturedObjectTextHolder, (0, false), (0.5f, true))
            .Scale(poster.capturedObjectTextHolder, (0.5f, 2.2f), (0.68f, 1f)));
        // The system hides the popup after three real seconds, so in slow motion an entrance in
        // game time could be cut off.
        popup.Get<Animator>()!.InRealTime = true;
        return (popup, poster);
    }
}
