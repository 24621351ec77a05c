/*
 * Runs the street's two fill bars, one while the finder settles on someone and one during a
 * search, and switches the panels and hints around them. Each fill call adds one frame's share to
 * a stored amount, draws it and returns whether the bar is full. A full finder bar goes to the
 * layout, which switches off the cop and the camera; a full search bar goes to the camera. Level
 * start empties both bars and puts the tutorial hand up, and the first accepted tap then tells the
 * cop to go on.
 */
using Brevantor.Game.Levels.Street.Chase;
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Levels.Street;

/// <summary>The street's HUD: the finder's marker and bars, the hints, the decisions and their record.</summary>
public sealed partial class StreetCop_UIManager : Component, ILevelItem
{
    private const float FillTickSeconds = 0.15f;
    private static readonly Color CriminalName = new(0.9528302f, 0.1483179f, 0.1483179f, 1);
    private static readonly Color InnocentName = new(0.09901208f, 0.8396226f, 0.1258125f, 1);
    private static readonly InstanceSlot<StreetCop_UIManager> Slot = new();

    /// <summary>
    /// The running amount behind the finder's image. Fill overwrites the image from it, so a reset
    /// must clear both or the old level returns on the next frame.
    /// </summary>
    private float hitFillbarFilledAmount;
    private float contrabandBarFilledAmount;

    public static StreetCop_UIManager Instance => Slot.Required;

    public required SceneObject holderHitMarker { get; init; }
    public required SceneObject hitmarker { get; init; }
    public required SceneObject hitFillBar { get; init; }
    public required Image hitFillBarImage { get; init; }

    /// <summary>In bar lengths a second.</summary>
    public required float fillbarFillSpeed { get; init; }

    public required SceneObject holderContraband { get; init; }
    public required Image contrabandFillBarImage { get; init; }
    public required Label contrabandNameText { get; init; }
    public required float contrabandFillbarFillSpeed { get; init; }

    public required NpcDialogController dialogController { get; init; }
    public required IDCartController idCartController { get; init; }

    /// <summary>Shown until the first tap.</summary>
    public required SceneObject handTutorialOBJ { get; init; }

    public required SceneObject dragTutorialHolder { get; init; }
    public required IReadOnlyDictionary<SwiperDir, SceneObject> dragDirArrows { get; init; }

    /// <summary>
    /// While true it also holds back the aiming hint, so the hand and that caption are not up
    /// together.
    /// </summary>
    public bool isTutorialhandActive { get; private set; }

    private static CamController camController => CamController.Instance;

    public void OnLevelInit()
    {
        Slot.Value = this;
        holderVideoUI.Hide();
        handTutorialOBJ.Show();
        isTutorialhandActive = true;
        dialogController.Init();
        idCartController.Init();
        carUIID?.OnLevelInit();
        SetHitRadar(true);
        SetSelections(false);
        sliderAnimator?.Speed = 1;
        contrabandFillBarImage.FillAmount = contrabandBarFilledAmount = 0;
        SetDragDirTutorial(false, SwiperDir.down);
    }

    /// <summary>
    /// Clearing the selections also closes the search and bribe panels, so no decision stays open
    /// after the level.
    /// </summary>
    public void OnLevelReset()
    {
        holderHitMarker.Hide();
        SetSelections(false);
    }

    /// <summary>Shows the bare marker, or hides marker and bar alike.</summary>
    public void SetHitRadar(bool isActive)
    {
        holderHitMarker.Active = isActive;
        if (isActive)
        {
            hitFillBarImage.FillAmount = hitFillbarFilledAmount = 0;
            hitmarker.Show();
            hitFillBar.Hide();
        }
    }

    /// <summary>
    /// Swaps the marker for the bar but keeps the stored amount; only SetHitRadar(true) empties it.
    /// </summary>
    public void OpenHitFillBar()
    {
        holderHitMarker.Show();
        hitFillBar.Show();
        hitmarker.Hide();
    }

    /// <summary>Returns whether the bar is now full.</summary>
    public bool UpFillBarAmount()
    {
        // A full bar stays full until it is reset, so another call would report it to the layout
        // again. Callers should stop once this returns true.
        var isFull = Fill(hitFillBarImage, ref hitFillbarFilledAmount, fillbarFillSpeed);
        if (isFull)
        {
            StreetCop_LevelManager.Instance.OnFillBarFilled();
        }

        return isFull;
    }

    public void SetContrabandBar(bool isActive, string name = "")
    {
        holderContraband.Active = isActive;
        contrabandNameText.Text = name;
        // With nobody in front of the camera, the name keeps its last colour.
        if (camController.GetCurrentNPC is { } npc)
        {
            contrabandNameText.Color = npc.IsCriminal() ? CriminalName : InnocentName;
        }

        // Hiding drops the progress, so a broken-off search starts from nothing; showing leaves
        // the amount alone.
        if (!isActive)
        {
            contrabandFillBarImage.FillAmount = contrabandBarFilledAmount = 0;
        }
    }

    /// <summary>Returns whether the bar is now full.</summary>
    public bool UpContrabandFillBar()
    {
        var isFull = Fill(contrabandFillBarImage, ref contrabandBarFilledAmount, contrabandFillbarFillSpeed);
        if (isFull)
        {
            camController.OnContrabandBarFilled();
            SoundManager.Required.Play(WhichSound.FindItem);
        }

        return isFull;
    }

    public void SetDragDirTutorial(bool isActive, SwiperDir dir)
    {
        dragTutorialHolder.Active = isActive;
        foreach (var (swipe, arrow) in dragDirArrows)
        {
            arrow.Active = swipe == dir;
        }
    }

    protected override void Update()
    {
        // A missing captain counts as not in use. A tap while the captain is in use is ignored,
        // and the hand stays for a later one.
        if (isTutorialhandActive && Pointer.Pressed && CaptainController.instance is not { captainInUse: true })
        {
            handTutorialOBJ.Hide();
            isTutorialhandActive = false;
            CharController.Instance.OnCloseTutorial();
        }
    }

    private static bool Fill(Image bar, ref float amount, float speed)
    {
        // Scaled by frame time, so the frame rate does not change the duration: at speed 0.5 a bar
        // takes about two seconds. The sum can pass 1, hence the test for at least 1.
        amount += speed * Time.Delta;
        bar.FillAmount = amount;
        SoundManager.Required.PlaySeries(WhichSound.BarFill, FillTickSeconds);
        return amount >= 1;
    }
}
