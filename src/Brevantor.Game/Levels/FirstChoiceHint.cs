namespace Brevantor.Game.Levels;

/// <summary>
/// A check that ends in a choice (a bag, a breath test, a cabin search) points the choice out once: on the first play
/// that its saved counter knows, until the first choice of that play is made.
/// </summary>
public static class FirstChoiceHint
{
    /// <param name="playsBefore">The check's saved play counter.</param>
    /// <param name="choicesMade">The choices counted so far in this play.</param>
    public static bool IsDue(int playsBefore, int choicesMade) => playsBefore == 0 && choicesMade == 0;
}
