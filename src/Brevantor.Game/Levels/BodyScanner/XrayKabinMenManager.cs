/*
 * Runs the passengers as a chain of timed steps built around one index, _menSira. Init resets the
 * scene and places three figures, StartMenCome lays out the current passenger's items, and after a
 * delay Come walks that passenger in and starts the ray. The ray's end opens the choice buttons.
 * From there the HUD either sends the passenger out through StartMenGo or starts the hand search,
 * which reports each find to OnRayTriggerEnter. NextInLine moves the index before StartMenCome
 * runs again, so whatever concerns the leaving passenger has to be done first.
 */
namespace Brevantor.Game.Levels.BodyScanner;

/// <summary>
/// The passengers' line and the scan: each in turn walks into the cabin, is swept by the ray, and the tablet shows
/// what they carry. It also lays out the volumes that the hand search finds the items in.
/// </summary>
public sealed class XrayKabinMenManager : Component
{
    public const string IdleState = "idle";
    public const string WalkState = "walk";
    public const string HandsUpState = "elkaldir";
    public const string ScaredState = "scare";
    public const string CuffedState = "kelepce";

    private const int LineLength = 3;
    private const float ComeDelay = 1;
    private const float WalkSeconds = 1;
    private const float FoundBack = 0.2f;
    private const float FoundPopSeconds = 0.25f;
    private const float FoundSlideDelay = 0.5f;
    private const float FoundSlide = 2;
    private const float FoundSlideSeconds = 1;
    /// <summary>
    /// Counted from the moment of the find: the slide waits 0.5 seconds and lasts 1, so it is over
    /// at 1.5 and the model goes half a second later.
    /// </summary>
    private const float FoundHideAfter = 2;
    private const float CameraBackSeconds = 1;
    private const float GoTurnSeconds = 0.5f;
    private const float GoSeconds = 1.9f;
    /// <summary>
    /// As headings, -330 and 330 degrees equal 30 and -30, so the released and the cuffed end up
    /// facing opposite sides.
    /// </summary>
    private const float WalkOutYaw = -330;
    private const float CuffedOutYaw = 330;

    private Routine? _comeCor;
    private XrayKabinController.Stage? _selectedStage;

    public XrayKabinController kabinController { get => field.Wired(this); set; }
    public XrayKabinUI kabinUI { get => field.Wired(this); set; }
    public XrayKabinHandSearch ellerSearch { get => field.Wired(this); set; }
    public required SceneObject eller { get; init; }

    /// <summary>Each figure's body; the figure moves and turns through the body's parent.</summary>
    public required IReadOnlyList<Animator> menAnimators { get; init; }

    public required SceneObject camTra { get; init; }
    public Vector3 camRayPos { get; init; }
    public Vector3 camRayRot { get; init; }
    public Vector3 camResistPos { get; init; }
    public Vector3 camResistRot { get; init; }
    public Vector3 endGoPos { get; init; }
    public Vector3 endGoPosSol { get; init; }
    public float firstLinePos { get; init; }
    public float distanceBtwLine { get; init; }
    public float kabinCenterPos { get; init; }

    public required SceneObject ray { get; init; }
    public required SceneObject rayTablet { get; init; }
    public required IReadOnlyList<Image> tabletItemImgs { get; init; }
    /// <summary>
    /// Used with the same index as the tablet's icons, so there must be a volume for each icon that
    /// a passenger's items can fill.
    /// </summary>
    public required IReadOnlyList<XrayKabinCollider> itemColliders { get; init; }

    public int _menSira { get; private set; }
    public int _foundItemCount { get; private set; }
    /// <summary>
    /// The number of items laid out on the current passenger, found or not. The search is over when
    /// _foundItemCount reaches it.
    /// </summary>
    public int _totalFoundItemCount { get; private set; }
    public Tween? _menGoTween { get; private set; }

    public SceneObject RayTablet => rayTablet;
    public IReadOnlyList<Image> TabletItemImgs => tabletItemImgs;
    public IReadOnlyList<XrayKabinCollider> ItemColliders => itemColliders;
    public Vector3 EndGoPos => endGoPos;
    public Vector3 CamResistPos => camResistPos;
    public Vector3 CamResistRot => camResistRot;
    public Vector3 CamRayPos => camRayPos;
    public Vector3 CamRayRot => camRayRot;
    public IReadOnlyList<Animator> MenAnimators => menAnimators;
    public int MenSira => _menSira;
    public int TotalFoundItemCount => _totalFoundItemCount;
    public Tween? MenGoTween => _menGoTween;

    private int LevelNumber => DataModel.XrayKabinNumber.Value;

    /// <summary>The figure at a place in the line: consecutive levels take consecutive triples of figures.</summary>
    public int FigureAt(int place) => (LineLength * LevelNumber + place) % menAnimators.Count;

    /// <summary>
    /// With 7 figures, level 2 uses figures 6, 0 and 1. The answer changes when the index or the
    /// level number goes up, so read it before either does.
    /// </summary>
    public int WhichMen() => FigureAt(_menSira);

    public Animator CurrentMenAnimator() => menAnimators[WhichMen()];

    public void Init(XrayKabinController.Stage stage)
    {
        _selectedStage = stage;
        _menSira = 0;
        // A walk-in still waiting from an earlier run would otherwise start in the middle of the
        // new one.
        WexuUtils.TryStopRoutine(ref _comeCor);
        ray.Hide();
        rayTablet.Hide();
        eller.Hide();
        camTra.Show();
        foreach (var body in menAnimators)
        {
            // A tween left running would go on moving the figure after it has been put in its
            // place below.
            Figure(body).KillTweens();
            Figure(body).Hide();
        }

        for (var place = 0; place < LineLength; place++)
        {
            var figure = Figure(menAnimators[FigureAt(place)]);
            (figure.LocalPosition, figure.LocalAngles) = (LinePlace(place), Vector3.Zero);
            figure.Show();
            menAnimators[FigureAt(place)].Play(IdleState);
        }

        (camTra.LocalPosition, camTra.LocalAngles) = (camRayPos, camRayRot);
        StartMenCome();
    }

    /// <summary>The next passenger's turn.</summary>
    public void NextInLine() => _menSira++;

    /// <summary>
    /// Needs the stage from Init and an index within its passengers. Icons and volumes are hidden
    /// first, because a passenger with fewer items than the last would otherwise keep some of the
    /// former's.
    /// </summary>
    public void StartMenCome()
    {
        (_foundItemCount, _totalFoundItemCount) = (0, 0);
        foreach (var icon in tabletItemImgs)
        {
            icon.Hide();
        }

        foreach (var volume in itemColliders)
        {
            volume.Object.Hide();
        }

        var items = _selectedStage!.passengers[_menSira];
        var isHarmful = false;
        // Items beyond the tablet's icons are neither laid out nor counted: with 4 items and 3
        // icons, the search ends after 3 finds.
        for (var i = 0; i < Math.Min(items.itemTypes.Count, tabletItemImgs.Count); i++)
        {
            var (icon, volume) = (tabletItemImgs[i], itemColliders[i]);
            icon.Show();
            volume.Object.Show();
            // Each kind that a stage lists must be in the catalogue. GetItem gives null for one
            // that is not, and reading its sprite would then fail.
            var item = kabinController.GetItem(items.itemTypes[i])!;
            icon.Sprite = item.sprite;
            icon.AnchoredPosition = items.position2D[i];
            (icon.LocalAngles, icon.LocalScale) = (items.rotation2D[i], items.scale2D[i]);
            volume.Object.LocalPosition = items.position3D[i];
            // The volume keeps the item and its place, and the hand search passes both back to
            // OnRayTriggerEnter.
            volume.Init(item, items.position3D[i]);
            isHarmful |= item.isHarmful;
            _totalFoundItemCount++;
        }

        // One harmful item is enough. Judge and WillResist read this flag, and it is overwritten
        // here for each passenger, so the former one has to be judged before this runs.
        kabinController.hasHarmful = isHarmful;
        kabinUI.SetSearchButtonState(_totalFoundItemCount > 0);
        _comeCor = StartRoutine(Timer.RunAfter(ComeDelay, Come));
    }

    /// <summary>
    /// A state other than WalkState takes the cuffed way out. It acts on the current figure, so it
    /// has to run before the index moves on.
    /// </summary>
    public void StartMenGo(string walkState)
    {
        rayTablet.Hide();
        var body = CurrentMenAnimator();
        var figure = Figure(body);
        var isWalk = walkState == WalkState;
        body.Play(walkState, 0);
        figure.TweenLocalRotation(new Vector3(0, isWalk ? WalkOutYaw : CuffedOutYaw, 0), GoTurnSeconds, unwrapped: true)
            .WithEase(Ease.Linear);
        _menGoTween = figure.TweenLocalPosition(isWalk ? endGoPosSol : endGoPos, GoSeconds);
        // When the next passenger is called in the same step, they set off after 1 second and
        // reach the centre at 2, while this figure is hidden at 1.9.
        StartRoutine(Timer.RunAfter(GoSeconds, figure.Hide));
    }

    /// <summary>The hand search found an item; says whether any remain to be found.</summary>
    public bool OnRayTriggerEnter(XrayKabinController.Item item, Vector3 showPosition, Vector3 cameraPosition)
    {
        // The model belongs to the catalogue entry and serves each passenger who carries that
        // kind, so tweens from an earlier find are stopped before it is placed.
        var model = item.obj3D;
        model.KillTweens();
        model.Show();
        model.LocalPosition = showPosition + FoundBack * Vector3.Back;
        model.TweenPopIn(FoundPopSeconds, size: item.defaultScale);
        model.TweenLocalPositionBy(model.LocalRotation.Rotate(Vector3.Right) * FoundSlide, FoundSlideSeconds)
            .WithDelay(FoundSlideDelay);
        StartRoutine(Timer.RunAfter(FoundHideAfter, model.Hide));

        _foundItemCount++;
        // The result becomes the search's _isActive. With two items, the first find gives 1 < 2
        // and the hands go on; the second gives 2 < 2 and the search ends.
        if (_foundItemCount < _totalFoundItemCount)
        {
            return true;
        }

        CurrentMenAnimator().Play(ScaredState);
        // The camera takes over at the hands' position and glides back from there, so the view
        // does not jump at the swap.
        camTra.Position = cameraPosition;
        eller.Hide();
        camTra.Show();
        camTra.TweenLocalPosition(camRayPos, CameraBackSeconds);
        kabinUI.ShowAnalyzePanel(_foundItemCount, item);
        return false;
    }

    /// <summary>
    /// Reached through XrayKabinRayEvent. The tablet stays up while the player chooses.
    /// </summary>
    public void OnRayComplete()
    {
        ray.Hide();
        kabinUI.ShowFirstKararPanel();
    }

    public void PassTheSearchPos()
    {
        rayTablet.Hide();
        camTra.Hide();
        eller.Show();
        // The camera object is hidden by now but still gives the position from which the hands fly
        // in.
        ellerSearch.Init(camTra.Position);
    }

    private static SceneObject Figure(Animator body) => body.Object.Parent!;

    /// <summary>
    /// Later places lie further down the z axis: with firstLinePos 0 and distanceBtwLine 2, the
    /// three stand at 0, -2 and -4.
    /// </summary>
    private Vector3 LinePlace(int place) => new(0, 0, firstLinePos - distanceBtwLine * place);

    private void Come()
    {
        for (var place = _menSira + 1; place < LineLength; place++)
        {
            var body = menAnimators[FigureAt(place)];
            body.Play(WalkState);
            Figure(body).TweenLocalZ(LinePlace(place).Z, WalkSeconds).OnComplete(() => body.Play(IdleState));
        }

        // Held in a local, so that the callback a second later acts on the figure that walked in.
        var current = CurrentMenAnimator();
        current.Play(WalkState);
        Figure(current).TweenLocalZ(kabinCenterPos, WalkSeconds).OnComplete(() =>
        {
            Helper.Vibrate(VibrationType.Medium);
            ray.Show();
            rayTablet.Show();
            SoundManager.instance?.Play(WhichSound.Xray);
            current.Play(HandsUpState);
        });
    }
}
