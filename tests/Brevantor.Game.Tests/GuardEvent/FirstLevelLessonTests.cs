using Brevantor.Game.GuardEvent;

namespace Brevantor.Game.Tests.GuardEvent;

public sealed class FirstLevelLessonTests : GameTest
{
    /// <summary>
    /// A level's lesson ends once, for that level alone: its caption and arrows go and the save remembers; a second
    /// end, or one for a level whose lesson is over, changes nothing.
    /// </summary>
    [Fact]
    public void EndsOnceForItsLevelAlone()
    {
        var caption = new SceneObject("Caption");
        SceneObject[] arrows = [new("Left"), new("Right")];
        DataModel.NewEventShowFirstLevelTutorial[1] = true;
        DataModel.NewEventShowFirstLevelTutorial[2] = true;

        Assert.True(FirstLevelLesson.End(1, caption, arrows));
        Assert.False(caption.Active || arrows.Any(arrow => arrow.Active));
        var lessons = DataModel.NewEventShowFirstLevelTutorial;
        Assert.Equal((false, true), (lessons[1], lessons[2]));

        caption.Show();
        Assert.False(FirstLevelLesson.End(1, caption, arrows));
        Assert.True(caption.Active);
    }
}
