using Brevantor.Art.Icons;
using Brevantor.Art.People;
using static Brevantor.Game.Levels.Crime.CrimeFinishGifts.GiftType;

namespace Brevantor.Game.Levels.Crime.Scene;

/// <summary>
/// The crimes, in the order they are met, and the five kinds of case that each is made of. Crimes 0 and 2 happen
/// in the parlour and 1 and 3 in the alley, so each pair shares its body, clues and weapon.
/// </summary>
public static class CrimeBook
{
    public const string ChalkScene = "Cb_Corpse";
    public const string EvidenceScene = "Cb_ObjectFind";
    public const string WeaponScene = "Cb_MurderWeapon";
    public const string PrintsScene = "FingerPrint";
    public const string QuestioningScene = "Questioning";

    public static IReadOnlyList<Kind> Kinds { get; } =
    [
        new(ChalkScene, CrimeText.DrawLabel, Icon.ChalkOutline, Cost: 0),
        new(EvidenceScene, CrimeText.SearchLabel, Icon.EvidencePhoto, Cost: 3),
        new(WeaponScene, CrimeText.XrayLabel, Icon.XrayWeapon, Cost: 4),
        new(PrintsScene, CrimeText.MatchLabel, Icon.Fingerprint, Cost: 5),
        new(QuestioningScene, CrimeText.QuestionLabel, Icon.Interrogation, Cost: 6),
    ];

    public static IReadOnlyList<Story> All { get; } =
    [
        new("parlour_mystery", 0, [new(Gold, 500), new(Diamond, 5)]),
        new("tin_alley", 1, [new(Gold, 700), new(Ticket, 2)]),
        new("copycat_collector", 2, [new(Gold, 900), new(Diamond, 8)]),
        new("midnight_delivery", 3, [new(Gold, 1200), new(Diamond, 10), new(Exp, 150)]),
    ];

    /// <summary>
    /// The five faces that the files hold. Crime n's culprit is face n, who is also the suspect it questions;
    /// the last face is nobody's, and only ever a decoy.
    /// </summary>
    public static IReadOnlyList<Look> Faces { get; } =
    [
        Civilians.Man(23), Civilians.Woman(8), Civilians.Woman(31), Civilians.Man(52), Civilians.Man(64),
    ];

    /// <param name="Cost">In diamonds; it is shown, but never charged.</param>
    public sealed record Kind(string Scene, int PlayText, Sprite Icon, int Cost);

    public sealed record Story(string Name, int Number, IReadOnlyList<CrimeFinishGifts> Gifts)
    {
        private const int TextsPerCrime = 20;
        private const int FirstTitle = 1;
        private const int FirstStory = 6;

        public int NameText => CrimeText.FirstCrime + Number * TextsPerCrime;

        public int TitleText(int kase) => NameText + FirstTitle + kase;

        public int StoryText(int kase) => NameText + FirstStory + kase;
    }
}
