/*
 * Names the popups PopupManager registers and looks up; skin pack requests pass a member's number,
 * so the order counts.
 */
namespace Brevantor.Game.Shell.Popups;

public enum PopupType
{
    RemoveAds,
    InfiniteSkip,
    UnlockNewCharacter,
    NotificationInfo,
    FakeShop,
    Discord,
    Instagram,
    Badman,
    Robot,
    Tiktok,
    RemoveAds2,
    VIP,
    PinkGuard,
    None,
}
