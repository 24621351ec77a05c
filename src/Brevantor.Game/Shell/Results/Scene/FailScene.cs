/*
 * Builds the hidden fail screen and returns it with its Replay button. The paper, its headline and
 * the demotion notice come first, because FailPanelManager takes their labels and images when it
 * is made; the buttons follow, as their clicks call that manager. The manager later fills in the
 * headline and the ranks, and a clip spins the paper in.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Shell.Results.Scene;

/// <summary>The fail screen: tomorrow's front page, with the player on it.</summary>
public static class FailScene
{
    private const int HeadlinesPerKind = 3;

    private static readonly Color Newsprint = Color.Hex(0xf6efdc);

    public static (FailPanelManager Screen, CaptionButton Replay) Build(SceneObject root)
    {
        var screen = root.Canvas("Fail", CanvasOrder.Results).Hidden();
        screen.Page(UiColors.Red.Darker(0.25f));
        var paper = screen.Panel(Newsprint).Named("Newspaper").At(Anchor.Top, 0, -740).Sized(960, 1320);
        var headline = FrontPage(paper);

        // More of the story, which the demotion notice covers when there is one.
        for (var line = 0; line < 8; line++)
        {
            // Every third bar is short, like the end of a paragraph, and the remainder varies the
            // others: 860, 807, 520, then 821, 828, 520.
            var width = line % 3 == 2 ? 520 : 860 - line * 53 % 60;
            paper.Image(null, Newsprint.Darker(0.3f)).Docked(Anchor.BottomLeft, 50, 420 - line * 44).Sized(width, 15);
        }

        // Made after the bars so that it is drawn over them; FailPanelManager.SetRank hides it
        // when there is no lower rank.
        var notice = paper.Well(Newsprint.Darker(0.1f)).At(Anchor.Bottom, 0, 255).Sized(860, 410);
        notice.Label(ResultsText.Demoted, TextStyles.Heading with { Color = UiColors.Red }).At(Anchor.Top, 0, -52);
        notice.Image(Icon.ArrowRight).At(0, 20).Sized(120);
        notice.Label(ResultsText.DemotionInfo, TextStyles.Note).At(Anchor.Bottom, 0, 44).Sized(800, 50);
        var fail = screen.Add(new FailPanelManager
        {
            Headlines = Enum.GetValues<FailPanelManager.FailNewsTitle>().ToDictionary(kind => kind, HeadlineIds),
            newTitle = headline,
            currentRank = notice.Image(Icon.Badge).At(-230, 30).Sized(180),
            targetRank = notice.Image(Icon.Badge).At(230, 30).Sized(180),
            currentRankText = notice.Label("", TextStyles.Strong with { Size = 40 }).At(-230, -92).Sized(360, 56),
            targetRankText = notice.Label("", TextStyles.Strong with { Size = 40 }).At(230, -92).Sized(360, 56),
            demotionNotice = notice,
        });

        var buttons = screen.Row(24).At(Anchor.Bottom, 0, 330);
        var replay = buttons.VideoButton("Replay", "").Captioned(ResultsText.Replay).Sized(500, 160)
            .OnClick(fail.OnReplayButtonClick);
        buttons.Button("Continue", "", ButtonRole.Secondary).Captioned(ResultsText.Continue).Sized(420, 160)
            .OnClick(fail.OnContinueButtonClick);
        replay.Pulses = true;
        // The paper turns from 720 to -2 degrees in 0.7 seconds, two full turns, and comes to rest
        // slightly tilted. Its scale passes 1.06 before settling at 1.
        screen.Add(new Animator { InRealTime = true }).State("SpinIn", new Clip(0.9f)
            .Angles(paper, (0, new Vector3(0, 0, 720)), (0.7f, new Vector3(0, 0, -2)))
            .Scale(paper, (0, 0f), (0.65f, 1.06f), (0.85f, 1)));
        return (fail, replay);
    }

    /// <summary>
    /// The enum's order picks the ids: Weapon (0) gets 1140 to 1142, Injury (7) gets 1161 to 1163.
    /// A kind moved or inserted shifts the headlines of those after it.
    /// </summary>
    private static int[] HeadlineIds(FailPanelManager.FailNewsTitle kind) =>
        [.. Enumerable.Range(ResultsText.FirstHeadline + (int)kind * HeadlinesPerKind, HeadlinesPerKind)];

    private static Label FrontPage(Widget paper)
    {
        void Rule(float y, float thickness) =>
            paper.Image(null, UiColors.Ink).At(Anchor.Top, 0, y).Sized(860, thickness);

        paper.Label(ResultsText.Masthead, TextStyles.Strong with { Size = 84 }).At(Anchor.Top, 0, -90).Sized(860, 110);
        Rule(-152, 7);
        paper.Label(ResultsText.Edition, TextStyles.Note with { Size = 28 }).At(Anchor.Top, 0, -176).Sized(860, 40);
        Rule(-200, 3);

        var frame = paper.Image(null, Newsprint.Darker(0.25f)).Docked(Anchor.TopLeft, 50, -460)
            .Sized(400, 370).Clipped();
        var photo = frame.Image(null).Docked(Anchor.Bottom).Sized(370);
        photo.Greyscale = true;
        // The portrait is made each time the paper shows and let go when it hides.
        paper.Add(new ShownEvents(isShown =>
            photo.Sprite = isShown ? Portraits.Head(Outfit.Officer, Mood.Shocked, 400) : null));
        for (var line = 0; line < 10; line++)
        {
            // Bars start at 480, 30 past the photo's right edge, and the longest, 430, ends at
            // 910, level with the centred rules. Each fourth one is cut to 250.
            var width = line % 4 == 3 ? 250 : 430 - line * 37 % 40;
            paper.Image(null, Newsprint.Darker(0.3f)).Docked(Anchor.TopLeft, 480, -468 - line * 38).Sized(width, 15);
        }

        return paper.Label("", TextStyles.Strong with { Size = 78, Weight = 0.02f, LineHeight = 1.05f })
            .At(Anchor.Top, 0, -330).Sized(860, 230);
    }
}
