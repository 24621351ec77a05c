using EngineLog = Brevantor.Engine.Platform.Log;

namespace Brevantor.Game.Runtime;

/// <summary>Log lines tagged as the game's own. A colour or a context object leaves the text as it is.</summary>
public static class ZelkLogger
{
    private const string TAG = "<color=#93DCE6>Zelk</color>";

    public static void Log(object? message, IDestroyable? context = null) =>
        EngineLog.Info($"DebugLog [{TAG}] {message}");

    public static void Log(object? message, Color color) => Log(message);

    public static void LogWarning(object? message, IDestroyable? context = null) =>
        EngineLog.Warning($"DebugWarning [{TAG}] {message}");

    public static void LogError(object? message, IDestroyable? context = null) =>
        EngineLog.Error($"DebugError [{TAG}] {message}");
}
