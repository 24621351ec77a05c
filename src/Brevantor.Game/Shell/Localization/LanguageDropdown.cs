/*
 * Shows the saved language in the settings drop-down and, when the player picks another, saves it
 * and has the texts reloaded.
 */
namespace Brevantor.Game.Shell.Localization;

/// <summary>
/// The settings page's choice of language. Its options are in the order of <see cref="ZelkLanguages"/>.
/// </summary>
public sealed class LanguageDropdown : Component
{
    private bool isLoaded;

    public required DropDown settingLanguageDropDown { get; init; }

    public void OnDropdownValueChanged()
    {
        // Ignores any change reported before Start has put the saved choice in place.
        if (!isLoaded)
        {
            return;
        }

        if (Enum.IsDefined((ZelkLanguages)settingLanguageDropDown.Index))
        {
            DataModel.Language.Value = settingLanguageDropDown.Index;
        }

        LocalizatorDataManager.Instance.ForceChangeLocalization();
        MainPageManager.Required.SetPlayButtonLvlTxt();
    }

    protected override void Start()
    {
        var saved = DataModel.Language.Value;
        // With -1, nothing has been chosen yet and the system's language is shown, without being
        // saved here; a number outside ZelkLanguages shows English.
        settingLanguageDropDown.Index = saved == -1 ? Localizator.GetSystemLanguageIndex()
            : Enum.IsDefined((ZelkLanguages)saved) ? saved
            : (int)ZelkLanguages.English;
        isLoaded = true;
    }
}
