using Brevantor.Game.Progression.League;

namespace Brevantor.Game.Tests.Progression.League;

public sealed class LeagueTests : HomeTest
{
    /// <summary>
    /// The position a league starts from when its saved records are refused; other tests use it as
    /// an ordinary place far down.
    /// </summary>
    private const int BronzeStart = 444;
    private const int StripLeagues = 4;

    private static LeadManager League => LeadManager.Required;

    [Theory]
    [InlineData(7, 1, 7)]
    [InlineData(12, 1, 12)]
    [InlineData(15, 4, 12)]
    [InlineData(24, 13, 12)]
    [InlineData(25, 20, 6)]
    [InlineData(40, 35, 6)]
    public void TheBoardShowsAStretchAroundThePlayer(int position, int firstLine, int yourRow)
    {
        ComeHomeAt(position);
        var rows = League.leadSetter.LeadPool;

        Assert.Equal(yourRow, League.PlaceYouInLBoard(rows, changeName: true));
        Assert.Equal(Enumerable.Range(firstLine, 13), rows.Select(row => row.LineNum));
        Assert.Equal(position + 1, rows.Single(row => row.IsYou).LineNum);
        var rivalsXp = rows.Where(row => !row.IsYou).Select(row => row.XP).ToList();
        Assert.Equal(rivalsXp.OrderDescending(), rivalsXp);
    }

    [Fact]
    public void OnTheSuccessScreenThePlayerIsThereOnceAndNoRowIsLost()
    {
        ComeHomeAt(BronzeStart);
        var board = SuccessBoard();
        // One board is reused while the position jumps up and down, so a row lost or doubled by
        // one layout would show in a later one.
        foreach (var position in (int[])[400, 4, 8, 3, 11, 5, 20, 1])
        {
            DataModel.LigSiram.Value = position;
            // A share of 0 leaves the position where it is, so just the layout is under test.
            board.Init(fromLeadManager: false, percentage: 0);

            // Rows are put in order of their height on the screen, not their order in the pool, so
            // the numbers must also run downwards.
            var rows = board.Object.FindAll<LeadItem>()
                .OrderByDescending(row => row.RectTra.AnchoredPosition.Y).ToList();
            Assert.Equal(Enumerable.Range(Math.Max(position - 4, 1), 13), rows.Select(row => row.LineNum));
            Assert.Equal(position + 1, rows.Single(row => row.Nickname == DataModel.Nickname.Value).LineNum);
        }
    }

    // Position saved, first position shown, the row under the player, and the heights of the first row and the player.
    [Theory]
    [InlineData(0, 1, 0, 300, 300)]
    [InlineData(1, 1, 1, 300, 180)]
    [InlineData(3, 1, 3, 360, 0)]
    [InlineData(7, 1, 7, 840, 0)]
    [InlineData(8, 1, 8, 960, 0)]
    [InlineData(10, 1, 10, 1200, 0)]
    [InlineData(11, 7, 5, 600, 0)]
    [InlineData(15, 11, 5, 600, 0)]
    [InlineData(24, 20, 5, 600, 0)]
    [InlineData(40, 36, 5, 600, 0)]
    [InlineData(500, 496, 5, 600, 0)]
    public void TheLeaguePageShowsThePlayerOnceOnItsOwnPosition(
        int position, int firstLine, int yourRow, float firstY, float yourY)
    {
        ComeHomeAt(position);
        var board = League.leadSetter;

        board.Init(fromLeadManager: true, percentage: 0);

        var rows = board.LeadPool;
        Assert.Equal(Enumerable.Range(firstLine, 13), rows.Select(row => row.LineNum));
        // The player has an item of its own, and the one row it replaces is switched off.
        Assert.Equal([yourRow], rows.Index().Where(row => !row.Item.Object.Active).Select(row => row.Index));
        Assert.Equal((position + 1, yourY), (board.youLeadItem.LineNum, board.youLeadItem.RectTra.AnchoredPosition.Y));
        // Rows lie 120 apart. The first is at 120 times the player's row but not below 300, and
        // the player is that many rows lower: row 3 gives 360 and 0, row 1 gives 300 and 180.
        Assert.Equal(firstY, rows[0].RectTra.AnchoredPosition.Y);
        Assert.DoesNotContain(rows, row => row.Object.Active && row.Nickname == DataModel.Nickname.Value);
        Assert.Equal(DataModel.Nickname.Value, board.youLeadItem.Nickname);
    }

    [Theory]
    [InlineData(500, 496, true)]
    [InlineData(8, 4, true)]
    [InlineData(5, 1, true)]
    [InlineData(4, 1, false)]
    [InlineData(0, 1, false)]
    public void AfterTheRiseTheRowsStandStraightAndThePlayerIsOnlyOverTheRowItHides(
        int position, int firstLine, bool isRenumbered)
    {
        ComeHomeAt(position);
        var board = SuccessBoard();
        foreach (var row in board.LeadPool)
        {
            // Pushes each row 40 aside, so that a row put straight again can be told from one left
            // alone.
            row.RectTra.AnchoredPosition = new Vector2(40, 0);
        }

        board.Init(fromLeadManager: false, percentage: 0);

        var rows = board.LeadPool;
        var hidden = rows.Single(row => !row.Object.Active);
        Assert.Equal(Enumerable.Range(firstLine, 13), rows.Select(row => row.LineNum));
        Assert.Equal((position + 1, position + 1), (hidden.LineNum, board.youLeadItem.LineNum));
        Assert.Equal(hidden.RectTra.AnchoredPosition, board.youLeadItem.RectTra.AnchoredPosition);
        // From position 5 up the rows are laid out anew and return to 0; at 4 and 0 they keep the
        // 40.
        Assert.All(rows, row => Assert.Equal(isRenumbered ? 0 : 40, row.RectTra.AnchoredPosition.X));
        Assert.DoesNotContain(rows, row => row.Object.Active && row.Nickname == DataModel.Nickname.Value);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(300)]
    public void TheMadeUpRivalsAroundThePlayerStayTheSameAfterARestart(int position)
    {
        ComeHomeAt(position);
        var seen = LeaguePage();
        Assert.Equal(seen, LeaguePage());
        // The second field is the nickname, so the thirteen names on show, the player's included,
        // must differ.
        Assert.Equal(13, seen.Select(row => row.Split('|')[1]).Distinct().Count());

        Restart(() =>
        {
            // The position is not set again: it has to come back from the saved data along with
            // the rivals.
            StartAtHome();
            Assert.Equal(seen, LeaguePage());
        });
    }

    /// <summary>
    /// A full share is worth about 100 places: 500 with half a share lands near 450, 150 with a
    /// full one near 50, and 60 stops at 0. First place ends the league at once. Otherwise the time
    /// must be over, which 11 hours is not and 12 are, and the player near enough to the top, which
    /// 101 is not.
    /// </summary>
    [Theory]
    [InlineData(500, 0.5f, 0, 445, 455, false)]
    [InlineData(60, 1, 0, 0, 0, true)]
    [InlineData(150, 1, 11, 41, 60, false)]
    [InlineData(150, 1, 12, 41, 60, true)]
    [InlineData(101, 0, 12, 101, 101, false)]
    public void ARiseEndsTheLeagueInFirstPlaceOrNearTheTopWhenTimeIsOver(
        int from, float share, int hoursGone, int best, int worst, bool isPaid)
    {
        ComeHomeAt(from);
        DataModel.LigLastEnter2.Value = Device.Now.AddHours(-hoursGone);

        SuccessBoard().Init(fromLeadManager: false, share);

        Assert.InRange(DataModel.LigSiram.Value, best, worst);
        Assert.Equal(isPaid ? (150, 1) : (0, 0), (Gold, DataModel.WhichLig.Value));
    }

    [Fact]
    public void AHiddenBoardStoresNoRiseButStillSaysTheRiseIsOver()
    {
        ComeHomeAt(BronzeStart);
        var screen = GameManager.Required.successPanel.Object;
        screen.Hide();
        var board = screen.Find<LeadSetter>()!;
        var ends = 0;
        board.onAnimationEnd += () => ends++;

        board.Init(fromLeadManager: false, percentage: 1);

        Assert.False(board.Object.IsLive);
        // The event still comes exactly once, so whatever waits for it can go on, though the full
        // share moved nothing.
        Assert.Equal((1, BronzeStart), (ends, DataModel.LigSiram.Value));
    }

    [Fact]
    public void TheNextLeagueStartsOnItsOwnClockAndTheLastOneRepeats()
    {
        DataModel.WhichLig.Value = 7;
        ComeHomeAt(50);
        DataModel.LigLastEnter2.Value = Device.Now.AddDays(-9);
        var board = SuccessBoard();
        board.Init(fromLeadManager: false, percentage: 0);

        // The board of the repeated league is made here; the old clock would already have run out.
        board.Init(fromLeadManager: false, percentage: 0);

        // The 2500 is paid by the first Init and not again by the second. League 7 has none after
        // it and stays 7, with a new clock showing 72 hours.
        Assert.Equal((2500, 7, 72), (Gold, DataModel.WhichLig.Value, board.countdownManager.Hours));
    }

    /// <summary>
    /// The first record is good. The refused ones each spoil one field of it, such as 3000000000,
    /// which is too large for an int, except the last, which breaks off early.
    /// </summary>
    [Theory]
    [InlineData("1#2#Ann#3#40#", true)]
    [InlineData("1#2#Ann#3#many#", false)]
    [InlineData("11#2#Ann#3#40#", false)]
    [InlineData("1#35#Ann#3#40#", false)]
    [InlineData("1#-1#Ann#3#40#", false)]
    [InlineData("1#2#Ann#-1#40#", false)]
    [InlineData("1#2#Ann#3#3000000000#", false)]
    [InlineData("1#2#Ann", false)]
    public void ARecordThatCannotBeDrawnRestartsTheLeague(string lastRecord, bool isKept)
    {
        // Twelve good records and the one under test make the thirteen of a full board, so a
        // refusal is due to the last record.
        var text = string.Concat(Enumerable.Repeat("0#0#Bob#0#50#,", 12)) + lastRecord;
        Host.Data.Write("LeadData.txt", text);
        (DataModel.IsLigCreated.Value, DataModel.LigSiram.Value) = (true, 9);

        StartAtHome();

        Assert.Equal(isKept ? 9 : BronzeStart, DataModel.LigSiram.Value);
        // A kept file stays the same to the letter; a refused one is written anew.
        Assert.Equal(isKept, Host.Data.Read("LeadData.txt") == text);
    }

    [Fact]
    public void ARightToLeftLeagueNameReadsDownwardsAWordALine()
    {
        DataModel.Language.Value = (int)ZelkLanguages.Hebrew;
        ComeHomeAt(BronzeStart);
        var board = SuccessBoard();

        board.ReLocalize();

        var words = Localizator.LocalizeStored(LeagueText.FirstLeague).Split(' ');
        // With a single word the split into lines would prove nothing.
        Assert.True(words.Length > 1);
        Assert.Equal(words.Select(HebrewSupport.Fix), board.leagueTitleTxt!.DrawnLines);
    }

    /// <summary>
    /// Turns each visible line into text with its number, nickname, XP and picture, so two showings
    /// can be compared whole. The player's item is added because its row in the pool is switched
    /// off.
    /// </summary>
    private static string[] LeaguePage()
    {
        var board = League.leadSetter;
        board.Init(fromLeadManager: true, percentage: 0);
        var shown = board.LeadPool
            .Where(row => row.Object.Active)
            .Append(board.youLeadItem)
            .OrderBy(row => row.LineNum);
        return [.. shown.Select(row => $"{row.LineNum}|{row.Nickname}|{row.XP}|{row.avatarImg.Sprite}")];
    }

    private static LeadSetter SuccessBoard()
    {
        var screen = GameManager.Required.successPanel.Object;
        // Shown first, because a board on a hidden screen stores no rise.
        screen.Show();
        return screen.Find<LeadSetter>()!;
    }

    /// <summary>
    /// The position is set after the start, since starting may itself put it back to the league's
    /// beginning.
    /// </summary>
    private void ComeHomeAt(int position)
    {
        StartAtHome();
        DataModel.LigSiram.Value = position;
    }

    /// <summary>
    /// The league is held between the first and the last shield: -2 lights shield 0, and 40 lights
    /// them up to 3.
    /// </summary>
    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(40, 3)]
    public void TheStripLightsTheShieldsUpToThePlayersLeagueAndShinesOnItsOwn(int league, int lit)
    {
        DataModel.WhichLig.Value = league;
        var strip = Strip();
        Assert.Equal(
            [.. Enumerable.Range(0, StripLeagues).Select(index => index <= lit)],
            strip.ranks.Select(shield => shield.Color == Color.White));
        Assert.Equal([.. Enumerable.Range(0, StripLeagues).Select(index => index == lit)], strip.shines.Select(Live));
        Assert.DoesNotContain(true, strip.rankNames.Select(Live));
    }

    /// <summary>
    /// A shield shows its name alone and a second press puts it away; the third shows it again, and so does the first
    /// press after the page opens anew, where a kept last name would swallow it.
    /// </summary>
    [Fact]
    public void AShieldsNameTogglesAndTheStripForgetsItWhenShownAgain()
    {
        var strip = Strip();
        (Action Press, int Shown)[] steps =
        [
            (() => strip.ShowNameButtonEVENT(2), 2),
            (() => strip.ShowNameButtonEVENT(2), -1),
            (() => strip.ShowNameButtonEVENT(2), 2),
            (() => strip.ShowNameButtonEVENT(1), 1),
            (strip.OnShow, -1),
            (() => strip.ShowNameButtonEVENT(1), 1),
        ];
        // The presses act on one strip, so each expected name depends on the steps before; -1
        // matches no shield and means that no name shows.
        foreach (var (step, (press, shown)) in steps.Index())
        {
            press();
            Assert.True(
                strip.rankNames.Select(Live).SequenceEqual(Enumerable.Range(0, StripLeagues).Select(i => i == shown)),
                $"step {step}: only name {shown}");
        }
    }

    private static bool Live(Widget widget) => widget.Active;

    private RankRoadMap Strip()
    {
        var page = Root.Canvas("League page");
        // Any colour but white serves, so that a shield left untouched does not count as lit.
        var unreached = Color.Hex(0x555566);
        var strip = page.Add(new RankRoadMap
        {
            ranks = [.. Enumerable.Range(0, StripLeagues).Select(_ => page.Image(null, unreached))],
            shines = [.. Enumerable.Range(0, StripLeagues).Select(i => page.Group($"Shine {i}"))],
            rankNames = [.. Enumerable.Range(0, StripLeagues).Select(i => page.Label($"League {i}"))],
        });
        // The strip must have read the league by the time this returns, as the lighting test sets
        // WhichLig first and calls nothing more.
        Step();
        return strip;
    }
}
