namespace Brevantor.Game.Shell.Update;

/// <summary>The text ids of the update prompt.</summary>
public static class UpdateText
{
    public const int Title = 1560;
    public const int Reason = 1561;
    public const int Update = 1562;
}
