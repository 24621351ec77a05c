namespace Brevantor.Game.Runtime;

/// <summary>Runs one of several independent steps, so that its failure is logged and does not stop the next.</summary>
public static class BubbleWrap
{
    public static void Execute(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error($"<color=red>BUBBLE WRAPPED:</color> {exception}");
        }
    }
}
