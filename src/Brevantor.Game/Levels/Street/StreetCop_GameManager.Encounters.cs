namespace Brevantor.Game.Levels.Street;

// What an encounter counts, reports and decides, from the finder's catch to the walk on. The camera shows it.
public sealed partial class StreetCop_GameManager
{
    private const float ResultDelay = 0.25f;
    private const int GameplayTutorial = 3;
    private const string GameplayTutorialName = "Duzezu Viz Gameplay";
    private const int ToolSelectStep = 2;
    private const int CatchStep = 3;

    /// <summary>Suspects and cars focused in this level: the second waits for an advert.</summary>
    private readonly InLevelInterstitial focusAdverts = new();

    /// <summary>What the camera shows once it is at someone found.</summary>
    public enum Opening
    {
        /// <summary>The choices: talk, search, arrest, let go, ticket.</summary>
        Decisions,

        /// <summary>A VIP, who is questioned only after an advert or a ticket.</summary>
        VipOffer,

        /// <summary>One who resists, and is taken down with the taser after an advert or a ticket.</summary>
        TakedownOffer,
    }

    /// <summary>Suspects and cars focused in this level.</summary>
    public int inLevelAdCounter => focusAdverts.Count;

    /// <summary>A VIP's offer comes first, even for one who would resist.</summary>
    public static Opening OpeningFor(NpcControllerBase found) =>
        found.isVIDEO ? Opening.VipOffer : found.isRemaining ? Opening.TakedownOffer : Opening.Decisions;

    /// <summary>
    /// The finder has settled on someone: the tutorial arrow moves on, the quest counts it, and the approach, a
    /// car's driver turning round or the camera's flight to a person, waits for the level's interstitial when its
    /// turn has come.
    /// </summary>
    public void OnFound(NpcControllerBase found, Action flyTo)
    {
        SendTutorialArrowToNext();
        QuestSystem.LogQuest(QuestEnum.QuestID_29);
        focusAdverts.Decide(found.isCar ? found.TurnChar : flyTo);
    }

    /// <summary>An arrest counts for the quest; one who does not run is caught on the spot.</summary>
    public void OnArrest(NpcControllerBase suspect)
    {
        QuestSystem.LogQuest(QuestEnum.QuestID_2);
        if (!suspect.isrunner)
        {
            ReportIfWanted(suspect);
        }
    }

    /// <summary>A runner is off: the chase choice opens, and its tutorial is reported the first time only.</summary>
    public void OfferChase()
    {
        GameManager.Required.RequestEndGame(true);
        if (!DataModel.StreetCopFtueEndgameSelect.Value)
        {
            DataModel.StreetCopFtueEndgameSelect.Value = true;
            ReportTutorial(ToolSelectStep, "streetcop_tool_select");
        }
    }

    /// <summary>A runner caught at the chase's end; the very first level's catch ends the gameplay tutorial.</summary>
    public static void OnCaught(NpcControllerBase runner)
    {
        if (DataModel.CurrentLevel.Value == 0)
        {
            ReportTutorial(CatchStep, "tutorial_suspect_catch", isLast: true);
        }

        ReportIfWanted(runner);
    }

    /// <summary>A parked car's ticket is written.</summary>
    public static void OnTicketWritten()
    {
        QuestSystem.LogQuest(QuestEnum.QuestID_18);
        QuestSystem.LogQuest(QuestEnum.QuestID_21);
    }

    /// <summary>
    /// The camera is back from an encounter. After the layout's last suspect the level is won, with what the record
    /// earned; true while the walk goes on.
    /// </summary>
    public bool WalksOn(NpcControllerBase? left)
    {
        if (left is not { isLastNPC: true })
        {
            return true;
        }

        GameManager.Required.ShowSuccessPanel(GetSuccessAmount(), ResultDelay);
        return false;
    }

    /// <summary>
    /// What the level earned: the share of the record judged right. The very first patrol also reports whether the
    /// player stopped anyone on it.
    /// </summary>
    public float GetSuccessAmount()
    {
        if (!isCarTicket && IsFirstOfItsKind)
        {
            AmplitudeManager.SendAdSpecialEvent("LevelSpecial", "street_cop", Record.HasBegun ? "true" : "false");
        }

        return Record.Fraction;
    }

    private static void ReportTutorial(int step, string name, bool isLast = false) =>
        AmplitudeManager.SendFTUEEvent(GameplayTutorial, GameplayTutorialName, step, name, isLast);

    private static void ReportIfWanted(NpcControllerBase suspect)
    {
        if (suspect.wantedID is { } person)
        {
            GameManager.Required.SetWantedPersonCaptured(person);
        }
    }
}
