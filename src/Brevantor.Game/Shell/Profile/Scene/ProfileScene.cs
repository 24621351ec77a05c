/*
 * Builds the profile page, hidden, and connects it to its managers. The frames' grid comes first,
 * because the avatar previews include an image behind each frame cell. The buy panel is made while
 * AvatarManager is being initialized, so its link back is set afterwards, and only then are the
 * events attached. Both grids fill the same well, and only the avatars' grid starts visible.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Shell.Home.Scene;
using TabBar = Brevantor.Game.Progression.Inventory.Scene.TabBar;

namespace Brevantor.Game.Shell.Profile.Scene;

/// <summary>The profile page: the player's card on top, then the tabs over a grid of avatars or frames.</summary>
public static class ProfileScene
{
    private const float BodyWidth = 892;
    private const float CardHeight = 330;
    private const float PortraitSide = 270;
    private const float CellGap = 18;
    private const int LongestNickname = 14;

    public static void Build(HomeParts home)
    {
        var canvas = home.Layout.Canvas("ProfileOverlay", CanvasOrder.Page);
        var page = canvas.Dialog("ProfilePage", "", 980, 1600).Hidden();
        page.Title.Localized(ProfileText.Title);
        page.Panel.At(0, 30);

        var card = Card(page.Body, UiColors.Navy);
        var (avatar, frame) = Portrait(card);
        var nameField = NameField(card);
        var tabBar = page.Body.Group("Tabs").Docked(Anchor.Top, 0, -CardHeight - 16).Sized(BodyWidth, 120);
        // The inset of 480 clears the card (330), the gap (16) and the tabs (120), 466 together,
        // and leaves 14 free.
        var well = page.Body.Well().Fill(0, 0, 0, CardHeight + 150);
        var frames = Grid(well, ProfileItemKind.Frame, AvatarFrames.All, columns: 3, [frame, home.MainPage.frameImg]);
        // ProfileGrid.ShowChosen writes the chosen avatar to each of these, so the frames' tab
        // shows every frame around the player's own avatar.
        Image[] avatarPreviews = [avatar, home.MainPage.avatarImg, .. frames.Cells.Select(AvatarBehind)];
        var profile = page.Add(new AvatarManager
        {
            inputField = nameField,
            Avatars = Grid(well, ProfileItemKind.Avatar, Avatars.All, columns: 4, avatarPreviews),
            Frames = frames,
            tabManager = TabBar.Build(
                tabBar,
                BodyWidth,
                (ProfileText.AvatarsTab, Avatars.All[0]),
                (ProfileText.FramesTab, AvatarFrames.All[^1])),
            buyPanel = Offer(page.Body, home),
        });

        profile.buyPanel.avatarManager = profile;
        // Handlers run in the order they are added, so OnTabClickEvent has finished before
        // OnTabClickSetPos starts.
        profile.tabManager.onTabClickEvent += profile.OnTabClickEvent;
        profile.tabManager.onTabClickEvent += profile.OnTabClickSetPos;
        nameField.Changed += profile.OnInputFieldChange;
        page.Close.Clicked += profile.OnCloseButtonClick;
        home.MainPage.avatarManager = page;
        home.CloseBefore.Add(page);
    }

    private static Image Card(Widget body, Color color) =>
        body.Card(color).Sized(BodyWidth, CardHeight).Docked(Anchor.Top);

    /// <summary>
    /// The frame is created after the avatar, so it is drawn over it. Both start with the first
    /// picture; in the offer, BuyPanel.SetBuyPanel replaces them.
    /// </summary>
    private static (Image Avatar, Image Frame) Portrait(Widget card)
    {
        var holder = card.Group("Portrait").At(Anchor.Left, 160, 6).Sized(PortraitSide);
        holder.Sunburst().Sized(320);
        return (holder.Image(Avatars.All[0]).Fill(), holder.Image(AvatarFrames.All[0]).Fill());
    }

    private static TextField NameField(Widget card)
    {
        card.Label(ProfileText.NameCaption, TextStyles.Caption).Sized(540, 70).At(145, 80);
        var field = card.TextField("Nickname").Sized(540, 130).At(145, -30);
        field.MaxLength = LongestNickname;
        field.Entry.Fill(34, 20, 100, 6);
        field.Image(Icon.Pencil).Sized(76).At(Anchor.Right, -60, 6);
        return field;
    }

    private static ProfileGrid Grid(
        Widget well, ProfileItemKind kind, IReadOnlyList<Sprite> pictures, int columns, Image[] previews)
    {
        var list = well.ScrollGrid(columns, CellGap).Fill(8).Named($"{kind.Name} grid");
        // Solves columns * side + (columns + 1) * gap = width. With a width of 818 and 4 columns,
        // side is 800 / 4 - 18 = 182, and 4 * 182 + 5 * 18 = 818.
        var side = (list.Width - CellGap) / columns - CellGap;
        // Made before the cells, so it lies behind them and shows only as a rim, 24 wider and 34
        // taller than a cell. Inside the layout it would take up a grid place; ProfileGrid.Mark
        // moves it instead.
        var mark = list.Content.Image(Skins.Card, UiColors.Yellow).OutsideLayout().Sized(side + 24, side + 34);
        list.Active = kind == ProfileItemKind.Avatar;
        return new ProfileGrid
        {
            Kind = kind,
            Sprites = pictures,
            Page = list,
            Cells = [.. pictures.Select((_, index) => Cell(list.Content, kind, index, side))],
            SelectedBorder = mark,
            Previews = previews,
        };
    }

    /// <summary>
    /// The picture is empty here: ProfileGrid.FillCells hands over the sprite, lock state and click
    /// action through Init. The price is read now, so kind.Costs needs an entry for each picture.
    /// </summary>
    private static AvatarListItem Cell(Widget grid, ProfileItemKind kind, int index, float side)
    {
        var button = grid.ImageButton($"{kind.Name} {index}").Sized(side);

        // An avatar's picture leaves a margin for its frame, which is not needed here.
        var picture = button.Image(null).Sized(kind == ProfileItemKind.Avatar ? side * 1.18f : side - 8).At(0, 5);
        var locked = button.Group("Locked");
        locked.Counter(Icon.Gold, $"{kind.Costs[index]}").Sized(160, 54).At(Anchor.Bottom, 4, 22);
        locked.Image(Icon.Lock).Sized(72).At(Anchor.TopRight, -26, -30);
        var cell = button.Add(new AvatarListItem { iconImg = picture, locked = locked });
        button.Clicked += cell.OnButtonClick;
        return cell;
    }

    private static Image AvatarBehind(AvatarListItem frameCell)
    {
        var frame = frameCell.iconImg;
        var avatar = ((Widget)frameCell.Object).Image(null).Sized(frame.Width).At(0, frame.AnchoredPosition.Y);
        // Added last, it would cover the frame; index 0 sends it to the back.
        avatar.SiblingIndex = 0;
        return avatar;
    }

    /// <summary>It lies over the player's card, so that the grid stays free.</summary>
    private static BuyPanel Offer(Widget body, HomeParts home)
    {
        var card = Card(body, UiColors.Blue).Named(nameof(BuyPanel)).Blocking().Hidden();
        var fitting = Portrait(card);
        var unlock = card.PriceButton("Unlock", "", Icon.Gold).Sized(540, 124).At(145, 6);
        var balance = card.Counter(Icon.Gold).Sized(200, 62).At(320, 110);
        card.Label(ProfileText.UnlockPrompt, TextStyles.Caption).Aligned(TextAlign.Left).Sized(320, 66).At(42, 110);

        var moreGold = card.Group("MoreGold").Sized(540, 84).At(145, -98);
        var advert = moreGold.VideoButton("GoldForAdvert", $"+{BuyPanel.AdvertGold}")
            .Sized(266, 84).Docked(Anchor.Left);
        var store = moreGold.Button("GoldFromStore", "", ButtonRole.Attention, Icon.Store)
            .Captioned(HomeText.StoreTab).Sized(266, 84).Docked(Anchor.Right);
        // buyPanel is the whole row and adPanel only the advert button in it, so OpenOne can drop
        // the advert and leave the store button.
        var panel = card.Add(new BuyPanel
        {
            costText = unlock.Caption,
            currentMoney = [balance.Amount, home.MainPage.goldTxt],
            Fitting = fitting,
            buyPanel = moreGold,
            adPanel = advert,
        });

        unlock.Clicked += panel.OnUnlockButtonEVENT;
        advert.Clicked += panel.OnWatchAdButtonEVENT;
        // The profile closes first, then the store tab opens, and the main page's gold handler
        // runs last.
        store.OnClick(panel.OnBuyButtonEVENT).OnClick(() => home.Tabs.GoTo(HomePage.Store))
            .OnClick(home.MainPage.OnGoldButtonClick);
        advert.Icon.PaidByTickets(home.Hub);
        return panel;
    }
}
