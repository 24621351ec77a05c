namespace Brevantor.Game.Progression.League;

/// <summary>One row of a league board.</summary>
public sealed class LeadItem : Component
{
    private bool _nameChanged;

    public event Action<int>? LineNumChanged;

    public required IReadOnlyList<Sprite> rankSprites { get; init; }
    public required Image backImg { get; init; }
    public required Label lineNumTxt { get; init; }
    public required Label nickTxt { get; init; }
    public required Image frameImg { get; init; }
    public required Image avatarImg { get; init; }
    public Label? levelTxt { get; init; }
    public Image? rankImg { get; init; }

    /// <summary>The background of the player's row. Without one, the two colours tell the rows apart.</summary>
    public Sprite? selectedSprite { get; init; }

    public Sprite? unselectedSprite { get; init; }
    public Color selectedColor { get; init; } = Color.White;
    public Color unselectedColor { get; init; } = Color.White;

    public Widget RectTra => (Widget)Object;
    public bool IsYou { get; private set; }
    public int RankNum { get; private set; }
    public long XP { get; private set; }

    /// <summary>The position shown, counted from 1.</summary>
    public int LineNum
    {
        get;
        set
        {
            field = value;
            lineNumTxt.Text = value.ToString();
            LineNumChanged?.Invoke(value);
        }
    }

    public string Nickname
    {
        get => nickTxt.Text;
        set => nickTxt.Text = value;
    }

    /// <param name="changeName">False leaves a rival who is already on the row there, with new numbers.</param>
    public void Init(
        int lineNum, Sprite? avatar, Sprite? frame, string nickName, int rankNum, long xp, bool isYou, bool changeName)
    {
        (LineNum, XP, IsYou) = (lineNum, xp, isYou);
        if (isYou || changeName || !_nameChanged)
        {
            (RankNum, Nickname, frameImg.Sprite, avatarImg.Sprite) = (rankNum, nickName, frame, avatar);
            _nameChanged = true;
        }

        levelTxt?.Text = xp.ToString();
        rankImg?.Sprite = rankSprites[Math.Clamp(RankNum, 0, rankSprites.Count - 1)];
        SetYou();
    }

    /// <summary>Shows the rival of another row, who may have no more than so much experience here.</summary>
    public void TakeRivalOf(LeadItem row, long mostXp) => Init(
        LineNum,
        row.avatarImg.Sprite,
        row.frameImg.Sprite,
        row.Nickname,
        row.RankNum,
        Math.Min(row.XP, mostXp),
        isYou: false,
        changeName: true);

    public void SetYou()
    {
        if (selectedSprite != null)
        {
            backImg.Sprite = IsYou ? selectedSprite : unselectedSprite;
        }
        else
        {
            backImg.Color = IsYou ? selectedColor : unselectedColor;
        }
    }

    public void CloseYou()
    {
        IsYou = false;
        SetYou();
    }
}
