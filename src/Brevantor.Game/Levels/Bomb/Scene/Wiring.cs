namespace Brevantor.Game.Levels.Bomb.Scene;

/// <summary>
/// Where things sit in the wiring's own space: plugs at the near edge, the wires' sockets at the far one.
/// </summary>
public static class Wiring
{
    public const int MostWires = 5;
    public const int Links = 20;
    public const float Radius = 0.08f;
    public const float SocketHeight = -5.15f;
    public const float PlugHeight = -5;
    public const float Surface = -5.25f;
    public const float NearZ = -1.8f;
    public const float FarZ = 2.6f;
    public const float Slack = 0.03f;

    /// <summary>Where a wire leaves its socket, from the socket.</summary>
    public static readonly Vector3 AboveTheSlot = new(0, 0.22f, 0);

    /// <summary>The x of place i of a row of n evenly spaced slots, as the row lays itself out.</summary>
    public static float SlotX(int i, int n) => i - (n - 1) / 2f;
}
