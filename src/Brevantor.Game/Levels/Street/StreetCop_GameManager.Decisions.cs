namespace Brevantor.Game.Levels.Street;

// How an encounter is wound up, and the colleagues who take an arrested suspect away.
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
