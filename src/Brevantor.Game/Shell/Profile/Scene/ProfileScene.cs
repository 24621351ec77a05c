using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Home.Scene;
using TabBar = Brevantor.Game.Progression.Inventory.Scene.TabBar;

namespace Brevantor.Game.Shell.Profile.Scene;

/// <summary>The profile page: the player's card on top, then the tabs over a grid of avatars or frames.</summary>
public static class ProfileScene
{
    private const float BodyWidth = 912;
    private const float CardHeight = 330;
    private const float PortraitSide = 270;
    private const float CellSide = 200;
    private const int LongestNickname = 14;

    public static void Build(HomeParts home)
    {
        var page = home.Layout.Canvas("ProfileOverlay", CanvasOrder.Page).Dialog("ProfilePage", "", 1000, 1600).Hidden();
        page.Title.Localized(ProfileText.Title);
        page.Panel.At(0, 30);

        var card = Card(page.Body, UiColors.Navy);
        var (avatar, frame) = Portrait(card);
        var nameField = NameField(card);
        var tabBar = page.Body.Group("Tabs").Docked(Anchor.Top, 0, -CardHeight - 16).Sized(BodyWidth, 120);
        var well = page.Body.Well().Fill(0, 0, 0, CardHeight + 150);
        var profile = page.Add(new AvatarManager
        {
            inputField = nameField,
            Avatars = Grid(well, ProfileItemKind.Avatar, Avatars.All, [avatar, home.MainPage.avatarImg]),
            Frames = Grid(well, ProfileItemKind.Frame, AvatarFrames.All, [frame, home.MainPage.frameImg]),
            tabManager = TabBar.Build(
                tabBar, BodyWidth, (ProfileText.AvatarsTab, Avatars.All[0]), (ProfileText.FramesTab, AvatarFrames.All[^1])),
            buyPanel = Offer(page.Body, home),
        });

        profile.buyPanel.avatarManager = profile;
        profile.tabManager.onTabClickEvent += profile.OnTabClickEvent;
        profile.tabManager.onTabClickEvent += profile.OnTabClickSetPos;
        nameField.Changed += profile.OnInputFieldChange;
        page.Close.Clicked += profile.OnCloseButtonClick;
        home.MainPage.avatarManager = page;
        home.CloseBefore.Add(page);
    }

    private static Image Card(Widget body, Color color) =>
        body.Card(color).Sized(BodyWidth, CardHeight).Docked(Anchor.Top);

    private static (Image Avatar, Image Frame) Portrait(Widget card)
    {
        var holder = card.Group("Portrait").At(Anchor.Left, 170, 6).Sized(PortraitSide);
        holder.Sunburst().Sized(320);
        return (holder.Image(Avatars.All[0]).Fill(), holder.Image(AvatarFrames.All[0]).Fill());
    }

    private static TextField NameField(Widget card)
    {
        card.Label(ProfileText.NameCaption, TextStyles.Caption).Sized(540, 70).At(150, 80);
        var field = card.TextField("Nickname").Sized(540, 130).At(150, -30);
        field.MaxLength = LongestNickname;
        field.Entry.Fill(34, 20, 100, 6);
        field.Image(Icon.Pencil).Sized(76).At(Anchor.Right, -60, 6);
        return field;
    }

    private static ProfileGrid Grid(Widget well, ProfileItemKind kind, IReadOnlyList<Sprite> pictures, Image[] previews)
    {
        var list = well.ScrollGrid(columns: 4, spacing: 18).Fill(8).Named($"{kind.Name} grid");
        var mark = list.Content.Image(Skins.Card, UiColors.Yellow).OutsideLayout().Sized(CellSide + 20, CellSide + 30);
        list.Active = kind == ProfileItemKind.Avatar;
        return new ProfileGrid
        {
            Kind = kind,
            Sprites = pictures,
            Page = list,
            Cells = [.. pictures.Select((_, index) => Cell(list.Content, kind, index))],
            SelectedBorder = mark,
            Previews = previews,
        };
    }

    private static AvatarListItem Cell(Widget grid, ProfileItemKind kind, int index)
    {
        var button = grid.ImageButton($"{kind.Name} {index}").Sized(CellSide);
        var picture = button.Image(null).Fill(4, 8, 4, 0);
        var priceTag = button.Counter(Icon.Gold, $"{kind.Costs[index]}").Sized(160, 54).At(Anchor.Bottom, 4, 22);
        priceTag.Image(Icon.Lock).Sized(72).At(68, 142);
        var cell = button.Add(new AvatarListItem { iconImg = picture, locked = priceTag });
        button.Clicked += cell.OnButtonClick;
        return cell;
    }

    /// <summary>It lies over the player's card, so that the grid stays free.</summary>
    private static BuyPanel Offer(Widget body, HomeParts home)
    {
        var card = Card(body, UiColors.Purple).Named(nameof(BuyPanel)).Blocking().Hidden();
        var fitting = Portrait(card);
        var unlock = card.PriceButton("Unlock", "", Icon.Gold).Sized(540, 130).At(150, -10);
        var balance = card.Counter(Icon.Gold).Sized(200, 62).At(320, 108);
        card.Label(ProfileText.UnlockPrompt, TextStyles.Caption).Aligned(TextAlign.Left).Sized(320, 66).At(42, 108);

        var moreGold = card.Group("MoreGold").Sized(540, 84).At(150, -112);
        var advert = moreGold.VideoButton("GoldForAdvert", $"+{BuyPanel.AdvertGold}").Sized(266, 84).Docked(Anchor.Left);
        var store = moreGold.Button("GoldFromStore", "", ButtonRole.Attention, Icon.Store).Captioned(HomeText.StoreTab)
            .Sized(266, 84).Docked(Anchor.Right);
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
        store.OnClick(panel.OnBuyButtonEVENT).OnClick(() => home.Tabs.GoTo(HomePage.Store))
            .OnClick(home.MainPage.OnGoldButtonClick);
        home.Hub.rvButtonImages.Add(advert.Icon);
        return panel;
    }
}
