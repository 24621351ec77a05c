/*
 * Keeps two copies of the standings in step, one on the page and one on the success screen, each
 * with a podium of three and a list of rows. OnEventLevelPassed makes sure there are rivals,
 * writes them into the rows, and then has PlacePlayer overwrite one row with the player. That last
 * step also stores the row index, the scroll index and the points label that AnimateBadge and
 * ScrollToPlayer read, so a draw must come before either. CollectBoardRows must run before the
 * first draw, or the player's row gets no highlight.
 */
namespace Brevantor.Game.GuardEvent;

// The board: the window of standings on the page and on the success screen, around the player's row.
public sealed partial class SqdEventUIController
{
    private const int PodiumRows = 3;
    /// <summary>
    /// From this place on, the list rows become a window that moves with the player; nearer the top
    /// they stay at numbers 4 and up.
    /// </summary>
    private const int ScrolledFrom = 10;
    /// <summary>
    /// Serves two purposes: the list row that holds a player at place 10 or beyond, and the number
    /// shown on the first list row when the list is not moved.
    /// </summary>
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
    /// <summary>
    /// Counts through the podium and then the list: 0 to 2 are podium rows and 3 is the first list
    /// row. Place 6 sits in list row 2, so it gives 5.
    /// </summary>
    private int _successPointIndex;
    private int _contextPos;
    /// <summary>
    /// The player's points label on the success screen, set by whichever row setter drew the player
    /// last. It is null until the first draw.
    /// </summary>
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

    /// <summary>
    /// Made on first use, because the flag count comes from an init property that is not set while
    /// fields are being initialised.
    /// </summary>
    public GuardRivals Rivals => field ??= new GuardRivals(flagSprites.Count);

    public IReadOnlyList<PlayerItemHolder> Competitors => Rivals.Players;

    /// <summary>The row of the success screen that shows the player's place.</summary>
    public EventPlayerItems PlayerSuccessRow =>
        _successPointIndex < PodiumRows
            ? successTopEventPlayerItems[_successPointIndex]
            : successStdEventPlayerItems[Math.Clamp(_successPointIndex - PodiumRows, 0, PlayerListRow)];

    // --- Points ----------------------------------------------------------------------------------------------

    /// <summary>The level's point: any positive score earns one, and so does every level once one is held.</summary>
    public void ChangePlayerScore(int collectedScore)
    {
        // After this point the stored score stays as it is, and the badge goes on showing it.
        if (_isLevelReported)
        {
            return;
        }

        _lastLevelScore = GuardStanding.ScoreLevel(collectedScore);
    }

    public void ReDistributePoints()
    {
        Rivals.DistributePoints(ResourceManager.GetCookieCount, DataModel.NewEventPlayerPosition.Value);
        OnEventLevelPassed();
    }

    // --- Drawing ---------------------------------------------------------------------------------------------

    /// <summary>Starts the player's event if it has not begun, and draws the board on both screens.</summary>
    public void OnEventLevelPassed()
    {
        if (GuardStanding.BeginPlayersEvent())
        {
            Rivals.SetEventDataSet();
        }

        // Rivals already in memory are kept, so later redraws do not fetch them again. The loops
        // below need at least one rival to index.
        if (Rivals.Players.Count == 0)
        {
            Rivals.GetEventDataSet();
        }

        var players = Rivals.Players;
        var place = GuardStanding.Place;
        if (place < ScrolledFrom)
        {
            stdContentP.Offset = Vector2.Zero;
            successContentP.Offset = Vector2.Zero;
        }

        for (var k = 0; k < PodiumRows; k++)
        {
            var competitor = players[Math.Min(k, players.Count - 1)];
            topEventPlayerItems[k].SetCharValues(competitor, Flag(competitor.flagIndex), k);
            successTopEventPlayerItems[k].SetCharValues(competitor, Flag(competitor.flagIndex), k);
        }

        for (var j = 0; j < stdEventPlayerItems.Count; j++)
        {
            // A zero-based index into the rivals. At place 12, row 4 gives 12 + 4 - 5 = 11, shown
            // as number 12, which is the row PlacePlayer then overwrites. The 5 is therefore
            // PlayerListRow + 1 and must change with it.
            var at = place < ScrolledFrom ? j + PodiumRows : place + j - 5;
            foreach (var (rows, backs) in new[] { (stdEventPlayerItems, _itemBGs), (successStdEventPlayerItems, _successItemBGs) })
            {
                // Every background goes back to plain first, which clears the highlight of the
                // player's former row.
                backs.ElementAtOrDefault(j)?.Sprite = stdSprite;
                // Past the last rival the lookup repeats that rival, while the number drawn still
                // counts on.
                var competitor = players[Math.Clamp(at, 0, players.Count - 1)];
                rows[j].SetCharValues(competitor.playerName, $"{at + 1}", $"{competitor.playerPoint}",
                    Flag(competitor.flagIndex));
            }
        }

        // Must follow the loops, since it replaces the rival just written in the player's row.
        PlacePlayer(place);
        stdContentP.Offset = playerPlaceContexPositions.ElementAtOrDefault(_contextPos);
    }

    /// <summary>
    /// The index is zero-based and the number shown is one higher, unlike SetStdPos, which prints
    /// its position as given.
    /// </summary>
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
        // Podium first, then list, so that _successPointIndex picks the right badge. The badge
        // must be the second child of the points label's parent.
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
                // Places 4 to 9 map to rows 0 to 5: place 7 goes to row 3, whose number is 7.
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

    /// <summary>
    /// An index out of range gets the nearest flag. The player's avatar index passes through here
    /// too, so it also picks from the flags.
    /// </summary>
    private Sprite? Flag(int index) => flagSprites.Count == 0 ? null : flagSprites[Math.Clamp(index, 0, flagSprites.Count - 1)];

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

        // The count already includes the new point, so one is held back until the badge lands:
        // with 7 held, the row reads 6 and then 7.
        points.Text = $"{(_lastLevelScore > 0 ? shown - 1 : shown)}";
        badge.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrato: 10, elasticity: 1.5f);
        // Drops a flight still waiting from an earlier call, so that only the newest one starts.
        _task2?.Dispose();
        _task2 = TimerUtils.Delay(FlyDelay).OnComplete(() =>
        {
            badge.LocalAngles = new Vector3(0, 0, TiltDegrees);
            badge.TweenLocalRotation(Vector3.Zero, TurnSeconds);
            badge.TweenAnchoredPosition(Vector2.Zero, FlySeconds).WithEase(Ease.OutQuart).OnComplete(() =>
            {
                // Put back where it started, so the next flight sets out from the same spot.
                badge.AnchoredPosition = home;
                badge.Hide();
                // Read again rather than reusing the earlier count, so a change during the wait is
                // shown.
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
            // Clamped to the scrollable range, so a row near either end does not pull the list
            // past its edge.
            successContextRect.Offset = Vector2.Clamp(
                successContextRect.OffsetOf(row), Vector2.Zero, successContextRect.Range);
        }

        stdContentP.Offset = playerPlaceContexPositions.ElementAtOrDefault(_contextPos);
    }

    /// <summary>The texts and flag of one row of the board.</summary>
    public readonly record struct EventPlayerItems(Label charName, Label charIndex, Label charPoints, Image charFlag)
    {
        /// <summary>
        /// The struct holds references to widgets, so calling this on a copy still redraws the same
        /// row.
        /// </summary>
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
