/*
 * Pins down the order in which scenes and components are built, woken, updated and destroyed.
 * Probes write their callbacks into the shared diary, and After clears it, runs an action and
 * returns the new entries joined by spaces, so an expected order reads as one string. Steps builds
 * staged scenes piece by piece, and Then turns a wait into a diary entry. Entries made before a
 * call of After are lost, which lets a test set up first and then watch one moment.
 */
namespace Brevantor.Engine.Tests.Scenes;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void ALoadedSceneAwakesThenEnablesThenReportsThenStarts()
    {
        World.Scenes.Register("Level", root =>
        {
            // Three states are compared: A is live, B is disabled and so awakes without enabling
            // or starting, and C sits on a hidden object and does nothing until it is shown.
            root.AddChild("A").Add(new Probe("a.", diary));
            root.AddChild("B").Add(new Probe("b.", diary) { Enabled = false });
            root.AddChild("C").Add(new Probe("c.", diary)).Object.Hide();
            diary.Add("built");
        });
        var load = World.Scenes.LoadAdditive("Level");
        load.Completed += () => diary.Add("loaded");
        load.HoldActivation = true;
        // A held scene that is built whole does not even run its builder, however many frames
        // pass.
        Assert.Equal("", After(() => Step(5)));

        load.HoldActivation = false;
        // Completed comes between enable and start, so a handler finds the objects awake but can
        // still set them up before their first Start.
        Assert.Equal("built a.awake b.awake a.enable loaded a.start a.physics a.update a.late", After(() => Step()));
        Assert.Equal(["A", "B", "C"], World.Scenes.Named("Level")!.Roots.Select(root => root.Name));
        Assert.Equal("c.awake c.enable", After(World.Scenes.Named("Level")!.Roots[2].Show));
    }

    [Fact]
    public void AStagedSceneBuildsAStepAFrameWhileHeldAndWakesOnlyWhenItOpens()
    {
        World.Scenes.RegisterStaged("Level", root => Steps(root, "a", "b", "c"));
        var load = World.Scenes.Load("Level");
        load.Completed += () => diary.Add("loaded");
        load.HoldActivation = true;
        Assert.Equal("a.built", After(() => Step()));
        // One step is built a frame, so b and c take two frames, and the three frames after that
        // have nothing left to do.
        Assert.Equal("b.built c.built", After(() => Step(2)));
        Assert.Equal("", After(() => Step(3)));
        // Objects built during the hold cannot be found, even by a search that includes hidden
        // ones.
        Assert.Null(World.Scenes.Find<Probe>(includeHidden: true));

        // Opened on the frame that the hold ends, as a scene built whole would be.
        load.HoldActivation = false;
        // All three awake before any is enabled. The split cuts off the starts and updates that
        // follow in the same frame.
        Assert.Equal(
            "a.awake b.awake c.awake a.enable b.enable c.enable loaded",
            After(() => Step()).Split(" a.start")[0]);
        Assert.Equal(["Level"], World.Scenes.Open.Select(scene => scene.Name));
    }

    [Fact]
    public void AStagedSceneThatIsNotHeldOrThrowsIsStillOpenedWhole()
    {
        // The failing step ends the iterator, so c is never built, but the scene still opens with
        // A and the error is logged once.
        World.Scenes.RegisterStaged("Level", root => Steps(root, "a", "!", "c"));
        World.Scenes.LoadAdditive("Level");
        Assert.Equal("a.built", After(() => Step()).Split(" a.awake")[0]);
        Assert.Single(TakeErrors());
        Assert.Equal(["A"], World.Scenes.Named("Level")!.Roots.Select(root => root.Name));

        World.Scenes.RegisterStaged("Menu", root => Steps(root, "m", "n"));
        // Start runs both steps at once, without waiting for a frame.
        World.Scenes.Start("Menu");
        Assert.Equal(["M", "N"], World.Scenes.Named("Menu")!.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AFrameTakesItsTurnsInOrder()
    {
        var probe = Root.AddChild("A").Add(new Probe("", diary));
        // Gets awake, enable and start out of the way, so that the diary below holds only the
        // turns of an ordinary frame.
        Step();
        World.Post(() => diary.Add("posted"));
        probe.StartRoutine(Then(Wait.NextFrame, () => diary.Add("routine")));
        // Far shorter than a frame, so the tween finishes in one call and leaves one entry.
        probe.TweenProgress(0.001f, _ => diary.Add("tween"));
        probe.Object.Add(new Animator()).State("Idle", new Clip(1).Event(0, () => diary.Add("animation")));
        probe.At["update"] = () =>
        {
            // Destruction asked for in the update waits until after the late update, so the probe
            // still takes its remaining turns.
            probe.Destroy();
            // The waiting routine needs an owner that outlives the probe, hence a new component on
            // Root.
            Root.Add(new Marker()).StartRoutine(Then(Wait.EndOfFrame, () => diary.Add("end")));
        };

        Assert.Equal("posted physics update routine tween animation late disable destroy end", After(() => Step()));
    }

    [Fact]
    public void HidingAndShowingAParentSwitchesItsChildrenAtOnceButStartsThemOnlyOnce()
    {
        var parent = Root.AddChild("Parent");
        parent.AddChild("Child").Add(new Probe("", diary));
        Step();

        Assert.Equal("disable", After(parent.Hide));
        Assert.Equal("", After(() => Step(3)));
        Assert.Equal("enable", After(parent.Show));
        // The child started in the first Step, and being enabled again must not repeat it.
        Assert.DoesNotContain("start", After(() => Step()));
    }

    [Fact]
    public void ATemplateIsWiredBeforeAnyOfItAwakes()
    {
        // Spawn lets the template return before anything awakes, so Awake can rely on references
        // that the template has set.
        Assert.Equal("wired awake enable", After(() => Root.Spawn(Template)));

        Probe Template(SceneObject parent)
        {
            var probe = parent.AddChild("A").Add(new Probe("", diary));
            diary.Add("wired");
            return probe;
        }
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        var broken = Root.AddChild("A").Add(new Probe("a.", diary));
        // The probe writes its entry before it throws, so a.update is still in the diary; b's
        // update and a's own late update follow regardless.
        broken.At["update"] = () => throw new InvalidOperationException("broken");
        Root.AddChild("B").Add(new Probe("b.", diary));

        Assert.EndsWith("a.update b.update a.late b.late", After(() => Step()));
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ASingleLoadSparesKeptObjectsAndEmptiesTheSlotsOfTheRest()
    {
        var slot = new InstanceSlot<Probe>();
        var first = Root.AddChild("First").Add(new Probe("", diary));
        var kept = Root.AddChild("Kept").Add(new Probe("", diary));
        World.Scenes.KeepAcrossLoads(kept.Object);
        World.Scenes.Register("Next", _ => { });
        Assert.True(slot.Claim(first));
        // Refused while the first holder lives. Its destruction by the load is what frees the
        // slot, and the same claim then succeeds below.
        Assert.False(slot.Claim(kept));

        World.Scenes.Load("Next");
        Step();

        Assert.Equal("Next", Assert.Single(World.Scenes.Open).Name);
        Assert.True(first.IsDestroyed);
        Assert.Same(kept, World.Scenes.Find<Probe>());
        Assert.True(slot.Claim(kept));
    }

    [Fact]
    public void AnUnloadWaitsForTheEndOfTheFrameAndRefusesAnUnknownScene()
    {
        var probe = Root.AddChild("A").Add(new Probe("", diary));
        Step();
        // Asked for in mid-frame, the unload lets the late update run and completes only after the
        // objects are destroyed.
        probe.At["update"] = () => World.Scenes.Unload("Test").Completed += () => diary.Add("unloaded");

        Assert.EndsWith("update late disable destroy unloaded", After(() => Step()));
        // The scene is already gone, so the second request throws at once instead of giving back a
        // load that never completes.
        Assert.Throws<ArgumentException>(() => World.Scenes.Unload("Test"));
    }

    [Fact]
    public void FocusPauseAndQuitAreSeparateNotices()
    {
        Root.AddChild("A").Add(new Probe("", diary));

        Assert.Equal("focus-False", After(() => World.SetFocus(false)));
        Assert.Equal("pause-True", After(() => World.SetPaused(true)));
        // Quit is reported while the components are still enabled, before they are taken down.
        Assert.Equal("quit disable destroy", After(World.Dispose));
    }

    [Fact]
    public void SearchesGoDepthFirstFromTheObjectItselfAndSkipWhatIsHidden()
    {
        var branch = Root.AddChild("Branch");
        var hidden = branch.AddChild("Hidden").Add(new Marker());
        var deep = branch.AddChild("Deep").Add(new Marker());
        var shallow = Root.AddChild("Shallow").Add(new Marker());
        hidden.Object.Hide();

        // Branch was added first, so its deeper marker comes before the shallow one; the hidden
        // marker would otherwise lead, as the next search shows.
        Assert.Equal([deep, shallow], Root.FindAll<Marker>());
        Assert.Same(hidden, Root.Find<Marker>(includeHidden: true));
        // A marker on the searched object itself comes ahead of those beneath it.
        var own = Root.Add(new Marker());
        Assert.Same(own, Root.Find<Marker>());
    }

    /// <summary>A staged builder: one object a step, each with a probe; "!" fails its step.</summary>
    private IEnumerable Steps(SceneObject root, params string[] names)
    {
        foreach (var name in names)
        {
            if (name == "!")
            {
                // Thrown when the builder is advanced to this step, not when Steps is called,
                // since the body of an iterator runs only as it is stepped.
                throw new InvalidOperationException("A step failed.");
            }

            root.AddChild(name.ToUpperInvariant()).Add(new Probe(name + ".", diary));
            // Written after the probe is added, so a probe that awoke on being added would show
            // ahead of this entry.
            diary.Add(name + ".built");
            yield return null;
        }
    }

    /// <summary>
    /// Waits once and then acts, so the place of the action's entry in the diary shows when the
    /// wait ended.
    /// </summary>
    private static IEnumerator Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private string After(Action action)
    {
        diary.Clear();
        action();
        return string.Join(' ', diary);
    }

    private sealed class Marker : Component;
}
