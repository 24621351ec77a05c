namespace Brevantor.Game.Levels.Scene;

/// <summary>The text ids of the choices that several levels offer.</summary>
public static class ChoiceText
{
    public const int LetGo = 2006;
    public const int Arrest = 2007;
}
