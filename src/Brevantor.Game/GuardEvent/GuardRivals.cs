using System.Text.Json;

namespace Brevantor.Game.GuardEvent;

/// <summary>
/// The 26 simulated competitors of the guard event: their names, the file that keeps them between runs, and the
/// points dealt to them around the player's after each scored level.
/// </summary>
public sealed class GuardRivals(int flagCount)
{
    public const int EventPlayerCount = 26;
    public const string FileName = "PinkGuardPlayerData.json";

    private const int DrawnNames = 200;
    private const int LowestNumber = 1000;
    private const int HighestNumber = 9999;

    // The first competitor draws up to four points more than the player holds, the last hardly any.
    private const int Spread = 5;

    private static readonly JsonSerializerOptions Pretty = new() { WriteIndented = true, IncludeFields = true };

    private List<PlayerItemHolder> _playerItems = [];

    /// <summary>
    /// The board's own luck, seeded from the clock at its first use: drawing from the game's would change the
    /// course of every level played after the board was made.
    /// </summary>
    private Random _random => field ??= new Random((int)(Device.Now.Ticks & int.MaxValue));

    /// <summary>In board order: highest points first once dealt.</summary>
    public IReadOnlyList<PlayerItemHolder> Players => _playerItems;

    public string[] randNames { get; private set; } = [];

    /// <summary>Draws names and makes a fresh set of competitors, and writes them down.</summary>
    public void SetEventDataSet()
    {
        GetRandomNicknames(BrevantorGame.Resources.Load("Nicknames"));
        _playerItems = [];
        for (var i = 0; i < EventPlayerCount; i++)
        {
            _playerItems.Add(new PlayerItemHolder
            {
                playerName = randNames[i],
                playerIndex = i + 1,
                playerPoint = 0,
                flagIndex = flagCount == 0 ? 0 : _random.Next(0, flagCount),
            });
        }

        Write();
    }

    /// <summary>Reads the competitors back; a missing, damaged or short file gives a fresh set.</summary>
    public void GetEventDataSet()
    {
        if (Parse(Device.Data.Read(FileName)) is { } players)
        {
            _playerItems = players;
        }
        else
        {
            SetEventDataSet();
        }
    }

    public void SaveEventDataSet()
    {
        if (_playerItems.Count > 0)
        {
            Write();
        }
    }

    /// <summary>At start: an event under way reads its competitors back; before it, a fresh set is made.</summary>
    public void Load(bool isEventUnderWay)
    {
        if (isEventUnderWay)
        {
            GetEventDataSet();
        }
        else
        {
            SetEventDataSet();
        }
    }

    /// <summary>
    /// The competitors to draw: a fresh set for a player's event that has just begun, else those in memory, else the
    /// file's.
    /// </summary>
    public IReadOnlyList<PlayerItemHolder> ForBoard(bool isEventBegunNow)
    {
        if (isEventBegunNow)
        {
            SetEventDataSet();
        }
        else if (_playerItems.Count == 0)
        {
            GetEventDataSet();
        }

        return _playerItems;
    }

    /// <summary>The competitors of a file's text, when it holds a full board.</summary>
    public static List<PlayerItemHolder>? Parse(string? text)
    {
        try
        {
            return text == null ? null : JsonSerializer.Deserialize<Wrapper>(text, Pretty)?.players is
            { Count: >= EventPlayerCount } players && players.TrueForAll(player => player != null)
                ? players
                : null;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            return null;
        }
    }

    public static string Format(IEnumerable<PlayerItemHolder> players) =>
        JsonSerializer.Serialize(new Wrapper { players = [.. players] }, Pretty);

    /// <summary>
    /// Two hundred names from the shipped list, shuffled, made up to two hundred with numbered players if it is
    /// short. The list's entries are used as they stand, blanks between two commas too.
    /// </summary>
    public void GetRandomNicknames(string? nicknames)
    {
        List<string> names = string.IsNullOrEmpty(nicknames) ? [] : [.. nicknames.Split(',')];
        while (names.Count < DrawnNames)
        {
            names.Add($"Player{_random.Next(LowestNumber, HighestNumber)}");
        }

        randNames = new string[DrawnNames];
        for (var k = 0; k < DrawnNames; k++)
        {
            var r = _random.Next(k, DrawnNames);
            (names[k], names[r]) = (names[r], names[k]);
            randNames[k] = names[k];
        }
    }

    /// <summary>Deals the competitors points around the player's, so that those above have at least as many.</summary>
    public void DistributePoints(int playerPoints, int playerPos) =>
        DistributePoints(_playerItems, playerPoints, playerPos, _random);

    public static void DistributePoints(List<PlayerItemHolder> players, int playerPoints, int playerPos, Random random)
    {
        var n = players.Count;
        if (n == 0)
        {
            return;
        }

        var low = Math.Max(1, playerPoints / 2);
        for (var i = 0; i < n; i++)
        {
            var span = (int)((1 - (double)i / n) * (playerPoints - low + Spread));
            var points = span <= 0 ? low : random.Next(low, low + span);
            if (i > playerPos && points > playerPoints)
            {
                points = Math.Max(playerPoints - random.Next(0, 2), 0);
            }

            players[i].playerPoint = points;
        }

        SortByPlayerPoint(players);
        for (var a = 0; a < n; a++)
        {
            for (var b = a + 1; b < n; b++)
            {
                if (players[a].playerPoint < players[b].playerPoint)
                {
                    players[a].playerPoint = players[b].playerPoint;
                }

                if (b == playerPos && players[a].playerPoint < playerPoints)
                {
                    players[a].playerPoint = playerPoints;
                }
            }
        }
    }

    /// <summary>Highest first; equal points keep their order.</summary>
    public static List<PlayerItemHolder> SortByPlayerPoint(List<PlayerItemHolder> players)
    {
        for (var i = 1; i < players.Count; i++)
        {
            var moving = players[i];
            var j = i - 1;
            for (; j >= 0 && players[j].playerPoint < moving.playerPoint; j--)
            {
                players[j + 1] = players[j];
            }

            players[j + 1] = moving;
        }

        return players;
    }

    /// <summary>
    /// Replaced whole, so that a crash leaves the old board or the new. A full disk only warns: the board in memory
    /// plays on, and the next save tries again.
    /// </summary>
    private void Write()
    {
        if (!Device.Data.TryWrite(FileName, Format(_playerItems), out var failure))
        {
            Log.Warning("PinkGuardPlayerData yazilamadi: " + failure);
        }
    }
}
