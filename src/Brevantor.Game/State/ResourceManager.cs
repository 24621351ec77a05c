using Brevantor.Game.Services.Analytics;

namespace Brevantor.Game.State;

/// <summary>
/// The wallet. Each change is a signed amount with a context that says why, and is reported as it was asked for.
/// It refuses nothing: whoever spends checks the balance first.
/// </summary>
public static class ResourceManager
{
    /// <summary>After every change of the tickets; the hub refreshes their displays.</summary>
    public static event Action? SkipAdTicketsChanged;

    public static int GetGoldCount => DataModel.GoldCount;
    public static int GetDiamondCount => DataModel.DiamondCount;
    public static int GetSkipAdTicketCount => DataModel.OwnedSkipItCount;
    public static int GetExperienceCount => unchecked((int)DataModel.XP.Value);
    public static int GetCookieCount => DataModel.NewEventPlayerPoints;

    public static void SetGoldCount(int count, string context) =>
        Change(DataModel.GoldCount, "coin", count, context, lowest: 0);

    public static void SetDiamondCount(int count, string context) =>
        Change(DataModel.DiamondCount, "diamond", count, context, lowest: 0);

    public static void SetSkipAdTicketCount(int count, string context)
    {
        Change(DataModel.OwnedSkipItCount, "skip_rv_ticket", count, context);
        SkipAdTicketsChanged?.Invoke();
    }

    public static void SetExperienceCount(int count, string context)
    {
        DataModel.XP.Value += count;
        AmplitudeManager.SendResourceChangeEvent("star", count, GetExperienceCount, context);
    }

    public static void SetCookieCount(int count, string context) =>
        Change(DataModel.NewEventPlayerPoints, "cookie", count, context);

    private static void Change(ZelkInt balance, string resource, int count, string context, int lowest = int.MinValue)
    {
        balance.Value = (int)Math.Clamp((long)balance.Value + count, lowest, int.MaxValue);
        AmplitudeManager.SendResourceChangeEvent(resource, count, balance, context);
    }
}
