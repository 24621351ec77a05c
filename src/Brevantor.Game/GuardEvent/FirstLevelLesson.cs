namespace Brevantor.Game.GuardEvent;

/// <summary>A guard game's first-time lesson, kept for each level of the event until the player acts in it.</summary>
public static class FirstLevelLesson
{
    /// <summary>
    /// Ends the level's lesson for good and hides its caption and arrows; false when it was already over.
    /// </summary>
    public static bool End(int levelId, SceneObject caption, IEnumerable<SceneObject> arrows)
    {
        if (!DataModel.NewEventShowFirstLevelTutorial[levelId])
        {
            return false;
        }

        DataModel.NewEventShowFirstLevelTutorial[levelId] = false;
        caption.Hide();
        foreach (var arrow in arrows)
        {
            arrow.Hide();
        }

        return true;
    }
}
