/*
 * Tests ropes made of linked objects hung between two anchors, alone and touching each other. The
 * Rope helper builds a rope at rest and gives each link a Listener, which reports contacts to the
 * one Tally shared by the test; a test then sets Simulates and steps the world. Shape is checked
 * from the links' positions, and Gap measures how near two ropes come. The physics step equals the
 * frame's, so step counts are physics steps.
 */
namespace Brevantor.Engine.Tests.Physics;

public sealed class RopeTests : WorldTest
{
    private const int RopeLayer = 9;
    private const float Thickness = 0.05f;
    private readonly Tally tally;

    public RopeTests()
    {
        Time.PhysicsStep = Time.RealDelta;
        tally = Root.AddChild("Tally").Add(new Tally());
    }

    [Fact]
    public void APinnedRopeHangsBetweenItsPinsAtItsLengthAndComesToRest()
    {
        // Twelve links make 11 gaps of 0.2, or 2.2 of rope for pins 2 apart, which leaves enough
        // to sag.
        var rope = Rope("Rope", from: new(-1, 0, 0), to: new(1, 0, 0), links: 12);
        rope.Simulates = true;
        Step(240);
        var rest = Points(rope);
        Step(60);

        AssertNear(new Vector3(-1, 0, 0), rope.Links[0].Position);
        AssertNear(new Vector3(1, 0, 0), rope.Links[^1].Position);
        Assert.True(rope.Links[6].Position.Y < -0.3f, "the middle sags");
        Assert.All(rope.Links.Zip(rope.Links.Skip(1)), pair =>
            Assert.Equal(0.2f, Vector3.Distance(pair.First.Position, pair.Second.Position), 0.01f));
        // Five seconds' worth of settling is not needed to be exact, only still: no link may drift
        // more than 0.0002 over the last 60 steps.
        Assert.All(Points(rope).Zip(rest), pair => AssertNear(pair.First, pair.Second, 2e-4f));
    }

    [Fact]
    public void ARopeDrapedOverAnotherTouchesItUntilPulledOffAndEveryContactBeginsAndEndsOnce()
    {
        // Eleven links span exactly the 2 between the pins, so this rope starts taut; the one
        // above has 2.4 for the same span and sinks onto it.
        var under = Rope("Under", from: new(-1, 0, 0), to: new(1, 0, 0), links: 11);
        var over = Rope("Over", from: new(0, 0.3f, -1), to: new(0, 0.3f, 1), links: 13);
        (under.Simulates, over.Simulates) = (true, true);
        Step(120);

        Assert.True(tally.Count > 0, "the ropes touch where one lies on the other");
        // Gap runs between centre lines, so two ropes of radius 0.05 that just touch are 0.1
        // apart; 0.01 is allowed for give.
        Assert.True(Gap(over, under) >= 2 * Thickness - 0.01f, "neither sinks into the other");
        Assert.True(over.Links[6].Position.Y > under.Links[5].Position.Y, "the upper rope stays on top");

        // Its pins are pulled down past the lower rope faster than it is thick, so it must wrap around.
        for (var frame = 0; frame < 20; frame++)
        {
            Pins(over).ForEach(pin => pin.Position += new Vector3(0, -0.1f, 0));
            Step();
        }

        Assert.True(Gap(over, under) >= 2 * Thickness - 0.01f, "the ropes do not pass through each other");
        // The upper rope is carried up and aside so that each open contact has to end. The count
        // returns to 0 only if enters and exits come in pairs.
        Pins(over).ForEach(pin => pin.Position += new Vector3(3, 2, 0));
        Step(120);
        Assert.Equal(0, tally.Count);
        Assert.True(tally.Heard > 0);
    }

    [Fact]
    public void ARopeIsSilentWhileItsSimulationIsOffAndReportsWhatItTouchesWhenSwitchedOn()
    {
        var first = Rope("First", from: new(-1, 0, 0), to: new(1, 0, 0), links: 11);
        var second = Rope("Second", from: new(0, 0, -1), to: new(0, 0, 1), links: 11);
        Step(5);
        Assert.Equal(0, tally.Heard);

        (first.Simulates, second.Simulates) = (true, true);
        Step();
        Assert.True(tally.Count > 0, "crossing ropes touch at once");
        (first.Simulates, second.Simulates) = (false, false);
        var heard = tally.Heard;
        // The link is pulled clear of the other rope with the simulation off, and not even an exit
        // may be reported.
        second.Links[5].LocalPosition += new Vector3(0, 3, 0);
        Step(5);
        Assert.Equal(heard, tally.Heard);
    }

    [Fact]
    public void AnElasticRopeKeepsItsShareOfSlackHoweverFarItsPinsMove()
    {
        var rope = Rope("Rope", from: new(-1, 0, 0), to: new(1, 0, 0), links: 12);
        (rope.Slack, rope.Simulates) = (0.02f, true);
        rope.EndAnchor!.Position = new Vector3(3, 0, 0);
        Step(240);

        var length = Segments(rope).Sum(segment => Vector3.Distance(segment.Item1, segment.Item2));
        // Slack is a share of the distance between the pins, now 4, so the rope must stretch to
        // 4.08 although its links were set up for 2.2.
        Assert.Equal(4 * 1.02f, length, 0.05f);
        Assert.All(rope.Links, link => Assert.True(link.Position.Y > -0.4f, "nearly straight"));
    }

    [Fact]
    public void RegeneratingLaysTheLinksStraightBetweenThePinsAndKeepsTheirCount()
    {
        var rope = Rope("Rope", from: new(0, 1, 0), to: new(0, 1, 2), links: 5);
        var made = rope.Links.ToArray();
        rope.LinkCount = 5;
        rope.Regenerate();
        // The same link objects must be kept, so that components added to them survive.
        Assert.Equal(made, rope.Links);
        // The links are spread evenly between the pins: the middle one is at z = 1, not at the 0.4
        // that two link lengths would give.
        AssertNear(new Vector3(0, 1, 1), rope.Links[2].Position);
    }

    /// <summary>
    /// The array fixes the positions at the time of the call; a lazy query would read them later
    /// and compare the rope with itself.
    /// </summary>
    private static IEnumerable<Vector3> Points(Rope rope) => rope.Links.Select(link => link.Position).ToArray();

    private static List<SceneObject> Pins(Rope rope) => [rope.StartAnchor!, rope.EndAnchor!];

    /// <summary>The least distance between the two ropes' segments.</summary>
    private static float Gap(Rope first, Rope second) =>
        Segments(first).SelectMany(a => Segments(second).Select(b => Distance(a, b))).Min();

    private static IEnumerable<(Vector3, Vector3)> Segments(Rope rope) =>
        rope.Links.Zip(rope.Links.Skip(1), (a, b) => (a.Position, b.Position));

    private static float Distance((Vector3 From, Vector3 To) a, (Vector3 From, Vector3 To) b)
    {
        // Fine sampling is enough for a test.
        var least = float.MaxValue;
        // Compares 21 points on each segment, 0.01 apart on a 0.2 link. The result is never below
        // the true distance.
        for (var i = 0; i <= 20; i++)
        {
            for (var j = 0; j <= 20; j++)
            {
                least = MathF.Min(least, Vector3.Distance(
                    Vector3.Lerp(a.From, a.To, i / 20f), Vector3.Lerp(b.From, b.To, j / 20f)));
            }
        }

        return least;
    }

    private Rope Rope(string name, Vector3 from, Vector3 to, int links)
    {
        var node = Root.AddChild(name);
        node.Layer = RopeLayer;
        var rope = node.Add(new Rope
        {
            LinkCount = links,
            LinkLength = 0.2f,
            Radius = Thickness,
            StartAnchor = Root.AddChild($"{name} start", at: from),
            EndAnchor = Root.AddChild($"{name} end", at: to),
        });
        // The links must exist before the listeners can be added to them.
        rope.Regenerate();
        foreach (var link in rope.Links)
        {
            link.Add(new Listener(tally));
        }

        return rope;
    }

    private sealed class Tally : Component
    {
        /// <summary>
        /// Contacts open now: up by one on enter, down by one on exit. Heard counts both kinds and
        /// never falls.
        /// </summary>
        public int Count { get; set; }
        public int Heard { get; set; }
    }

    /// <summary>Counts contacts with the links of other ropes, as a puzzle would.</summary>
    private sealed class Listener(Tally tally) : Component, ICollisionListener
    {
        public void OnCollisionEnter(Hit hit)
        {
            // Links under the same parent belong to one rope and must not report each other.
            Assert.NotSame(Object.Parent, hit.Object.Parent);
            (tally.Count, tally.Heard) = (tally.Count + 1, tally.Heard + 1);
        }

        public void OnCollisionExit(Collider other) => (tally.Count, tally.Heard) = (tally.Count - 1, tally.Heard + 1);
    }
}
