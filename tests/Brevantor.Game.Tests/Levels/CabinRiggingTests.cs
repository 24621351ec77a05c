/*
 * Checks how RavikRigSetter copies a two-bone arm pattern onto figures and how it looks up a bone
 * by name. Figure builds the smallest skeleton the copy needs, with or without the rig object that
 * the copied constraints depend on.
 */
using Brevantor.Art.People;
using Brevantor.Game.Levels.BodyScanner.Scene;

namespace Brevantor.Game.Tests.Levels;

public sealed class CabinRiggingTests : GameTest
{
    [Fact]
    public void CopyingArmsTwiceReusesWhatTheFirstRunMadeAndSkipsAFigureWithoutARig()
    {
        var (rigged, bare) = (Figure("Rigged", withRig: true), Figure("Bare", withRig: false));
        var setter = new RavikRigSetter
        {
            referenceObj = parent => parent.AddChild("Part"),
            twoBonePatterns =
            [
                new(RavikRigSetter.Side.RightHand, new("Right IK", default, ("Target", default), ("Hint", default))),
            ],
            humansToCopy = [rigged, bare],
        };

        // The second run must find the parts of the first by name; if it made new ones, Single
        // would throw and the count of three would grow.
        setter.CopyTwoBonePattern();
        var first = rigged.FindAll<TwoBoneIk>(includeHidden: true).Single();
        setter.CopyTwoBonePattern();

        Assert.Same(first, rigged.FindAll<TwoBoneIk>(includeHidden: true).Single());
        // The constraint's own object, its Target and its Hint.
        Assert.Equal(3, first.Object.Tree(includeHidden: true).Count());
        Assert.Equal(Bone.RightHand.Name, ((SceneObject)first.Tip).Name);
        Assert.Empty(bare.FindAll<TwoBoneIk>(includeHidden: true));
    }

    [Fact]
    public void TheDeepSearchLooksAtTheParentFirstAndThenLevelByLevel()
    {
        var parent = Root.AddChild("Hand");
        // Two objects share the name, so the result shows where the search began: from the outer
        // Hand it returns that object itself, from Arm it goes down to the inner one.
        var deep = parent.AddChild("Arm").AddChild("Hand");
        Assert.Same(parent, RavikRigSetter.FindDeepChild(parent, "Hand"));
        Assert.Same(deep, RavikRigSetter.FindDeepChild(parent.Children[0], "Hand"));
        Assert.Null(RavikRigSetter.FindDeepChild(parent, "Foot"));
    }

    private SceneObject Figure(string name, bool withRig)
    {
        var figure = Root.AddChild(name);
        figure.AddChild(Bone.RightArm.Name).AddChild(Bone.RightForeArm.Name).AddChild(Bone.RightHand.Name);
        if (withRig)
        {
            figure.AddChild(MenAdder.RigName).Add(new ConstraintGroup());
        }

        return figure;
    }
}
