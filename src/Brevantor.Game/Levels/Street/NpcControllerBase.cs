namespace Brevantor.Game.Levels.Street;

/// <summary>Whatever the finder can pick on a street: a suspect or a parked car.</summary>
public abstract class NpcControllerBase : Component, ILevelItem
{
    private const float HalfTurn = 180;

    /// <summary>A VIP: questioning takes an advert or a ticket.</summary>
    public bool isVIDEO { get; init; }

    /// <summary>The fraction of the road at which the walk ends, when this is the last one on it.</summary>
    public float myLastPosition { get; init; }

    public bool isLastNPC { get; set; }
    public bool isrunner { get; init; }
    public bool isCar { get; protected set; }
    public PositionRotationValues? towTruckPosRot { get; init; }
    public float videoIconUpAmount { get; init; }
    public SceneObject? startParent { get; protected set; }
    public bool isContainChar => carCharAnimator != null;

    /// <summary>A face or a car, for the HUD's line-up.</summary>
    public abstract Sprite? Photo { get; }

    /// <summary>The person sitting in the car, if any.</summary>
    public Animator? carCharAnimator { get; init; }

    public bool isWanted => wantedID != null;
    public WantedPersonEnum? wantedID { get; init; }

    /// <summary>Resists, and has to be taken down with the taser.</summary>
    public bool isRemaining { get; init; }

    /// <summary>
    /// What the camera hangs from during an encounter. The search drag moves it in this object's units.
    /// </summary>
    public SceneObject CameraMount
    {
        get => field ?? Object;
        init;
    }

    public Animator GetmAnimator =>
        Object.Children[0].Get<Animator>() ?? throw new InvalidOperationException($"{this} has no animated body.");

    public virtual void OnLevelInit() { }

    public virtual void OnLevelReset() { }

    public virtual void SetOutline(bool isActive) { }

    public virtual void SetToTalkPosition(Transform camera) { }

    public virtual void OnCamFocused() { }

    public virtual void CloseContraband() { }

    public virtual void SetToIdle() { }

    public virtual void OnHandCuffs() { }

    public virtual void SendCartMoverCop() { }

    public virtual void OnJumpCatched() { }

    public virtual void OnJumpEscaped() { }

    public virtual void OnStartTalk() { }

    public virtual void SetToRun() { }

    public virtual void SetToRunStart() { }

    public virtual void SetToSearch() { }

    public virtual bool IsCriminal() => false;

    public virtual void SetPartner() { }

    public virtual void MoveOutsideOfView() { }

    /// <summary>The person in the car turns to the officer.</summary>
    public void TurnChar()
    {
        if (carCharAnimator is { } driver)
        {
            driver.Object.Show();
            driver.Play("Sitting");
            driver.Play("A_L_Silent");
            driver.SetTrigger("Turn");
        }
    }

    /// <summary>Hangs the level's VIP marker overhead, upright and with its picture to the camera.</summary>
    protected void ClaimVideoIcon()
    {
        var level = StreetCop_GameManager.Instance;
        var icon = level.GetVidIcon();
        icon.Position = Object.Position + Vector3.Up * videoIconUpAmount;
        icon.LookAt(level.levelCam.Object.Position);
        icon.Angles = new Vector3(0, icon.Angles.Y + HalfTurn, 0);
    }
}
