namespace Brevantor.Game.Levels.Street;

/// <summary>
/// Gives each of the patrol's suspects, or cars, one verdict: right or wrong as the decision on the one in front of
/// the camera is written down, and wrong when the walk leaves one behind undecided, which the score counts as a
/// mistake. The first still waiting is the next that the walk can leave behind.
/// </summary>
public sealed class Verdicts : Component
{
    private readonly List<NpcControllerBase> waiting = [];
    private int decisionsGiven;

    /// <summary>A suspect, and whether the verdict on them is right.</summary>
    public event Action<NpcControllerBase, bool>? Given;

    /// <summary>Everybody due a verdict, in the order of the walk.</summary>
    public static IReadOnlyList<NpcControllerBase> Suspects => StreetCop_LevelManager.Instance.levelNpcs;

    protected override void Start() => waiting.AddRange(Suspects);

    protected override void LateUpdate()
    {
        var record = StreetCop_GameManager.Instance.Record;
        if (decisionsGiven < record.Decided && CamController.Instance.GetCurrentNPC is { } suspect)
        {
            Give(suspect, record.conversData[decisionsGiven++]);
        }
        else if (waiting is [var next, ..] && StreetCop_GameManager.IsWalkedPast(next))
        {
            Give(next, isRight: false);
        }
    }

    private void Give(NpcControllerBase suspect, bool isRight)
    {
        if (!waiting.Remove(suspect))
        {
            throw new InvalidOperationException($"{suspect.Object.Name} has had a verdict already.");
        }

        Given?.Invoke(suspect, isRight);
    }
}
