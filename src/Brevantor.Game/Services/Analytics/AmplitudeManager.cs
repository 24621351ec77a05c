namespace Brevantor.Game.Services.Analytics;

/// <summary>The door to product analytics.</summary>
public static class AmplitudeManager
{
    /// <summary>An event's name and parameters, for the back-end. Without one, events are dropped.</summary>
    public static event Action<string, Dictionary<string, object>>? Sent;

    public static void SendResourceChangeEvent(string resourceName, int changeAmount, int balance, string context) =>
        Sent?.Invoke("ResourceChange", new()
        {
            ["resource_name"] = resourceName,
            ["change_amount"] = changeAmount,
            ["balance"] = balance,
            ["context"] = context,
        });
}
