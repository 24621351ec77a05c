namespace Brevantor.Game.Levels.Street;

// The record of decisions, how an encounter is wound up, and the colleagues who take an arrested suspect away.
public sealed partial class StreetCop_GameManager
{
    private const float PartnerStaysSeconds = 5.25f;
    private const float PartnerDropSeconds = 0.01f;
    private static readonly Vector3 PartnerDrop = Vector3.Down * 10;

    /// <summary>The officer who wrestles an arrested suspect down.</summary>
    public Animator? fightherCop { get; init; }

    /// <summary>The officer who wheels an arrested suspect off.</summary>
    public required SceneObject cartMoverPolice { get; init; }

    /// <summary>The paired takedowns: a state that both partner and suspect have.</summary>
    public IReadOnlyList<string> animationNames { get; init; } = [];

    /// <summary>Where the partner stands for each takedown, in the suspect's space.</summary>
    public IReadOnlyList<Vector3> animationOffsets { get; init; } = [];

    /// <summary>Whether each suspect or car of the layout was judged right. It lives for one level.</summary>
    public DecisionRecord Record { get; private set; } = new(0);

    /// <summary>The first patrol's first suspect is talked through the choice.</summary>
    public bool IsFirstChoiceCoached => IsFirstOfItsKind && Record.conversCount == 0;

    private static bool IsCriminal => CamController.Instance.GetCriminal();

    /// <summary>A new suspect or car is up for a decision: it takes the next entry, and the panel opens.</summary>
    public void OpenDecision()
    {
        Record.Advance();
        streetCop_UIManager.SetSelections(true);
    }

    /// <summary>A suspect met without the decision panel, through an offer or a takedown, takes an entry too.</summary>
    public void TakeNextEntry() => Record.Advance();

    /// <summary>Writes an arrest of the one in front of the camera, and tells whether it was right.</summary>
    public bool JudgeArrest()
    {
        Record.WriteClamped(IsCriminal);
        return IsCriminal;
    }

    /// <summary>Writes a let-go; before anybody has been stopped there is nobody to judge.</summary>
    public bool? JudgeLetGo()
    {
        if (!Record.HasBegun)
        {
            return null;
        }

        Record.WriteClamped(!IsCriminal);
        return !IsCriminal;
    }

    /// <summary>Writes a ticket, or a tow, which counts as one.</summary>
    public bool JudgeTicket()
    {
        Record.WriteWrapped(IsCriminal);
        return IsCriminal;
    }

    /// <summary>A suspect whom the walk has left behind undecided, which the record counts as wrong.</summary>
    public static bool IsWalkedPast(NpcControllerBase suspect)
    {
        var eye = CamController.Instance;
        return eye.isActive && suspect.Object.Position.Z < eye.Object.Position.Z;
    }

    public void OnLetGoPressed()
    {
        if (isCarTicket)
        {
            streetCop_UIManager.carUIID?.SetIDCardHolder(false);
        }
        else
        {
            streetCop_UIManager.idCartController.CloseIDCard();
            streetCop_UIManager.dialogController.SetConversationHolder(false);
        }

        EndEncounter();
        streetCop_UIManager.OnLetGO();
    }

    public void OnGiveTicketPressed()
    {
        streetCop_UIManager.carUIID?.SetIDCardHolder(false);
        EndEncounter();
        streetCop_UIManager.OnGiveTicket();
    }

    /// <summary>A bribe that is taken goes on the record as a let-go.</summary>
    public void OnAcceptMoneyPressed()
    {
        streetCop_UIManager.carUIID?.SetIDCardHolder(false);
        EndEncounter();
        streetCop_UIManager.OnLetGO();
    }

    /// <summary>Closes the decision panel and takes the camera back to the walk.</summary>
    public void EndEncounter()
    {
        streetCop_UIManager.SetSelections(false);
        streetCop_UIManager.SetHitRadar(true);
        CamController.Instance.SetToLetGo();
        GameManager.instance?.PlayButtonClick();
    }

    /// <summary>Sets the partner on the suspect with the next takedown, and names the state for the suspect.</summary>
    public string GetFightCop(Transform suspect)
    {
        var partner = fightherCop?.Object ?? throw new InvalidOperationException("This level has no takedown partner.");
        partner.Show();
        partner.KillTweens();

        var counter = DataModel.streetCopAnimationCounter;
        var takedown = counter.Value % animationOffsets.Count;
        counter.Value = (counter.Value + 1) % animationOffsets.Count;

        partner.Rotation = Rotations.Facing(suspect.Forward);
        partner.Position = suspect.Position + suspect.Rotation.Rotate(animationOffsets[takedown]);
        fightherCop.Play(animationNames[takedown], from: 0);
        partner.TweenPositionBy(PartnerDrop, PartnerDropSeconds)
            .WithDelay(PartnerStaysSeconds).OnComplete(partner.Hide);
        return animationNames[takedown];
    }
}
