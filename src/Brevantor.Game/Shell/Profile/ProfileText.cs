/*
 * Gives fixed numbers to the profile page's wording; ProfileScene passes them on where a title or
 * caption is set.
 */
namespace Brevantor.Game.Shell.Profile;

/// <summary>The text ids of the profile page.</summary>
public static class ProfileText
{
    public const int DefaultName = 345;
    public const int UnusableCharacter = 879;
    public const int Title = 1520;
    public const int NameCaption = 1521;
    public const int AvatarsTab = 1522;
    public const int FramesTab = 1523;
    public const int UnlockPrompt = 1524;
}
