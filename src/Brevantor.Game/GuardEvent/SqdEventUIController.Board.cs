using System.Text;
using System.Text.Json;

namespace Brevantor.Game.GuardEvent;

// The board: 26 simulated competitors, the file that keeps them, and the window of standings on both screens.
public sealed partial class SqdEventUIController
{
    public const int EventPlayerCount = 26;
    public const string FileName = "PinkGuardPlayerData.json";

    private const int DrawnNames = 200;
    private const int LowestNumber = 1000;
    private const int HighestNumber = 9999;
    private const int PodiumRows = 3;
    private const int ScrolledFrom = 10;
    private const int PlayerListRow = 4;
    private const float PunchSize = 1.35f;
    private const float PunchSeconds = 0.15f;
    private const float FlySeconds = 0.5f;
    private const float TurnSeconds = 0.45f;
    private const float FlyDelay = 1.35f;
    private const float TiltDegrees = -20;

    private static readonly JsonSerializerOptions Pretty = new() { WriteIndented = true, IncludeFields = true };

    private List<PlayerItemHolder> _playerItems = [];
    private List<Image> _itemBGs = [];
    private List<Image> _successItemBGs = [];
    private List<Widget> _successPlusItems = [];
    private int _successPointIndex;
    private int _contextPos;
    private Label? _effectText;

    public required IReadOnlyList<EventPlayerItems> topEventPlayerItems { get; init; }
    public required IReadOnlyList<EventPlayerItems> stdEventPlayerItems { get; init; }
    public required IReadOnlyList<EventPlayerItems> successTopEventPlayerItems { get; init; }
    public required IReadOnlyList<EventPlayerItems> successStdEventPlayerItems { get; init; }
    public required IReadOnlyList<Sprite> flagSprites { get; init; }
    public required Sprite stdSprite { get; init; }
    public required Sprite youSprite { get; init; }
    public required ScrollView stdContentP { get; init; }
    public required ScrollView successContentP { get; init; }

    /// <summary>The offset of both lists for each place of the player's row.</summary>
    public required IReadOnlyList<Vector2> playerPlaceContexPositions { get; init; }

    public string[] randNames { get; private set; } = [];

    /// <summary>
    /// The board's own luck, seeded from the clock at its first use: drawing from the game's would change the
    /// course of every level played after the board was made.
    /// </summary>
    private Random _random => field ??= new Random((int)(Device.Now.Ticks & int.MaxValue));

    public IReadOnlyList<PlayerItemHolder> Competitors => _playerItems;

    /// <summary>The row of the success screen that shows the player's place.</summary>
    public EventPlayerItems PlayerSuccessRow =>
        _successPointIndex < PodiumRows
            ? successTopEventPlayerItems[_successPointIndex]
            : successStdEventPlayerItems[Math.Clamp(_successPointIndex - PodiumRows, 0, PlayerListRow)];

    // --- The file --------------------------------------------------------------------------------------------

    /// <summary>Draws names and makes a fresh set of competitors, and writes them down.</summary>
    public void SetEventDataSet()
    {
        GetRandomNicknames();
        _playerItems = [];
        for (var i = 0; i < EventPlayerCount; i++)
        {
            var flag = flagSprites.Count == 0 ? 0 : _random.Next(0, flagSprites.Count);
            _playerItems.Add(new PlayerItemHolder
            {
                playerName = randNames[i],
                playerIndex = i + 1,
                playerPoint = 0,
                flagIndex = flag,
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

    /// <summary>Names for the competitors: the shipped list, shuffled, and made up to 200 if it is short.</summary>
    public void GetRandomNicknames()
    {
        var text = BrevantorGame.Resources.Load("Nicknames");
        List<string> names = string.IsNullOrEmpty(text) ? [] : [.. text.Split(',')];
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

    // --- Points ----------------------------------------------------------------------------------------------

    /// <summary>The level's point: any positive score earns one, and so does every level once one is held.</summary>
    public void ChangePlayerScore(int collectedScore)
    {
        if (_isLevelReported)
        {
            return;
        }

        _lastLevelScore = collectedScore > 0 ? 1 : 0;
        if (_lastLevelScore + ResourceManager.GetCookieCount > 0)
        {
            ResourceManager.SetCookieCount(1, "pink_guard_success_multiply");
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
            var span = (int)((1 - (double)i / n) * (playerPoints - low + 5));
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

    public void ReDistributePoints()
    {
        DistributePoints(ResourceManager.GetCookieCount, DataModel.NewEventPlayerPosition.Value);
        OnEventLevelPassed();
    }

    // --- Drawing ---------------------------------------------------------------------------------------------

    /// <summary>Starts the player's event if it has not begun, and draws the board on both screens.</summary>
    public void OnEventLevelPassed()
    {
        if (!DataModel.NewEventPlayerPositionSet.Value)
        {
            DataModel.NewEventPlayerPosition.Value = DataModel.NewEventPlayerStartPosition.Value;
            DataModel.NewEventPlayerPoints.Value = 0;
            DataModel.NewEventPlayerPositionSet.Value = true;
            SetEventDataSet();
        }

        if (_playerItems.Count == 0)
        {
            GetEventDataSet();
        }

        var place = Math.Clamp(DataModel.NewEventPlayerPosition.Value, 0, EventPlayerCount - 1);
        if (place < ScrolledFrom)
        {
            stdContentP.Offset = Vector2.Zero;
            successContentP.Offset = Vector2.Zero;
        }

        for (var k = 0; k < PodiumRows; k++)
        {
            var competitor = _playerItems[Math.Min(k, _playerItems.Count - 1)];
            topEventPlayerItems[k].SetCharValues(competitor, Flag(competitor.flagIndex), k);
            successTopEventPlayerItems[k].SetCharValues(competitor, Flag(competitor.flagIndex), k);
        }

        for (var j = 0; j < stdEventPlayerItems.Count; j++)
        {
            var at = place < ScrolledFrom ? j + PodiumRows : place + j - 5;
            foreach (var (rows, backs) in new[] { (stdEventPlayerItems, _itemBGs), (successStdEventPlayerItems, _successItemBGs) })
            {
                backs.ElementAtOrDefault(j)?.Sprite = stdSprite;
                var competitor = _playerItems[Math.Clamp(at, 0, _playerItems.Count - 1)];
                rows[j].SetCharValues(competitor.playerName, $"{at + 1}", $"{competitor.playerPoint}",
                    Flag(competitor.flagIndex));
            }
        }

        PlacePlayer(place);
        stdContentP.Offset = playerPlaceContexPositions.ElementAtOrDefault(_contextPos);
    }

    public void SetTopPlayerPoint(int playerPoints, int playerFlag, string name, int index)
    {
        topEventPlayerItems[index].SetCharValues(name, $"{index + 1}", $"{playerPoints}", Flag(playerFlag));
        successTopEventPlayerItems[index].SetCharValues(name, $"{index + 1}", $"{playerPoints}", Flag(playerFlag));
        _effectText = successTopEventPlayerItems[index].charPoints;
    }

    public void SetStdPos(int playerPos, int playerPoints, int playerFlag, string name, int index)
    {
        stdEventPlayerItems[index].SetCharValues(name, $"{playerPos}", $"{playerPoints}", Flag(playerFlag));
        successStdEventPlayerItems[index].SetCharValues(name, $"{playerPos}", $"{playerPoints}", Flag(playerFlag));
        _itemBGs.ElementAtOrDefault(index)?.Sprite = youSprite;
        _successItemBGs.ElementAtOrDefault(index)?.Sprite = youSprite;
        _effectText = successStdEventPlayerItems[index].charPoints;
    }

    /// <summary>Finds each row's background and each success row's plus badge.</summary>
    private void CollectBoardRows()
    {
        _itemBGs = [.. stdEventPlayerItems.Select(row => (Image)row.charName.Parent!)];
        _successItemBGs = [.. successStdEventPlayerItems.Select(row => (Image)row.charName.Parent!)];
        _successPlusItems =
        [
            .. successTopEventPlayerItems.Concat(successStdEventPlayerItems)
                .Select(row => (Widget)row.charPoints.Parent!.Children[1]),
        ];
    }

    // Place 3 has no row of its own: it is shown in the first list row, numbered 4, as the rows below it are.
    private void PlacePlayer(int place)
    {
        var name = string.IsNullOrEmpty(DataModel.Nickname.Value)
            ? Localizator.Localize(GuardText.You)
            : DataModel.Nickname.Value;
        var points = ResourceManager.GetCookieCount;
        var picture = DataModel.AvatarIndex.Value;
        switch (place)
        {
            case < PodiumRows:
                SetTopPlayerPoint(points, picture, name, place);
                (_successPointIndex, _contextPos) = (place, 0);
                break;
            case < ScrolledFrom:
                var row = Math.Max(place - PlayerListRow, 0);
                SetStdPos(Math.Max(place, PlayerListRow), points, picture, name, row);
                (_successPointIndex, _contextPos) = (row + PodiumRows, row);
                break;
            default:
                SetStdPos(place, points, picture, name, PlayerListRow);
                (_successPointIndex, _contextPos) = (PlayerListRow + PodiumRows, PlayerListRow);
                break;
        }
    }

    private Sprite? Flag(int index) => flagSprites.Count == 0 ? null : flagSprites[Math.Clamp(index, 0, flagSprites.Count - 1)];

    private void Write()
    {
        try
        {
            var path = Device.Data.PathOf(FileName);
            Directory.CreateDirectory(Device.Data.Path);
            // Synced before the rename, so that a crash leaves the old board or the new, never half of one.
            using (var file = new FileStream(path + ".tmp", FileMode.Create, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(Format(_playerItems)));
                file.Flush(flushToDisk: true);
            }

            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception exception) when (DataFolder.IsFileProblem(exception))
        {
            Log.Warning("PinkGuardPlayerData yazilamadi: " + exception.Message);
        }
    }

    private void AnimateBadge()
    {
        var badge = _successPlusItems.ElementAtOrDefault(_successPointIndex);
        if (badge == null || _effectText == null)
        {
            return;
        }

        var points = _effectText;
        var shown = ResourceManager.GetCookieCount;
        var home = badge.AnchoredPosition;
        badge.Show();
        badge.LocalRotation = Quaternion.Identity;
        if (badge.Children.OfType<Label>().FirstOrDefault() is { } plus)
        {
            plus.Text = $"+{_lastLevelScore}";
        }

        points.Text = $"{(_lastLevelScore > 0 ? shown - 1 : shown)}";
        badge.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrato: 10, elasticity: 1.5f);
        _task2?.Dispose();
        _task2 = TimerUtils.Delay(FlyDelay).OnComplete(() =>
        {
            badge.LocalAngles = new Vector3(0, 0, TiltDegrees);
            badge.TweenLocalRotation(Vector3.Zero, TurnSeconds);
            badge.TweenAnchoredPosition(Vector2.Zero, FlySeconds).WithEase(Ease.OutQuart).OnComplete(() =>
            {
                badge.AnchoredPosition = home;
                badge.Hide();
                points.Text = $"{ResourceManager.GetCookieCount}";
                points.PunchScale(new Vector3(PunchSize), TurnSeconds, vibrato: 10, elasticity: 1.5f);
            });
        });
    }

    private void ScrollToPlayer()
    {
        // The success screen's board holds the podium too, so it is brought round the row itself.
        if (PlayerSuccessRow.charName.Parent is Widget row)
        {
            successContextRect.Offset = Vector2.Clamp(
                successContextRect.OffsetOf(row), Vector2.Zero, successContextRect.Range);
        }

        stdContentP.Offset = playerPlaceContexPositions.ElementAtOrDefault(_contextPos);
    }

    /// <summary>One competitor of the board, as the file keeps it.</summary>
    public sealed class PlayerItemHolder
    {
        public string playerName = "";
        public int playerIndex;
        public int playerPoint;
        public int flagIndex;
    }

    public sealed class Wrapper
    {
        public List<PlayerItemHolder> players = [];
    }

    /// <summary>The texts and flag of one row of the board.</summary>
    public readonly record struct EventPlayerItems(Label charName, Label charIndex, Label charPoints, Image charFlag)
    {
        public void SetCharValues(string name, string number, string points, Sprite? sprite)
        {
            charName.Text = name;
            charIndex.Text = number;
            charPoints.Text = points;
            charFlag.Sprite = sprite;
        }

        public void SetCharValues(PlayerItemHolder competitor, Sprite? sprite, int place) =>
            SetCharValues(competitor.playerName, $"{place + 1}", $"{competitor.playerPoint}", sprite);
    }
}
