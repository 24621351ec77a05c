/*
 * Builds the questioning room and wires it to its manager. Build lays out the camera, room, table
 * and HUD, then makes one stage for each suspect out of a body animator, a face animator, a gun
 * and the lines from Interviews. The stages are made hidden, and the manager later turns on the
 * one it needs. Stages, lines and answers are matched by position alone, so their order must stay
 * that of Interviews. The state names given to the animators here are what the manager's side
 * plays, so both must change together.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Art.Weapons;
using Brevantor.Game.Levels.Crime.Scene;

namespace Brevantor.Game.Levels.Crime.Questioning.Scene;

/// <summary>
/// The questioning room: a table under a hanging lamp, each crime's suspect on the far side of it, the line over
/// the suspect's head, the answers below, and the arrest-or-release panel.
/// </summary>
public static class QuestioningScene
{
    /// <summary>
    /// Longer than the 1.9 s talking clips, so the body is back at rest before the line ends.
    /// </summary>
    private const float TalkSeconds = 2.4f;
    private const float AnswerDelay = 0.4f;

    /// <summary>
    /// The level object stands here and all else hangs below it, so the other positions are
    /// relative to this one.
    /// </summary>
    private static readonly Vector3 Place = new(-600, 0, 600);
    private static readonly Vector3 RoomSize = new(6, 3, 5);
    private static readonly Vector3 TableAt = new(0, 0, 0.4f);
    /// <summary>
    /// Behind the table as seen from the camera, which looks along positive z from -2.2; the seat
    /// is turned by 180 degrees to face it.
    /// </summary>
    private static readonly Vector3 SeatAt = new(0, Poses.SeatHeight, 1.05f);

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Questioning", Place);
        var camera = level.AddChild("Camera", new(0, 1.8f, -2.2f), new(13, 0, 0))
            .Add(new Camera { Priority = 1, FieldOfView = 48, Atmosphere = Atmospheres.Indoors });
        level.AddMesh("Room", m => Rooms.InterviewRoom(m, RoomSize));
        var table = level.AddMesh("Table", Furniture.Table, TableAt, new(0, 0, 0));
        OnTheTable(table);
        var gunRoot = level.AddChild("Gun");
        var screen = level.Canvas("Questioning HUD", CanvasOrder.LevelHud);
        var bubble = screen.SpeechBubble("", 900).At(Anchor.Top, 0, -330);
        var answers = screen.Group("Answers");
        // The captions start empty and SetSpeech fills them. The buttons are 150 high and stand
        // 180 apart, which leaves a gap of 30.
        var first = answers.Button("Answer 1", "", ButtonRole.Secondary, Icon.Info)
            .Sized(960, 150)
            .At(Anchor.Bottom, 0, 470);
        var second = answers.Button("Answer 2", "", ButtonRole.Secondary, Icon.Info)
            .Sized(960, 150)
            .At(Anchor.Bottom, 0, 290);
        var (decision, arrest, release) = Decision(screen);
        var jail = Jail(screen);

        // Index i ties a face to its interview, gun and lines. Take stops at the number of
        // interviews, since a further face would have no lines to look up.
        var manager = level.Add(new QuestioningManager
        {
            stages =
            [
                .. CrimeBook.Faces
                    .Take(Interviews.All.Count)
                    .Select((look, i) => Suspect(level, gunRoot, table, look, i)),
            ],
            suspectBox = bubble,
            choiceBoxParent = answers,
            choice1Box = first,
            choice2Box = second,
            gun = gunRoot,
            decisionPanel = decision,
            jailPanel = jail,
            suspectTxt = bubble.Caption,
            choice1Txt = first.Caption,
            choice2Txt = second.Caption,
        });
        // Has to wait for the manager, because the handlers are its own methods.
        BindLines(manager);
        // The numbers are positions in the current line's answers, so the upper button must stay 0
        // and the lower one 1.
        first.Clicked += () => manager.OnChoiceClick(0);
        second.Clicked += () => manager.OnChoiceClick(1);
        arrest.Clicked += manager.OnArrestClick;
        release.Clicked += manager.OnReleaseClick;
        level.Add(new QuestioningController { manager = manager, levelCam = camera });
    }

    /// <summary>The officer's file and a cold coffee, which go over with the table.</summary>
    private static void OnTheTable(SceneObject table)
    {
        // Five millimetres above the table top, so that the things on it don't sink into its
        // surface.
        var top = Furniture.TableHeight + 0.005f;
        table.AddMesh("Case file", CrimeSceneKit.CaseFile, new(-0.45f, top, -0.2f), new(0, 12, 0));
        table.AddMesh("Coffee", Furniture.CoffeeCup, new(0.55f, top, -0.15f));
    }

    /// <summary>
    /// Gives back a hidden suspect with all that the manager needs to run the case. Body and face
    /// have separate animators, so an expression can change without cutting off a movement of the
    /// body.
    /// </summary>
    private static CheckStage Suspect(SceneObject level, SceneObject gunRoot, SceneObject table, Look look, int index)
    {
        var seat = level.AddChild($"Seat {index}", SeatAt, new(0, 180, 0));
        var person = Person.Create(level, look);
        person.Name = $"Suspect {index}";
        person.SitOn(seat);
        var body = person.Animator;
        body.Declare("is_talking");
        body.Declare("idle");
        var seated = Poses.Sitting with { Right = Arm.Explaining.Moved(-0.1f, -0.1f, 0.1f) };
        var resting = Arm.To(new(0.22f, 0.78f, 0.4f), new(0, 0, 1), Vector3.Down, Grip.Relaxed);
        body.State(Person.IdleState, Move.Hold(Poses.Sitting with { Arms = resting }));
        // Makes talk1 to talk3, one for each arm pose. The head's second angle goes 6, 0, -6 over
        // the three, so the suspect looks a little another way in each, and each clip returns to
        // idle by itself.
        foreach (var (n, arm) in new[] { Arm.Explaining, Arm.Pointing, Arm.Raised }.Index())
        {
            var talking = Poses.Sitting with { Right = arm, Head = new(-4, 6 - 6 * n, 3) };
            var talk = Move.Once((0, Poses.Sitting), (0.5f, talking), (1.3f, seated), (1.9f, Poses.Sitting));
            body.State($"talk{n + 1}", talk).Then(Person.IdleState);
        }

        var thrown = Poses.Sitting with { Arms = Arm.Raised, Spine = new(-14, 0, 0), Head = new(-12, 0, 0) };
        // The table's turn is added to a copy of the body's clip, so that one state moves both in
        // step. The table stays level until 0.2 s, just before the arms are fully up at 0.25 s,
        // then tips to -70 degrees at 0.5 s and -88 at 0.9 s. The same table is used for all the
        // suspects.
        body.State("masa_devirme", Move.Once((0, Poses.Sitting), (0.25f, thrown), (0.9f, thrown)).Clip.Copy()
            .Angles(
                table,
                (0, Vector3.Zero),
                (0.2f, Vector3.Zero),
                (0.5f, new Vector3(-70, 0, 0)),
                (0.9f, new Vector3(-88, 0, 0))));
        // Takes just the arms of the cowering pose; the rest stays seated, so the suspect doesn't
        // leave the chair.
        var cowering = Poses.Sitting with
        {
            Left = Poses.Cowering.Left,
            Right = Poses.Cowering.Right,
            Spine = new(6, 0, 0),
        };
        body.State("scare", Move.Hold(cowering));
        body.State("sad", Move.Hold(Poses.Sitting with { Head = new(24, 0, 0), Spine = new(14, 0, 0) }));
        // These four states change the face alone. Their names overlap with the body's, but they
        // live in another animator.
        var head = person.Head.AddChild("Expression").Add(new Animator());
        head.State("idle", Expression(person, Mood.Calm, talks: false));
        head.State("angry", Expression(person, Mood.Angry, talks: false));
        head.State("scare", Expression(person, Mood.Shocked, talks: false));
        head.State("talk", Expression(person, Mood.Smug, talks: true));
        // Stays hidden until the manager's Init activates the suspect of the current level.
        person.Hide();
        return new CheckStage(body, head, Gun(gunRoot, index), Speeches(index));
    }

    /// <summary>
    /// Both settings are made by events at time 0, so the face changes as soon as the state starts.
    /// Talking is written each time, true or false, so that leaving the talk state also stops the
    /// mouth.
    /// </summary>
    private static Clip Expression(Person person, Mood mood, bool talks) => new Clip(0.2f)
        .Event(0, () => (person.Face.IsTalking, person.Face.Animator.Enabled) = (talks, true))
        .Event(0, () => person.Face.Show(mood));

    /// <summary>Flung from the suspect's side onto the table, then sent spinning off it.</summary>
    private static Animator Gun(SceneObject gunRoot, int index)
    {
        // The holder sits just above the table top, so a model position of zero means lying on the
        // table. Both gun clips depend on that.
        var holder = gunRoot.AddChild($"Gun {index}", TableAt + new Vector3(0, Furniture.TableHeight + 0.03f, 0));
        // Guns repeat when there are more suspects than models.
        var model = Art.Weapons.Gun.Build(holder, Guns.All[index % Guns.All.Count], angles: new(0, 0, 90));
        var animator = holder.Add(new Animator());
        // A clip of no length that holds the gun raised on the suspect's side until it is thrown.
        animator.State("Idle", new Clip(0).Position(model, (0, new Vector3(0, 0.4f, 0.7f))));
        // Lands at 0.35 s with a turn of 260 degrees, which is where the next clip begins; change
        // one and the gun jumps between the two.
        animator.State("firlat", new Clip(0.5f)
            .Position(model, (0, new Vector3(0.3f, 0.7f, 0.6f)), (0.35f, Vector3.Zero))
            .Angles(model, (0, new Vector3(0, 0, 90)), (0.35f, new Vector3(0, 260, 90))));
        animator.State("gonder", new Clip(0.8f)
            .Position(model, (0, Vector3.Zero), (0.8f, new Vector3(-1.8f, 0.6f, -0.4f)))
            .Angles(model, (0, new Vector3(0, 260, 90)), (0.8f, new Vector3(120, 720, 90))));
        // Shown by OnJokerDevirme, which turns on the current suspect's gun and turns off the
        // others.
        holder.Hide();
        return animator;
    }

    /// <summary>
    /// Keeps the order of the interview, because Leads and Next are positions in this same list. A
    /// line shows its answers when it has at least one, and a line that ends in a table flip closes
    /// with the angry face instead of the calm one.
    /// </summary>
    private static List<Speech> Speeches(int suspect) =>
    [
        .. Interviews.All[suspect].Select(line => new Speech(
            new QuestionSpeech(
                line.Text, TalkSeconds, AnswerDelay,
                line.Follow == Interviews.Follow.TableFlip
                    ? QuestioningManager.Gesture.Angry
                    : QuestioningManager.Gesture.Idle,
                [.. line.Answers.Select(answer => new QuestionSpeech.Choice(answer.Text, answer.Decides))],
                showChoice: line.Answers.Count > 0),
            [.. line.Answers.Select(answer => answer.Leads)]) { directNextSpeechIndex = line.Next }),
    ];

    /// <summary>Lines that lead on by themselves hand their next line to the manager when they are said.</summary>
    private static void BindLines(QuestioningManager manager)
    {
        // Stages and speeches were built from Interviews in the same order, so the two indexes
        // find the source line again. Lines of the other kinds get no listener, which is how the
        // manager knows that nothing follows by itself.
        foreach (var (suspect, stage) in manager.stages.Index())
        {
            foreach (var (index, speech) in stage.speechies.Index())
            {
                switch (Interviews.All[suspect][index].Follow)
                {
                    case Interviews.Follow.NextLine:
                        speech.afterSuspectTalkAction += manager.SetSpeech;
                        break;
                    case Interviews.Follow.TableFlip:
                        speech.afterSuspectTalkAction += manager.OnJokerDevirme;
                        break;
                }
            }
        }
    }

    private static (Widget Panel, CaptionButton Arrest, CaptionButton Release) Decision(Widget screen)
    {
        // Hidden until an answer that decides is clicked. Release is built first but handed back
        // last, so go by the tuple's names. The buttons are 470 wide with centres 500 apart,
        // leaving 30 between them.
        var panel = screen.Group("Decision").Hidden();
        panel.Pill(UiColors.Night).Sized(760, 100).At(Anchor.Bottom, 0, 520)
            .Label(CrimeText.Decide, TextStyles.Caption).Fill(30, 6, 30, 6);
        var release = panel.Button("Release", "", ButtonRole.Primary, Icon.ArrowRight).Captioned(CrimeText.Release)
            .Sized(470, 170).At(Anchor.Bottom, -250, 300);
        var arrest = panel.Button("Arrest", "", ButtonRole.Danger, Icon.Handcuffs).Captioned(CrimeText.Arrest)
            .Sized(470, 170).At(Anchor.Bottom, 250, 300);
        return (panel, arrest, release);
    }

    private static Widget Jail(Widget screen)
    {
        var jail = screen.Group("Jail").Hidden();
        // Seven bars centred on the screen: bar 0 is at -480, bar 3 at 0 and bar 6 at 480. Each is
        // 54 wide, so the gaps are 106.
        for (var bar = 0; bar < 7; bar++)
        {
            jail.Image(Skins.Pill, UiColors.Grey.Darker(0.2f)).Sized(54, Screen.Height).At((bar - 3) * 160, 0);
        }

        jail.Ribbon("", UiColors.Red).Sized(760, 150).At(Anchor.Top, 0, -330).Caption.Localized(CrimeText.BehindBars);
        return jail;
    }
}
