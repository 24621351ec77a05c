/*
 * Checks the helpers that rig the cabin's passengers: copying arm constraints onto figures,
 * wrapping new men with their cuffs, and finding a child by name. Figure builds the smallest
 * skeleton they need, a right arm of three nested bones, with or without a rig object.
 */
using Brevantor.Art.People;
using Brevantor.Game.Levels.BodyScanner.Scene;
using Brevantor.Game.Levels.Takedowns;

namespace Brevantor.Game.Tests.Levels.BodyScanner;

public sealed class CabinRiggingTests : GameTest
{
    [Fact]
    public void CopyingArmsTwiceReusesWhatTheFirstRunMadeAndSkipsAFigureWithoutARig()
    {
        var (rigged, bare) = (Figure("Rigged", withRig: true), Figure("Bare", withRig: false));
        // One pattern for the right hand is copied to two figures, of which the bare one has no
        // rig object to hold a constraint.
        var setter = new RavikRigSetter
        {
            referenceObj = parent => parent.AddChild("Part"),
            twoBonePatterns =
            [
                new(RavikRigSetter.Side.RightHand, new("Right IK", default, ("Target", default), ("Hint", default))),
            ],
            humansToCopy = [rigged, bare],
        };

        setter.CopyTwoBonePattern();
        var first = rigged.FindAll<TwoBoneIk>(includeHidden: true).Single();
        setter.CopyTwoBonePattern();

        Assert.Same(first, rigged.FindAll<TwoBoneIk>(includeHidden: true).Single());
        // The constraint's own object, its target and its hint make three. A second run that added
        // parts again would raise the count.
        Assert.Equal(3, first.Object.Tree(includeHidden: true).Count());
        Assert.Equal(Bone.RightHand.Name, ((SceneObject)first.Tip).Name);
        Assert.Empty(bare.FindAll<TwoBoneIk>(includeHidden: true));
    }

    [Fact]
    public void AddingMenWrapsEachFigureWithItsCuffsAndRunsItsNewRigAsItsOneLayer()
    {
        var holder = Root.AddChild("Line");
        var figures = new[] { Figure("Ann", withRig: false), Figure("Bo", withRig: false) };
        var hits = Root.AddChild("Hits").Add(new ResisterHitManager { hitRedPanel = Root.AddChild("Red") });
        var cuffs = new MenAdder
        {
            referenceObj = parent => parent.AddChild("Empty"),
            hitManager = hits,
            KelepceRef = wrapper => wrapper.AddChild("Cuffs", new(0, 0.9f, 0)),
            menToAdd = figures,
        }.AddMen(holder);

        // The cuffs come back in the order of the figures, so the two lists can be paired. Each
        // wrapper takes over its figure's name and stands under the holder, with figure and cuffs
        // side by side inside it.
        foreach (var (figure, cuff) in figures.Zip(cuffs))
        {
            var wrapper = figure.Parent!;
            Assert.Equal((figure.Name, holder), (wrapper.Name, wrapper.Parent));
            Assert.Same(wrapper, cuff.Parent);
            Assert.Same(hits, figure.Get<MenEvent>()!.hitManager);
            // The builder must hold the new rig and nothing else: Single fails on a second layer
            // as well as on none.
            var layer = Assert.Single(figure.Get<RigBuilder>()!.Layers);
            Assert.True(layer.Active);
            var rig = figure.Children.Single(child => child.Name == MenAdder.RigName).Get<ConstraintGroup>();
            Assert.Same(rig, layer.Rig);
        }
    }

    [Fact]
    public void TheDeepSearchLooksAtTheParentFirstAndThenLevelByLevel()
    {
        // Two objects share the name Hand, one inside the other, so the result shows where the
        // search began: from the outer hand it finds itself, from the arm it finds the inner one.
        var parent = Root.AddChild("Hand");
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
