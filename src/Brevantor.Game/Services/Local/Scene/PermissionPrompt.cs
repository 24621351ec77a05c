namespace Brevantor.Game.Services.Local.Scene;

/// <summary>Asks whether the game may remind the player.</summary>
public static class PermissionPrompt
{
    public static void Ask(Action<bool> onAnswer) => onAnswer(false);
}
