using EventPlayerItems = Brevantor.Game.GuardEvent.SqdEventUIController.EventPlayerItems;

namespace Brevantor.Game.GuardEvent;

/// <summary>
/// The board of standings, drawn alike on the event page and on the success screen: the podium, a window of the list
/// around the player's row, and on the success screen the player's new point flying home.
/// </summary>
public sealed class GuardBoard
{
    private const int PodiumRows = 3;
    private const int ScrolledFrom = 10;
    private const int PlayerListRow = 4;
    private const float PunchSize = 1.35f;
    private const float PunchSeconds = 0.15f;
    private const float FlySeconds = 0.5f;
    private const float TurnSeconds = 0.45f;
    private const float FlyDelay = 1.35f;
    private const float TiltDegrees = -20;

    private List<Image> _itemBGs = [];
    private List<Image> _successItemBGs = [];
    private List<Widget> _successPlusItems = [];
    private int _successPointIndex;
    private int _contextPos;
    private Label? _effectText;
    private DelayTask? _flight;

    /// <summary>The three leaders on the page.</summary>
    public required IReadOnlyList<EventPlayerItems> Podium { get; init; }

    /// <summary>The page's rows under the podium.</summary>
    public required IReadOnlyList<EventPlayerItems> Rows { get; init; }

    public required IReadOnlyList<EventPlayerItems> SuccessPodium { get; init; }
    public required IReadOnlyList<EventPlayerItems> SuccessRows { get; init; }

    /// <summary>The competitors' flags, which are the player's pictures too.</summary>
    public required IReadOnlyList<Sprite> Flags { get; init; }

    public required Sprite RowSprite { get; init; }
    public required Sprite PlayerRowSprite { get; init; }
    public required ScrollView List { get; init; }
    public required ScrollView SuccessList { get; init; }

    /// <summary>The success screen's whole board, podium included, brought round the player's row.</summary>
    public required ScrollView SuccessView { get; init; }

    /// <summary>The offset of both lists for each place of the player's row.</summary>
    public required IReadOnlyList<Vector2> Positions { get; init; }

    public GuardRivals Rivals => field ??= new GuardRivals(Flags.Count);

    /// <summary>The row of the success screen that shows the player's place.</summary>
    public EventPlayerItems PlayerSuccessRow =>
        _successPointIndex < PodiumRows
            ? SuccessPodium[_successPointIndex]
            : SuccessRows[Math.Clamp(_successPointIndex - PodiumRows, 0, PlayerListRow)];

    /// <summary>Finds each row's background and each success row's plus badge, and the competitors to show.</summary>
    public void Prepare()
    {
        _itemBGs = [.. Rows.Select(row => (Image)row.charName.Parent!)];
        _successItemBGs = [.. SuccessRows.Select(row => (Image)row.charName.Parent!)];
        _successPlusItems =
        [
            .. SuccessPodium.Concat(SuccessRows).Select(row => (Widget)row.charPoints.Parent!.Children[1]),
        ];
        Rivals.Load(isEventUnderWay: DataModel.NewEventPlayerPositionSet.Value);
    }

    /// <summary>Deals the competitors' points around the player's, and draws the board again.</summary>
    public void Redistribute()
    {
        Rivals.DistributePoints(ResourceManager.GetCookieCount, DataModel.NewEventPlayerPosition.Value);
        Draw();
    }

    /// <summary>Starts the player's event if it has not begun, and draws the board on both screens.</summary>
    public void Draw()
    {
        var players = Rivals.ForBoard(isEventBegunNow: GuardStanding.BeginPlayersEvent());
        var place = GuardStanding.Place;
        if (place < ScrolledFrom)
        {
            List.Offset = Vector2.Zero;
            SuccessList.Offset = Vector2.Zero;
        }

        for (var k = 0; k < PodiumRows; k++)
        {
            var competitor = players[Math.Min(k, players.Count - 1)];
            Podium[k].SetCharValues(competitor, Flag(competitor.flagIndex), k);
            SuccessPodium[k].SetCharValues(competitor, Flag(competitor.flagIndex), k);
        }

        for (var j = 0; j < Rows.Count; j++)
        {
            var at = place < ScrolledFrom ? j + PodiumRows : place + j - 5;
            foreach (var (rows, backs) in new[] { (Rows, _itemBGs), (SuccessRows, _successItemBGs) })
            {
                backs.ElementAtOrDefault(j)?.Sprite = RowSprite;
                var competitor = players[Math.Clamp(at, 0, players.Count - 1)];
                rows[j].SetCharValues(competitor.playerName, $"{at + 1}", $"{competitor.playerPoint}",
                    Flag(competitor.flagIndex));
            }
        }

        PlacePlayer(place);
        List.Offset = Positions.ElementAtOrDefault(_contextPos);
    }

    /// <summary>Writes the player's row on the podium, at place 0 to 2.</summary>
    public void SetTopPlayerPoint(int playerPoints, int playerFlag, string name, int index)
    {
        Podium[index].SetCharValues(name, $"{index + 1}", $"{playerPoints}", Flag(playerFlag));
        SuccessPodium[index].SetCharValues(name, $"{index + 1}", $"{playerPoints}", Flag(playerFlag));
        _effectText = SuccessPodium[index].charPoints;
    }

    /// <summary>Writes the player's row in the list, numbered with the player's place.</summary>
    public void SetStdPos(int playerPos, int playerPoints, int playerFlag, string name, int index)
    {
        Rows[index].SetCharValues(name, $"{playerPos}", $"{playerPoints}", Flag(playerFlag));
        SuccessRows[index].SetCharValues(name, $"{playerPos}", $"{playerPoints}", Flag(playerFlag));
        _itemBGs.ElementAtOrDefault(index)?.Sprite = PlayerRowSprite;
        _successItemBGs.ElementAtOrDefault(index)?.Sprite = PlayerRowSprite;
        _effectText = SuccessRows[index].charPoints;
    }

    /// <summary>
    /// The success screen's badge on the player's row shows the level's point, then flies into the player's points,
    /// which count it only when it lands.
    /// </summary>
    public void ShowNewPoint(int levelScore)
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
            plus.Text = $"+{levelScore}";
        }

        points.Text = $"{(levelScore > 0 ? shown - 1 : shown)}";
        badge.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrato: 10, elasticity: 1.5f);
        _flight?.Dispose();
        _flight = TimerUtils.Delay(FlyDelay).OnComplete(() =>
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

    /// <summary>Brings both boards round the player's row.</summary>
    public void ScrollToPlayer()
    {
        // The success screen's board holds the podium too, so it is brought round the row itself.
        if (PlayerSuccessRow.charName.Parent is Widget row)
        {
            SuccessView.Offset = Vector2.Clamp(SuccessView.OffsetOf(row), Vector2.Zero, SuccessView.Range);
        }

        List.Offset = Positions.ElementAtOrDefault(_contextPos);
    }

    /// <summary>A badge still waiting to fly stays where it is.</summary>
    public void Stop() => _flight?.Dispose();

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

    private Sprite? Flag(int index) => Flags.Count == 0 ? null : Flags[Math.Clamp(index, 0, Flags.Count - 1)];
}
