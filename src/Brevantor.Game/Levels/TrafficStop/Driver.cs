namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// A driver's role, tied to one driver character: how likely it is drawn, how fast it drives, what it says.
/// </summary>
public abstract class Driver : Component
{
    /// <summary>An authoring label.</summary>
    public string inspectorName { get; init; } = "";

    /// <summary>Flees when arrested.</summary>
    public bool isRuner { get; init; }

    /// <summary>The body, which carries the secret.</summary>
    public required PullOverCharacter character { get; init; }

    public required int weight { get; init; }

    /// <summary>The lowest speed, and the first speed above the range.</summary>
    public required IReadOnlyList<int> speeds { get; init; }

    public IReadOnlyList<PullOverDialogs> dialogs { get; init; } = [];

    /// <summary>Already stopped in this level.</summary>
    public bool isSelectedPreviously { get; private set; }

    /// <summary>The text id of the line said at the window.</summary>
    public required int GetDialogID { get; init; }

    public bool GetIsSelectedPreviously => isSelectedPreviously;
    public IReadOnlyList<int> GetSpeeds => speeds;
    public int GetWeight => weight;
    public bool GetisRunner => isRuner;
    public IReadOnlyList<PullOverDialogs> GetDialogArray => dialogs;
    public PullOverCharacter GetCharacter => character;

    public bool SetIsSelectedPreviously(bool a) => isSelectedPreviously = a;

    public abstract void PulledOver();

    public abstract void LetGo();
}
