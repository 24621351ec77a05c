using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Theme;
using Brevantor.Art.Weapons;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.GuardEvent.Scope.Scene;

/// <summary>How one game's arena sets up the guard's post.</summary>
/// <param name="Name">The level's first object, which carries its root.</param>
/// <param name="Game">The game's place on the event's road, for its name and rule.</param>
/// <param name="AimCentre">The middle of the area that the aim point sweeps, in world space.</param>
/// <param name="Countdown">Seconds on the clock, or none for a game that ends by its own timer.</param>
public sealed record ScopeSetup(
    string Name,
    int Game,
    Vector3 AimCentre,
    (float Min, float Max) Sideways,
    (float Min, float Max) UpAndDown,
    float? Countdown)
{
    /// <summary>How high the guard's stand is.</summary>
    public float StandHeight { get; init; } = 1.6f;

    /// <summary>Distances from the camera to the aim point that make the drag finest and coarsest.</summary>
    public (float Near, float Far) SlowDistances { get; init; } = (8, 30);
}

/// <summary>What a game's builder gets back: where to put its arena, its HUD and its manager.</summary>
public sealed record ScopeParts(SceneObject Level, Widget Screen, GunEventLevelController Root, Transform CamRef)
{
    /// <summary>An arrow that bobs over a rule-breaker during the first-time tutorial.</summary>
    /// <param name="drop">How far below the point it is put at the arrow is drawn, for a mark seen from above.</param>
    public SceneObject Arrow(int index, float drop = 0)
    {
        var arrow = Level.AddChild($"Tutorial arrow {index}");
        var picture = arrow.AddChild("Picture", Vector3.Down * drop);
        picture.Add(new SpriteRenderer(Icon.ArrowDown, ScopeScene.ArrowWidth) { FacesCamera = true });
        picture.TweenLocalY(ScopeScene.ArrowBob - drop, ScopeScene.ArrowBobSeconds).WithEase(Ease.InOutSine).PingPong();
        arrow.Hide();
        return arrow;
    }

    public IReadOnlyList<SceneObject> Arrows(int count, float drop = 0) =>
        [.. Enumerable.Range(0, count).Select(index => Arrow(index, drop))];

    /// <summary>The game's rule, shown while its first-time tutorial is on.</summary>
    public Widget RuleHint(int game) => Screen.Hint(GuardText.FirstRule + game, ScopeScene.RuleHintHeight).Hidden();
}

/// <summary>
/// Builds the guard's post that every game shares: the guard on a stand, the scope camera and the HUD.
/// </summary>
public static class ScopeScene
{
    public const float ArrowWidth = 1.1f;
    public const float ArrowBob = 0.25f;
    public const float ArrowBobSeconds = 0.5f;
    // Up under the hearts, clear of the arrows that the lessons hang over the arena.
    public const float RuleHintHeight = 1460;
    public const float AimHintHeight = 1580;

    private const float ShootButtonSide = 300;
    private const float HeartSide = 110;
    private const float RaiseSeconds = 0.35f;
    private static readonly Color StandColor = Color.Hex(0xff6fa8);
    private static readonly Vector3 IntroEye = new(0, 1.75f, 3.4f);
    private static readonly Vector3 IntroAngles = new(6, 180, 0);
    private static readonly PositionRotationValues AimPose = new(new Vector3(0.5f, 2.2f, -0.4f), new(12, 180, 0));
    private static readonly Vector3 ViewModelAt = new(0.3f, -0.34f, 0.75f);

    public static ScopeParts Build(SceneObject root, ScopeSetup setup)
    {
        var level = root.AddChild(setup.Name);
        var screen = level.Canvas("Guard HUD", CanvasOrder.LevelHud);
        var stand = Stand(level, setup.StandHeight);
        var rig = stand.AddChild("Scope rig");
        var eye = rig.AddChild("Eye", IntroEye, IntroAngles);
        var camera = eye.Add(new Camera { Priority = 1, FieldOfView = 60 });
        var viewModel = ViewModel(eye);
        // The area faces the camera, so that a drag to the right moves the aim to the right.
        var pivot = level.AddChild("Aim area", setup.AimCentre, new Vector3(0, 180, 0)).AddChild("Aim point");
        var crosshair = screen.Image(Crosshairs.Reticle).Sized(260).Named("Crosshair");
        var shoot = ShootButton(screen);
        screen.Add(new ShownWhile(crosshair, () => viewModel.Active));
        var scope = rig.Add(new GunEventCamController
        {
            vObject = pivot,
            horizontalMinMax = setup.Sideways,
            verticalMinMax = setup.UpAndDown,
            interpolationDivider = 60,
            interpolationSpeed = 14,
            followMinMaxDistToSlow = setup.SlowDistances,
            startPointPosRot = AimPose,
            hitParticle = level.AddParticles("Hit", Effect.SparkleBurst),
            aimDownTime = RaiseSeconds,
            aimAfterLoc = Vector2.Zero,
            aimAfterScl = new Vector3(0.62f),
            aimRect = crosshair,
            gunHolderObj = viewModel,
            shootButtonObj = shoot,
            hitLayer = Layers.Only(GameLayers.Shot),
        });
        shoot.Clicked += scope.ButtonOnShoot;

        var (hearts, heartAnimators) = Hearts(screen);
        var (timer, countdown) = Timer(screen, setup.Game);
        var levelRoot = level.Add(new GunEventLevelController
        {
            copsHolder = selected => Guard(stand, selected),
            levelCam = camera,
            camController = scope,
            tutorialObj = TapHint(screen),
            heartHolder = hearts,
            clearedHolder = Cleared(screen),
            heartAnimators = heartAnimators,
            timerHolder = timer,
            isTimedLevel = setup.Countdown != null,
            countdownDuration = setup.Countdown ?? 0,
            countdownText = countdown,
        });
        AimHint(screen, scope);
        return new ScopeParts(level, screen, levelRoot, eye);
    }

    /// <summary>A pink tower for the guard, with a rail.</summary>
    private static SceneObject Stand(SceneObject level, float height)
    {
        var tower = level.AddChild("Stand");
        tower.AddMesh("Tower", m => PlaygroundKit.GuardTower(m, height, StandColor));
        return tower.AddChild("Top", new Vector3(0, height, 0));
    }

    private static SceneObject ViewModel(SceneObject eye)
    {
        var holder = eye.AddChild("Rifle");
        Gun.Build(holder, Guns.All[8], ViewModelAt, new Vector3(-4, -6, 0));
        var kick = eye.Add(new Animator());
        kick.State(Person.IdleState, new Clip(1, loops: true).Position(holder, (0, Vector3.Zero)));
        kick.State(GunEventCamController.ShootTrigger, new Clip(0.3f)
            .Position(holder, (0, Vector3.Zero), (0.05f, new Vector3(0, 0.03f, -0.12f)), (0.3f, Vector3.Zero)))
            .Then(Person.IdleState, 0.05f);
        kick.FromAnyState(GunEventCamController.ShootTrigger, When.Trigger(GunEventCamController.ShootTrigger), 0);
        holder.Hide();
        return holder;
    }

    /// <summary>The player's own officer, facing the camera until the first touch, then turning to the arena.</summary>
    private static Animator Guard(SceneObject stand, int selected)
    {
        var guard = Person.Create(stand, Outfit.OfficerOf(selected));
        Gun.Build(guard.RightGrip, Guns.All[8]);
        var animator = guard.Animator;
        animator.State("Aim", Moves.AimRifle.Clip);
        animator.FromAnyState("Aim", When.Trigger(GunEventLevelController.AimTrigger), 0.4f);
        return animator;
    }

    private static CaptionButton ShootButton(Widget screen)
    {
        var button = screen.Button("Shoot", "", ButtonRole.Danger, Icon.Target)
            .Captioned(GuardText.Shoot).Sized(ShootButtonSide, ShootButtonSide * 0.62f)
            .Docked(Anchor.BottomRight, -60, 300);
        button.Pulses = true;
        return button;
    }

    private static (Widget Holder, IReadOnlyList<Animator> Hearts) Hearts(Widget screen)
    {
        var row = screen.Row(12).Named("Hearts").Docked(Anchor.TopLeft, 40, -170);
        var animators = Enumerable.Range(0, 3).Select(_ =>
        {
            var heart = row.Image(Icon.Heart).Sized(HeartSide);
            var animator = heart.Add(new Animator());
            animator.State(Person.IdleState, new Clip(1, loops: true).Scale(heart, (0, 1f)));
            animator.State(GunEventLevelController.PopState, new Clip(0.45f)
                .Scale(heart, (0, 1f), (0.12f, 1.45f), (0.45f, 0.6f))
                .Tint(color => heart.Color = color, (0, Color.White), (0.45f, Color.Hex(0x555566).WithAlpha(0.7f))));
            return animator;
        }).ToList();
        return (row, animators);
    }

    private static (Widget Holder, Label Text) Timer(Widget screen, int game)
    {
        var name = screen.Pill(UiColors.Night.WithAlpha(0.75f)).Docked(Anchor.Top, 0, -40).Sized(760, 84);
        name.Label(GuardText.FirstGame + game, TextStyles.Caption).Fill(30, 6, 30, 6);
        var pill = screen.Pill(UiColors.Navy).Named("Timer").Docked(Anchor.TopRight, -40, -170).Sized(260, 110);
        pill.Image(Icon.Clock).Sized(80).At(Anchor.Left, 55, 0);
        var text = pill.Label("", TextStyles.Heading).Fill(100, 8, 20, 8);
        text.IsLiteral = true;
        return (pill.Hidden(), text);
    }

    private static Widget Cleared(Widget screen)
    {
        // The root writes the banner's text into its first child's first child.
        var holder = screen.Group("Cleared");
        var ribbon = holder.Pill(UiColors.Green).Sized(820, 200).At(0, 260);
        ribbon.Label("", TextStyles.Title).Fill(30, 10, 30, 10);
        holder.Particles("Confetti", Effect.Confetti).PlaysWhenShown = true;
        ribbon.PopsIn(0.3f, 0.45f);
        return holder.Hidden();
    }

    private static Widget TapHint(Widget screen)
    {
        var hint = screen.Hint(GuardText.TapToAim);
        hint.HintHand().At(0, -300).Tapping();
        return hint;
    }

    /// <summary>The first time round a level, the drag and the button are shown once the scope is up.</summary>
    private static void AimHint(Widget screen, GunEventCamController scope)
    {
        var hint = screen.Hint(GuardText.DragToAim, AimHintHeight).Hidden();
        hint.HintHand().At(-120, -420).Swiping(240);
        screen.Add(new ShownWhile(hint, () => scope.IsAimHintDue));
    }
}
