/*
 * Builds the crime board page and the popups and animations that belong to it, and hands them to
 * the crime board manager. Each story gets a hidden panel of cards, all placed by the same CardAt
 * positions, so one set of play anchors serves every crime. Clicks go to two components, one for
 * opening cases and one for closing them. The two animations drive the flow through clip events:
 * the folder animation reports its stages to a transition object, and the gift animation ends by
 * opening the crime-solved panel. Widgets come before the manager that holds them, and the
 * handlers that need the manager come after it.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Levels.Crime.Scene;

/// <summary>
/// Builds home page 3: a cork board framed in wood, with each crime's cards pinned in a zig-zag and joined by red
/// string, the story popup, the return animation, the gift animation and the crime-solved panel.
/// </summary>
public static class CrimeBoardScene
{
    private const float CardWidth = 330;
    private const float CardHeight = 350;
    /// <summary>
    /// Cards are 330 wide and their columns lie at -215 and 215, which leaves 100 between the two
    /// columns.
    /// </summary>
    private const float Column = 215;
    private const float TopCard = 440;
    /// <summary>
    /// Cards in the same column are two steps, 450, apart; at a height of 350 that leaves 100 free
    /// between them.
    /// </summary>
    private const float CardStep = 225;
    private const float BurstSeconds = 1.1f;
    /// <summary>
    /// The folder covers the screen from here until ClosedSeconds, 0.4 s to 1.25 s, and is gone at
    /// ReturnSeconds. What must not be seen has to happen within that span.
    /// </summary>
    private const float CoverSeconds = 0.4f;
    private const float ClosedSeconds = 1.25f;
    private const float ReturnSeconds = 1.6f;
    private const float GiftSeconds = 1.8f;
    /// <summary>
    /// The number of gift counters built on the solved panel; a crime's gifts beyond the third
    /// would not be shown there.
    /// </summary>
    private const int MostGifts = 3;

    private static readonly Color Frame = Color.Hex(0x7a4a26);
    private static readonly Color Backdrop = Color.Hex(0x3b2a4f);
    private static readonly Color Manila = Color.Hex(0xf2cf86);

    public static CrimeBoardManager Build(SceneObject root, HomeParts home)
    {
        var node = root.AddChild("Crime board");
        var scenes = CrimeSites.Build(node);
        var page = home.Page(HomePage.CrimeBoard);
        page.Page(Backdrop);
        var panel = page.Group("Board");
        var board = Board(panel);
        // One small point for each kind of case, on the lower half of its card. They hang from the
        // board and not from a crime's panel, so they stay in place whichever crime is shown.
        var anchors = CrimeBook.Kinds
            .Select((_, i) => board.Group($"Play {i}").Sized(10).At(PlayAt(i).X, PlayAt(i).Y))
            .ToList();
        // The list is made at once because it is walked several times below; a lazy query would
        // build the widgets again on each walk. The manager's lists for crimes, buttons and costs
        // all come from it, so one index means the same crime in each.
        var crimes = CrimeBook.All.Select(story => CrimePanel(board, story)).ToList();
        var topUp = panel.VideoButton("FreeDiamonds", "").Captioned(CrimeText.FreeDiamonds)
            .Sized(250, 110).At(Anchor.Top, 380, -78);
        topUp.Icon.PaidByTickets(home.Hub);
        var reward = Reward(board);
        var (popup, story) = StoryPopup(node);
        var finished = Finished(node);
        var gift = GiftAnimation(node);
        // Drawn above the story popup, the solved panel and the gifts, whose canvases have lower
        // orders, and it blocks input while it is up.
        var returning = node.Canvas("Case closed", CanvasOrder.Dialog + 5).Blocking();

        var opening = node.Add(new CaseOpening());
        var closing = node.Add(new CaseClosing());
        var manager = node.Add(new CrimeBoardManager
        {
            crimeList = [.. crimes.Select(crime => crime.Crime)],
            homeLayout = home.Tabs,
            crimeboardScene = scenes.Variants,
            playButtonPosses = anchors,
            playButtons = [.. crimes.Select(crime => crime.Play)],
            playButtonTexts = [.. crimes.Select(crime => crime.Play.Caption)],
            popupStory = story.Story,
            popupTitle = popup.Title,
            popupPlayTxt = story.Play.Caption,
            popupNoThanksTxt = story.Decline.Caption,
            popup = popup,
            costObjects = [.. crimes.Select(crime => crime.Cost)],
            costTexts = [.. crimes.Select(crime => crime.Cost.Amount)],
            reward = reward,
            crimeBoardPanel = panel,
            transition = returning,
            crimeBoardFinished = finished.Panel,
            crimeBoardFinishedReward = gift,
            closing = closing,
            objectFindItemsLOne = scenes.Clues[0],
            objectFindItemsLTwo = scenes.Clues[1],
            murderWeaponCloseObjOne = scenes.Weapons[0],
            murderWeaponCloseObjTwo = scenes.Weapons[1],
        });
        // Comes after the manager, which the transition keeps a reference to.
        ReturnAnimation(returning, manager);
        // The clip's last event calls the closing component, so the state is added once that
        // exists.
        gift.State("Give", GiftClip(gift.Object, closing));

        foreach (var crime in crimes)
        {
            // The handler is told neither crime nor card, so the opening component has to work out
            // for itself which case is meant.
            crime.Play.Clicked += opening.OnCrimeBoardPlayButtonClick;

            // The first card, while it is open, starts its case too: it is never behind the subscription.
            crime.Crime.caseDatas[0].casePart.blank.Clicked += opening.OnOpenCardClick;
        }

        story.Play.Clicked += opening.OnNonVipPlayPressed;
        story.Decline.Clicked += opening.OnPopupCloseButtonClick;
        popup.Close.Clicked += opening.OnPopupCloseButtonClick;
        topUp.Clicked += opening.OnVideoButtonClick;
        finished.Next.Clicked += closing.OnNextCrimeLevelButtonClick;
        // The crime is read each time the panel is shown, not now, so the gifts are those of the
        // crime that is previous at that moment.
        finished.Panel.Add(new WhenShown(() => finished.ShowGifts(manager.PreviousCrime)));
        // Assigned and not added, so a handler set before on this tab is replaced. The tab is
        // found by the enum's number, which must match its place in the list.
        home.Tabs.bottomItems[(int)HomePage.CrimeBoard].onPageShowing = manager.OnShow;
        home.Hub.crimeBoardPanel = panel;
        return manager;
    }

    /// <summary>
    /// Even cards go left and odd ones right, each a step lower: 0 is at (-215, 440), 1 at (215,
    /// 215), 2 at (-215, -10).
    /// </summary>
    private static Vector2 CardAt(int index) =>
        new(index % 2 == 0 ? -Column : Column, TopCard - index * CardStep);

    /// <summary>On the lower half of the card that it opens.</summary>
    private static Vector2 PlayAt(int index) => CardAt(index) - new Vector2(0, 112);

    private static Widget Board(Widget panel)
    {
        var frame = panel.Image(Skins.Card, Frame).Fill(24, 300, 24, 170);
        // The inset of 26 lets the wooden frame show round the cork.
        var cork = frame.Image(Cork.Board).Fill(26);
        // The cork has to stretch to whatever shape the frame takes on the screen; keeping its own
        // proportions would leave part of the frame bare.
        cork.KeepsAspect = false;
        var title = panel.Ribbon("", UiColors.Red).Sized(640, 140).At(Anchor.Top, -110, -80);
        title.Caption.Localized(CrimeText.BoardTitle);
        // The cards' coordinates count from this group, so moving the cork moves cards, strings
        // and reward together.
        return cork.Group("Pins");
    }

    /// <summary>
    /// Builds one crime's hidden panel and its data. The cards are matched to the kinds of case by
    /// position.
    /// </summary>
    private static (Crime Crime, CaptionButton Play, Counter Cost) CrimePanel(Widget board, CrimeBook.Story story)
    {
        var panel = board.Group(story.Name).Hidden();
        var label = panel.Image(Cork.Note).Sized(560, 110).At(Anchor.Top, 90, -22).Rotated(2);
        label.Label(story.NameText, TextStyles.Strong).Fill(40, 16, 30, 20);
        // The order sets what lies on top: strings run under the cards, and pins sit over both.
        var (ropes, cards, pins) = (panel.Group("Strings"), panel.Group("Cards"), panel.Group("Pins"));
        // Made into a list so that each card is built once and can be picked by index for its case
        // data below.
        var parts = CrimeBook.Kinds.Select((kind, i) => Card(cards, ropes, pins, story, kind, i)).ToList();
        // Made after the cards, so that it lies over the open card.
        var play = panel.Button("Play", "", ButtonRole.Primary, Icon.Play).Sized(300, 112).At(0, 0);
        play.Pulses = true;
        var cost = play.Counter(Icon.Diamond).Sized(130, 60).At(Anchor.TopRight, 10, 30);
        var crime = new Crime
        {
            name = story.Name,
            panel = panel,
            gifts = story.Gifts,
            caseDatas = [.. CrimeBook.Kinds.Select((kind, i) => new CaseData
            {
                cost = kind.Cost,
                titleLocalID = story.TitleText(i),
                storyLocalID = story.StoryText(i),
                playButtonLocalID = kind.PlayText,
                casePart = parts[i],
                levelSceneName = kind.Scene,
            })],
        };
        return (crime, play, cost);
    }

    private static CaseParts Card(
        Widget cards, Widget ropes, Widget pins, CrimeBook.Story story, CrimeBook.Kind kind, int index)
    {
        // Card 0 is centred at (-215, 440), so its top edge is at 615 and its pin at 585, 30 below
        // the edge. The card is placed by its top edge, which makes it turn about a point close to
        // the pin when it is rotated.
        var at = CardAt(index);
        var pinAt = at + new Vector2(0, CardHeight / 2 - 30);
        var pivot = cards.Group($"Case {index}").Sized(CardWidth, CardHeight).Pivoted(Anchor.Top)
            .At(pinAt.X, pinAt.Y + 30);
        var body = pivot.Image(Skins.Card, Color.White).Fill();
        // Grey and half faded, as the look of a case under the solved face.
        var picture = body.Image(kind.Icon).Sized(210).Docked(Anchor.Top, 0, -20);
        picture.Greyscale = true;
        picture.Alpha = 0.55f;
        body.Label(story.TitleText(index), TextStyles.Body).Sized(CardWidth - 30, 80).Docked(Anchor.Bottom, 0, 12);
        // Left shown: the blank face covers it until the case is solved, and a board that opens on cases solved
        // before shows them as a win just now leaves them.
        var solved = body.Image(Skins.Card, Manila).Sized(250).Docked(Anchor.Top, 0, -14);
        solved.Image(kind.Icon).Fill(12);
        // The open card's title is at its top, since the play button stands on its lower part.
        var blank = pivot.Image(Skins.Card, Manila.Darker(0.1f)).Fill();
        // Names and printed numbers count from 1, while the index counts from 0.
        blank.Name = $"Case card {index + 1}";
        blank.Label(story.TitleText(index), TextStyles.Small).Sized(CardWidth - 30, 64).Docked(Anchor.Top, 0, -46);
        blank.Label($"{index + 1}", TextStyles.Huge).Sized(150).At(0, 2);
        // Points to the middle of the board: 1 for the left column, -1 for the right. The stamp
        // uses its opposite and the notes use it as it is, so the two keep to different sides of
        // the card.
        var side = index % 2 == 0 ? 1 : -1;

        // On the outer top corner, over the picture and clear of the title; the notes come out on the inner side.
        var stamp = pivot.Image(Icon.SolvedStamp).Sized(140).At(-side * 120, 110).Rotated(side * 12);
        var objects = Notes(pivot, side);

        // Pivoted at its left end, so that end stays on the pin while the width and angle set
        // below carry the other end to the next pin.
        var rope = ropes.Image(null, UiColors.Red.Darker(0.2f)).Pivoted(Anchor.Left).Sized(10, 10).At(pinAt.X, pinAt.Y);
        rope.FillMode = FillMode.Right;
        // The last card has no next pin, so its string runs to the reward.
        var next = index + 1 < CrimeBook.Kinds.Count
            ? CardAt(index + 1) + new Vector2(0, CardHeight / 2 - 30)
            : RewardAt;
        // From card 0 to card 1 the span is (430, -225): a string about 485 long that slopes down
        // by about 28 degrees. The offset to the pin is the same as for pinAt, and the two must
        // change together or the strings miss the pins.
        var span = next - pinAt;
        (rope.Width, rope.LocalAngles) = (span.Length(), new Vector3(0, 0, Maths.Atan2(span.Y, span.X)));

        // The pin's picture is centred 20 above the point where the string starts.
        var pin = pins.Image(Icon.PushPin).Sized(90).At(pinAt.X, pinAt.Y + 20);
        var burst = pins.Particles("Pin burst", Effect.SparkleBurst).Sized(10).At(pinAt.X, pinAt.Y);
        burst.PixelsPerMetre = 110;
        PutsAwayWhenDone(burst);
        // The part names don't all match the widgets: casePanel is the coloured face of a solved
        // case, and icon is the solved stamp, not the picture of the case.
        return pivot.Add(new CaseParts
        {
            casePanel = solved,
            blank = blank,
            pivot = pivot,
            icon = stamp,
            rope = rope,
            pin = pin,
            pinParticle = burst,
            objects = objects,
        });
    }

    /// <summary>
    /// Works out at (215, -500). The row is a fixed 4 and doesn't follow the number of kinds, so
    /// adding or removing a kind means moving this too.
    /// </summary>
    private static Vector2 RewardAt => new(Column, TopCard - 4 * CardStep - 40);

    /// <summary>The pin's glints pop, then put themselves away until the next pin lands.</summary>
    private static void PutsAwayWhenDone(ParticleWidget burst)
    {
        // The clip swells from 0.6 to 1.15, settles at 1, and calls OnComplete at its very end. An
        // event earlier than that would cut the glints short.
        var done = burst.Add(new CrimeCompleteAnimation());
        burst.Add(new Animator()).State("Pinned", new Clip(BurstSeconds)
            .Scale(burst, (0, 0.6f), (0.15f, 1.15f), (0.3f, 1f))
            .Event(BurstSeconds, done.OnComplete));
    }

    /// <summary>
    /// A sticky note and a photo that come out once the case is solved, on the side of the card that faces the middle
    /// of the board and above the title.
    /// </summary>
    private static List<Widget> Notes(Widget card, int side)
    {
        // The centre lies 172 out, just past the card's edge at 165, so about half of the note
        // sticks out. On a left card it is on the right and leans by 8; on a right card both are
        // mirrored.
        var note = card.Image(null, UiColors.Yellow).Sized(100).At(Anchor.Center, side * 172, 115).Rotated(side * 8);
        note.Image(Icon.Magnifier).Fill(16);
        var photo = card.Image(Skins.Card, Color.White).Sized(110, 120).At(Anchor.Center, side * 168, -5)
            .Rotated(-side * 10);
        photo.Image(Icon.Tick).Fill(20);
        return [note, photo];
    }

    private static Widget Reward(Widget board)
    {
        // Set 40 to the right of and 40 below the end of the last string, so the string reaches
        // the chest at its upper left.
        var reward = board.Group("Reward").Sized(200).At(RewardAt.X + 40, RewardAt.Y - 40);
        reward.Sunburst(UiColors.Gold.WithAlpha(0.6f)).Sized(260);
        reward.Image(Icon.GoldChest).Sized(170);
        reward.Pill(UiColors.Navy).Sized(260, 60).At(Anchor.Bottom, 0, -10)
            .Label(CrimeText.RewardCaption, TextStyles.Small).Fill(14, 4, 14, 4);
        return reward;
    }

    /// <summary>
    /// The title, story and both captions start empty; Build hands those labels to the manager,
    /// which has the text of each case through its case data.
    /// </summary>
    private static (Dialog Popup, (Label Story, CaptionButton Play, CaptionButton Decline)) StoryPopup(SceneObject node)
    {
        var canvas = node.Canvas("Case story", CanvasOrder.Dialog);
        var dialog = canvas.Dialog("Story", "", 900, 980).Hidden();
        dialog.Body.Image(Icon.CrimeBoard).Sized(260).At(Anchor.Top, 0, -40);
        var story = dialog.Body.Label("", TextStyles.Body).Sized(760, 300).At(0, 0);
        var play = dialog.Body.Button("StoryPlay", "", ButtonRole.Primary, Icon.Play).Sized(560, 140)
            .Docked(Anchor.Bottom, 0, 150);
        var decline = dialog.Body.Button("NoThanks", "", ButtonRole.Secondary).Sized(420, 110).Docked(Anchor.Bottom);
        return (dialog, (story, play, decline));
    }

    private static FinishedPanel Finished(SceneObject node)
    {
        var canvas = node.Canvas("Crime solved", CanvasOrder.Dialog + 1);
        var dialog = canvas.Dialog("Solved", "", 880, 940).Hidden();
        dialog.Title.Localized(CrimeText.CrimeSolved);
        // With the close button gone, the next-crime button is the dialog's way out.
        dialog.Close.Hide();
        dialog.Body.Sunburst().Sized(520).At(0, 170);
        dialog.Body.Image(Icon.Badge).Sized(300).At(0, 170);
        dialog.Body.Label(CrimeText.YouEarned, TextStyles.Note).At(0, -60);
        var row = dialog.Body.Row(20).Sized(760, 110).At(0, -160);
        // All the counters are made up front, and ShowGifts decides at each showing which of them
        // are seen.
        var gifts = Enumerable.Range(0, MostGifts).Select(_ => row.Counter(Icon.Gold).Sized(230, 96)).ToList();
        var next = dialog.Body.Button("NextCrime", "").Captioned(CrimeText.NextCrime).Sized(520, 140)
            .Docked(Anchor.Bottom);
        canvas.Particles("Confetti", Effect.Confetti).PlaysWhenShown = true;
        return new FinishedPanel(dialog, gifts, next);
    }

    /// <summary>
    /// Gives back an animator without states; Build adds the clip later. It runs in real time, and
    /// the canvas blocks input so that nothing behind it can be pressed meanwhile.
    /// </summary>
    private static Animator GiftAnimation(SceneObject node)
    {
        var canvas = node.Canvas("Crime gifts", CanvasOrder.Dialog + 2).Hidden().Blocking();
        canvas.Dimmer();
        return canvas.Add(new Animator { InRealTime = true });
    }

    /// <summary>
    /// Builds the widgets as well as the clip that moves them, so calling it twice would put a
    /// second chest on the canvas. The object given must itself be a widget, or the cast throws.
    /// </summary>
    private static Clip GiftClip(SceneObject canvasObject, CaseClosing closing)
    {
        var canvas = (Widget)canvasObject;
        // Made before the chest, so that it shines from behind it.
        var shine = canvas.Sunburst(UiColors.Gold.WithAlpha(0.7f)).Sized(900);
        var chest = canvas.Image(Icon.GoldChest).Sized(420);
        var sparkle = canvas.Particles("Sparkle", Effect.SparkleBurst).Sized(10);
        // The chest overshoots to 1.25 at 0.35 s and settles at 0.5 s, with the sparkle in between
        // at 0.4 s. The panel opens on the last moment of the clip, so a longer GiftSeconds also
        // delays the panel.
        return new Clip(GiftSeconds)
            .Scale(chest, (0, 0f), (0.35f, 1.25f), (0.5f, 1f), (1.2f, 1.05f), (GiftSeconds, 1.4f))
            .Scale(shine, (0, 0f), (0.5f, 1f), (GiftSeconds, 1.2f))
            .Angles(shine, (0, Vector3.Zero), (GiftSeconds, new Vector3(0, 0, 90)))
            .Event(0.4f, sparkle.Play)
            .Event(GiftSeconds, closing.OpenCrimeBoardFinishedPanel);
    }

    /// <summary>A case folder slides over the screen, is stamped closed while the level goes, then leaves.</summary>
    private static void ReturnAnimation(Widget screen, CrimeBoardManager manager)
    {
        var transition = screen.Add(new CrimeBoardTransition { manager = manager });
        // All that moves is inside this group, so sliding it takes the tab, sheet and stamp along.
        var cover = screen.Group("Folder");
        cover.Image(null, Manila.Darker(0.25f)).Fill();
        var tab = cover.Image(Skins.Card, Manila).Sized(560, 160).At(Anchor.Top, -200, -150);
        var number = tab.Label("", TextStyles.Heading).Fill(30, 20, 30, 10);
        cover.Image(Skins.Card, Manila).Fill(40, 40, 40, 220);
        var sheet = cover.Image(Skins.Card, Color.White).Sized(820, 1100).At(30, 40).Rotated(-3);
        sheet.Label(CrimeText.CrimeNumber, TextStyles.Heading).Sized(700, 90).At(Anchor.Top, 0, -90);
        // Six bars that look like written lines: their widths go 640, 550, 460 and repeat, and
        // they run from 180 down to -170.
        for (var line = 0; line < 6; line++)
        {
            sheet.Image(null, UiColors.Well).Sized(640 - line % 3 * 90, 22).At(-30, 180 - line * 70);
        }

        var won = sheet.Image(Skins.Card, Color.White).Sized(300, 330).At(Anchor.TopRight, -140, -300).Rotated(8)
            .Image(CrimeBook.Kinds[0].Icon).Fill(24);

        // Filled in at each showing, so ClosedCase must be set before the screen is shown. Both
        // numbers count from 0 and are printed from 1: board 2 with case 0 gives #3-1.
        screen.Add(new WhenShown(() =>
        {
            var (board, closed) = transition.ClosedCase;
            won.Sprite = CrimeBook.Kinds[closed].Icon;
            number.Text = $"#{board + 1}-{closed + 1}";
        }));
        // Last in the folder, so it lands over the sheet.
        var stamp = cover.Group("Stamp").Sized(840, 230).At(0, -280).Rotated(-12);
        stamp.Image(Skins.Frame, UiColors.Red).Fill();
        stamp.Label(CrimeText.CaseClosed, TextStyles.Huge).Fill(30);
        var animator = screen.Add(new Animator { InRealTime = true });
        Action<float> slide = y => cover.AnchoredPosition = new Vector2(0, y);
        // The folder slides in by 0.4 s, rests until 1.25 s and leaves by 1.6 s. The stamp stays
        // at nothing until 0.5 s, peaks at 1.2 at 0.65 s and settles at 0.75 s. The transition is
        // called with 1 at 0.45 s and 0 at 0.6 s, both while the screen is covered, and with 2 at
        // the end. The calls don't come in the order of their numbers.
        animator.State("Return", new Clip(ReturnSeconds)
            .Value(slide, (0, -Screen.Height), (CoverSeconds, 0), (ClosedSeconds, 0), (ReturnSeconds, Screen.Height))
            .Scale(stamp, (0, 0f), (CoverSeconds + 0.1f, 0f), (CoverSeconds + 0.25f, 1.2f), (CoverSeconds + 0.35f, 1f))
            .Event(CoverSeconds + 0.05f, () => transition.OnTransitionEnd(1))
            .Event(CoverSeconds + 0.2f, () => transition.OnTransitionEnd(0))
            .Event(ReturnSeconds, () => transition.OnTransitionEnd(2)));
    }

    private sealed record FinishedPanel(Dialog Panel, IReadOnlyList<Counter> Gifts, CaptionButton Next)
    {
        /// <summary>
        /// Goes through the counters, not the gifts: with two gifts the third counter finds null
        /// and is hidden. Active is set both ways because the same panel serves one crime after
        /// another.
        /// </summary>
        public void ShowGifts(Crime crime)
        {
            foreach (var (index, counter) in Gifts.Index())
            {
                var gift = crime.gifts.ElementAtOrDefault(index);
                counter.Active = gift != null;
                if (gift != null)
                {
                    (counter.Icon.Sprite, counter.Amount.Text) = (IconOf(gift.type), $"{gift.rewardAmount}");
                }
            }
        }

        /// <summary>
        /// Types other than the three named get the ticket icon, so a newly added type would show
        /// as a ticket until it has its own case.
        /// </summary>
        private static Sprite IconOf(CrimeFinishGifts.GiftType type) => type switch
        {
            CrimeFinishGifts.GiftType.Gold => Icon.Gold,
            CrimeFinishGifts.GiftType.Diamond => Icon.Diamond,
            CrimeFinishGifts.GiftType.Exp => Icon.Experience,
            _ => Icon.Ticket,
        };
    }
}
