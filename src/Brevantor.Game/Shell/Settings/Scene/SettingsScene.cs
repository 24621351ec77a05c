/*
 * Builds the settings page, hidden, on the home layout and wires it to its rules. The rows, links
 * and buttons come first, because SettingManager takes several of them as required parts; only
 * then are clicks and switch events joined to it and to the hub. Each switch is a
 * CheckboxButtonItem whose two animators follow the one parameter it sets. At the end the page is
 * handed to the main page as its settings panel.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Shell.Settings.Scene;

/// <summary>The settings page: switches, the language, the social links and the small print.</summary>
public static class SettingsScene
{
    private const float Width = 860;
    private const float RowHeight = 140;
    private const float KnobTravel = 46;

    public static void Build(HomeParts home)
    {
        var canvas = home.Layout.Canvas("SettingsOverlay", CanvasOrder.Page);
        var page = canvas.Dialog("SettingsPage", "", 960, 1340).Hidden();
        page.Title.Localized(SettingsText.Title);
        page.Panel.At(0, 50);

        var list = page.Body.Column(16).Docked(Anchor.Top);
        var sound = Switch(Row(list, Icon.Sound, SettingsText.Sound), "SoundSwitch");
        var vibration = Switch(Row(list, Icon.Vibration, SettingsText.Vibration), "VibrationSwitch");
        LanguageList(Row(list, Icon.Language, SettingsText.Language));

        list.Label(SettingsText.FollowUs, TextStyles.Strong).Sized(Width, 96);
        // Three links of 272 and two gaps of 22 make 860, the full Width; a fourth link would need
        // new sizes.
        var links = list.Row(22);
        var community = Link(links, "Community", Icon.Community, SettingsText.Community, ButtonRole.Video);
        var photos = Link(links, "Photos", Icon.Photos, SettingsText.Photos, ButtonRole.Attention);
        var videos = Link(links, "Videos", Icon.Videos, SettingsText.Videos, ButtonRole.Secondary);

        var support = list.Button("HelpDesk", "", icon: Icon.Mail).Captioned(SettingsText.Support).Sized(Width, 130);
        var smallPrint = list.Row(12);
        var privacy = SmallPrint(smallPrint, "PrivacyPolicy", SettingsText.PrivacyPolicy);
        var terms = SmallPrint(smallPrint, "TermsOfUse", SettingsText.TermsOfUse);
        // Sits on the panel, outside the row of the other two, and is switched on only when
        // SettingManager finds a consent form supported.
        var consent = SmallPrint(page.Panel, "PrivacySettings", SettingsText.PrivacySettings).At(Anchor.Bottom, 0, 40);
        var version = page.Body.Label("", TextStyles.Note).Aligned(TextAlign.Right);
        // Added to the page itself, so that showing the page runs its OnEnable, which loads the
        // switches, and its close handler hides the whole page.
        var settings = page.Add(new SettingManager
        {
            soundButton = sound,
            vibrationButton = vibration,
            instaReward = Reward(photos),
            tiktokReward = Reward(videos),
            privacySettingsButton = consent,
            versionTxt = version.Sized(200, 50).Docked(Anchor.BottomRight, -16, -10),
        });

        // Init raises onCheck too, so these handlers run when the page opens as well as on a
        // click.
        sound.onCheck += settings.OnSoundButtonClick;
        vibration.onCheck += settings.OnVibrationButtonClick;
        community.Clicked += home.Hub.Button_Discord;
        photos.Clicked += home.Hub.Button_Instagram;
        videos.Clicked += home.Hub.Button_Tiktok;
        support.Clicked += settings.OnEMailButtonClick;
        privacy.Clicked += settings.Button_OpenPrivacyPolicy;
        terms.Clicked += settings.Button_OpenTermsOfUse;
        consent.Clicked += settings.Button_OpenPrivacySettings;
        page.Close.Clicked += settings.OnCloseButtonClick;
        home.MainPage.settingsPanel = page;
        home.CloseBefore.Add(page);
    }

    /// <summary>
    /// Returns the well so that the caller can put its control at the right end. The label ends at
    /// 152 + 270 = 422, just short of the language list, which starts at 860 - 20 - 410 = 430.
    /// </summary>
    private static Image Row(Widget list, Sprite icon, int textId)
    {
        var row = list.Well().Sized(Width, RowHeight);
        row.Image(icon).Sized(104).At(Anchor.Left, 80);
        row.Label(textId, TextStyles.Strong).Aligned(TextAlign.Left).Sized(270, 100).Docked(Anchor.Left, 152);
        return row;
    }

    private static CheckboxButtonItem Switch(Widget row, string name)
    {
        var track = row.ImageButton(name, Skins.Pill).Tinted(UiColors.Grey).Sized(184, 90).Docked(Anchor.Right, -28);
        var mask = track.Pill(UiColors.Green).Fill();
        var knob = track.Disc().Sized(100);

        // The switch's own rule clicks, and only while the sound is on.
        track.IsSilent = true;
        var item = track.Add(new CheckboxButtonItem
        {
            Animators =
            [
                OffAndOn(knob, on => knob.At(float.Lerp(-KnobTravel, KnobTravel, on), 0)),
                OffAndOn(mask, on => mask.Alpha = on),
            ],
        });
        track.Clicked += item.OnCheckButtonClick;
        return item;
    }

    /// <summary>
    /// Each clip has a single key at time 0, so Off stands for show(0) and On for show(1). For the
    /// knob these give Lerp(-46, 46, 0) = -46 and Lerp(-46, 46, 1) = 46.
    /// </summary>
    private static Animator OffAndOn(Widget part, Action<float> show)
    {
        var animator = part.Add(new Animator { InRealTime = true });
        animator.State("Off", new Clip(0).Value(show, (0, 0))).To("On", When.True(CheckboxButtonItem.StateParameter));
        animator.State("On", new Clip(0).Value(show, (0, 1))).To("Off", When.False(CheckboxButtonItem.StateParameter));
        return animator;
    }

    private static void LanguageList(Widget row)
    {
        // The position in Languages.All is cast to ZelkLanguages, so the list and the enum must
        // keep the same order.
        var names = Languages.All.Select((language, i) => Languages.Shaped(language.OwnName, (ZelkLanguages)i));
        var list = row.DropDown("Language", [.. names]).Sized(410, 112).Docked(Anchor.Right, -20, -4);
        // Asked by position in Languages.All, so a language without a readable table is refused
        // here, not left out of the names, which would shift the later ones.
        list.IsOnOffer = language => Languages.All[language].ReadTable() != null;
        var choice = list.Add(new LanguageDropdown { settingLanguageDropDown = list });
        list.Changed += _ => choice.OnDropdownValueChanged();
    }

    private static CaptionButton Link(Widget row, string name, Sprite icon, int textId, ButtonRole role)
    {
        var button = row.Button(name, "", role).Sized(272, 270);
        button.Image(icon).Sized(150).At(0, 40);
        button.Label(textId, TextStyles.Small).Sized(236, 56).At(Anchor.Bottom, 0, 66);
        return button;
    }

    /// <summary>
    /// The badge that RefreshRewards shows until the link's reward has been claimed.
    /// </summary>
    private static Counter Reward(Widget link) =>
        link.Counter(Icon.Gold, $"+{GameManager.SocialLinkGold}").Sized(170, 56).At(Anchor.TopRight, -76, 0);

    private static CaptionButton SmallPrint(Widget parent, string name, int textId)
    {
        // Two buttons and the row's gap of 12 fill the width: (860 - 12) / 2 = 424 each.
        var button = parent.Button(name, "", ButtonRole.Neutral).Captioned(textId).Sized((Width - 12) / 2, 96);
        button.Caption.Style = TextStyles.Small;
        return button;
    }
}
