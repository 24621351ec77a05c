namespace Brevantor.Game.Progression.League;

// The stretch of the league that a board shows. Rivals below the stored ones are made up each time.
public sealed partial class LeadManager
{
    /// <summary>The player's position; 0 is first.</summary>
    public static int Position => Math.Max(DataModel.LigSiram.Value, 0);

    private static LeadItemScore You => new(
        DataModel.FrameIndex,
        DataModel.AvatarIndex,
        DataModel.Nickname,
        DataModel.RankIndex,
        ResourceManager.GetExperienceCount);

    /// <summary>Fills the rows around the player, and returns the player's row.</summary>
    public int PlaceYouInLBoard(IReadOnlyList<LeadItem> rows, bool changeName)
    {
        var count = rows.Count;
        EnsureValidBoard(count);
        var isFar = Position >= 2 * count - 1;
        var yourRow = isFar ? (count - 1) / 2 : Math.Min(Position, count - 1);
        var topPosition = Position - yourRow;
        var board = isFar ? RivalsAround(yourRow, count - 1) : RivalsFrom(topPosition, count - 1);
        board.Insert(yourRow, You);
        for (var i = 0; i < count; i++)
        {
            Fill(rows[i], topPosition + i + 1, board[i], i == yourRow, changeName);
        }

        return yourRow;
    }

    /// <summary>Numbers one row. A rival's row that already has a name keeps it.</summary>
    public void SetLeadItem(LeadItem row, int index, int rankNum, long xp, bool isYou)
    {
        index = Math.Max(index, 0);
        var who = isYou ? You : new LeadItemScore(index, index, NicknameAt(index), rankNum, xp);
        Fill(row, index, who, isYou, changeName: false);
    }

    private static Sprite Wrapped(IReadOnlyList<Sprite> sprites, int index) =>
        sprites[Math.Max(index, 0) % sprites.Count];

    private void Fill(LeadItem row, int lineNum, LeadItemScore who, bool isYou, bool changeName)
    {
        var (avatar, frame) = (Wrapped(avatarSprites, who.avatarIndex), Wrapped(frameSprites, who.frameIndex));
        row.Init(lineNum, avatar, frame, who.nickName, who.rank, who.xp, isYou, changeName);
    }

    private List<LeadItemScore> RivalsFrom(int position, int count)
    {
        var rivals = _leadScores.Skip(position).Take(count).ToList();
        var (chance, names) = (MadeUpChance(position), MadeUpNames());
        while (rivals.Count < count)
        {
            var xp = Math.Max(rivals[^1].xp - chance.Next(0, 2), You.xp);
            rivals.Add(MadeUpRival(names, position + rivals.Count, xp));
        }

        return rivals;
    }

    private List<LeadItemScore> RivalsAround(int yourRow, int count)
    {
        // The names before these belong to the stored rivals. The start follows the position, so that somebody
        // passed keeps the name they had one place higher.
        var (chance, names) = (MadeUpChance(Position), MadeUpNames());
        var freeNames = Math.Max(names.Count - 2 * count - 3, 1);
        var firstName = count + 1 + (Position - yourRow) % freeNames;
        var rivals = new List<LeadItemScore>();
        for (var row = 0; row < yourRow; row++)
        {
            rivals.Add(MadeUpRival(names, firstName + row, You.xp + yourRow - row - chance.Next(0, 2)));
        }

        for (var xp = You.xp; rivals.Count < count;)
        {
            xp = Math.Max(xp - chance.Next(0, 2), 0);
            rivals.Add(MadeUpRival(names, firstName + rivals.Count, xp));
        }

        return rivals;
    }

    /// <summary>
    /// The rivals below the stored ones are made up at every look, but from the league's own seed: the same league
    /// shows the same people at the same places, after a restart too.
    /// </summary>
    private Random MadeUpChance(int salt)
    {
        // Whole seconds, as the start is saved.
        var start = DataModel.LigLastEnter2.Value.Ticks / TimeSpan.TicksPerSecond;
        var seed = (ulong)start ^ ((ulong)ClampLigIndex() << 56) ^ ((ulong)(uint)salt * 0x9E3779B97F4A7C15UL);
        seed = (seed ^ (seed >> 31)) * 0xBF58476D1CE4E5B9UL;
        return new Random((int)(seed ^ (seed >> 32)));
    }

    /// <summary>The stored rivals' names first, then every other name in an order of the league's own.</summary>
    private List<string> MadeUpNames()
    {
        var stored = _leadScores.Select(score => score.nickName).ToList();
        var others = nicknames.Split(',').Where(name => !stored.Contains(name)).ToArray();
        MadeUpChance(-1).Shuffle(others);
        return [.. stored, .. others];
    }

    private LeadItemScore MadeUpRival(List<string> names, int nameIndex, long xp)
    {
        // A name always comes with the same face.
        var looks = MadeUpChance(~nameIndex);
        var name = names[nameIndex % names.Count];
        return new(looks.Next(0, RivalLooks), looks.Next(0, RivalLooks), name, CurrentLeague.rank, xp);
    }
}
