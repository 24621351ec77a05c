namespace Brevantor.Game.Progression.League;

// The rivals at the top of the league, who are made up when it starts and kept in a file.
public sealed partial class LeadManager
{
    private const int StartAboveLast = 6;
    private const int RivalLooks = 6;
    private const int WidestXpGap = 4;

    private LeadItemScore[] _leadScores = [];
    private string[]? _splittedNicknames;

    /// <summary>Names joined by commas: more than twice as many as a board has rows.</summary>
    public required string nicknames { get; init; }

    public required IReadOnlyList<Sprite> avatarSprites { get; init; }
    public required IReadOnlyList<Sprite> frameSprites { get; init; }

    /// <summary>The board as the file holds it.</summary>
    public string ligData
    {
        get => field ??= Device.Data.Read(FilePath) ?? "";
        private set;
    }

    /// <summary>Where the board is kept in the game's data.</summary>
    public string FilePath => LeagueFile.Name;

    private IReadOnlyList<LeadItem> leadPool => leadSetter.LeadPool;

    public IReadOnlyList<string> GetNicknames() => _splittedNicknames ?? ShuffleNicknames();

    public IReadOnlyList<string> ShuffleNicknames()
    {
        Helper.ShuffleArray(_splittedNicknames ??= nicknames.Split(','));
        return _splittedNicknames;
    }

    public void CheckData() => PlaceYouInLBoard(leadPool, changeName: false);

    public void ReadData()
    {
        ShuffleNicknames();
        _leadScores = LeagueFile.Parse(ligData, avatarSprites.Count, frameSprites.Count);
    }

    public bool IsBoardValid(int requiredCount) => DataModel.IsLigCreated.Value && _leadScores.Length >= requiredCount;

    /// <summary>A board that is missing, or that the file cannot restore, starts the league again.</summary>
    public void EnsureValidBoard(int requiredCount)
    {
        if (!IsBoardValid(requiredCount))
        {
            ReadData();
        }

        if (!IsBoardValid(requiredCount))
        {
            ForceCreateBoard(requiredCount);
        }
    }

    /// <summary>Starts the current league afresh: new rivals, a full countdown and the starting position.</summary>
    public void ForceCreateBoard(int requiredCount)
    {
        ligData = CreateFakeLBoard(Math.Max(requiredCount, leadPool.Count));
        Device.Data.Write(FilePath, ligData);
    }

    /// <summary>A new board of one rival for each row of the page, under freshly shuffled names.</summary>
    public string CreateFakeLBoard() => CreateFakeLBoard(leadPool.Count);

    private string CreateFakeLBoard(int count)
    {
        ShuffleNicknames();
        return CreateFirstPlayers(count);
    }

    private string CreateFirstPlayers(int count)
    {
        var xp = CurrentLeague.maxXP - Rng.Range(0, WidestXpGap + 1);
        _leadScores = new LeadItemScore[count];
        for (var i = 0; i < count; i++)
        {
            _leadScores[i] = MakeRival(i, xp);
            xp = Math.Max(xp - Rng.Range(1, WidestXpGap + 1), 1);
        }

        DataModel.LigLastEnter2.Value = Device.Now;
        DataModel.LigSiram.Value = CurrentLeague.playerCount - StartAboveLast;
        DataModel.IsLigCreated.Value = true;
        return LeagueFile.Format(_leadScores);
    }

    private LeadItemScore MakeRival(int nameIndex, long xp) =>
        new(Rng.Range(0, RivalLooks), Rng.Range(0, RivalLooks), NicknameAt(nameIndex), CurrentLeague.rank, xp);

    private string NicknameAt(int index) => GetNicknames()[index % GetNicknames().Count];
}
