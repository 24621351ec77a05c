/*
 * Decides whether the running build is too old and, if so, covers the game with a request to
 * update. CheckIsAppUpdate compares the versions and calls OpenPanel, which shows the backdrop and
 * panel and fills in their texts. Nothing here hides them again; the button opens the store
 * address.
 */
using System.Globalization;

namespace Brevantor.Game.Shell.Update;

/// <summary>Covers the game, for good, with a request to update once this build is too old.</summary>
public sealed class MandatoryUpdate : Singleton<MandatoryUpdate>
{
    public required Widget _infoPanel { get; init; }
    public required Widget bgImage { get; init; }
    public required IReadOnlyList<(Label Text, int Id)> localizeText { get; init; }

    /// <summary>Compares part by part, as numbers. A version that cannot be read is not newer.</summary>
    public static bool IsNewerVersion(string? newVersion, string currentVersion)
    {
        // A null version becomes one empty part, which cannot be read as a number, so the answer
        // is false.
        var (offered, running) = ((newVersion ?? "").Split('.'), currentVersion.Split('.'));
        for (var i = 0; i < Math.Max(offered.Length, running.Length); i++)
        {
            if (NumberAt(offered, i) is not { } wanted || NumberAt(running, i) is not { } present)
            {
                return false;
            }

            // The first difference decides and later parts go unread: 1.10 is newer than 1.9,
            // because 10 > 9.
            if (wanted != present)
            {
                return wanted > present;
            }
        }

        return false;
    }

    /// <summary>
    /// The level counts as well: below levelToShow the player is not asked, however old the build.
    /// </summary>
    public void CheckIsAppUpdate(string remoteVer, int levelToShow)
    {
        if (DataModel.CurrentLevel.Value >= levelToShow && IsNewerVersion(remoteVer, Device.AppVersion))
        {
            OpenPanel();
        }
    }

    public void OpenPanel()
    {
        _infoPanel.Show();
        bgImage.Show();
        Localize();
    }

    public void Localize()
    {
        foreach (var (label, id) in localizeText)
        {
            label.Text = Localizator.Localize(id);
        }
    }

    public void ButtonOnUpdatePressed() => Device.OpenAddress(GameSettings.Text("StoreUrl"));

    /// <summary>
    /// A missing part counts as 0, so 2 and 2.0 are equal; null means the part is there but is not
    /// a number that fits an int.
    /// </summary>
    private static int? NumberAt(string[] parts, int index) => index >= parts.Length ? 0
        : int.TryParse(parts[index], CultureInfo.InvariantCulture, out var number) ? number
        : null;
}
