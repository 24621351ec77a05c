/*
 * Builds whole people and dogs and measures the result: triangle counts, the world positions of
 * skinned vertices, ragdoll bodies and ray hits. Poses are struck directly where only the shape
 * matters, and the world is stepped or run where animation, physics or movement must play out.
 * Points does the skinning on the processor, and the ground and head tests take their lowest or
 * highest point from it. Tolerance is the slack in distance shared by most position checks.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Game.Tests.Art.People;

public sealed class PeopleTests : GameTest
{
    private const float Tolerance = 0.035f;

    [Fact]
    public void EveryoneKeepsToTheTriangleBudget()
    {
        var looks = Enumerable.Range(0, 150).Select(seed => Civilians.Anyone(seed))
            .Concat(Enumerable.Range(0, Officers.Count).Select(index => Officers.Look(index)));
        // The list is made once, so the three checks below measure the same bodies instead of
        // building each person again.
        var bodies = looks.Select(look => new Person(look).Body).ToList();

        Assert.InRange(bodies.Average(body => body.Mesh.TriangleCount), 2500, 3600);
        Assert.All(bodies, body => Assert.InRange(body.Mesh.TriangleCount, 2000, 4500));
        Assert.All(bodies, body => Assert.InRange(body.LowDetail!.TriangleCount, 500, 1600));
        Assert.All(Breeds.All, breed => Assert.InRange(new Dog(breed).Body.Mesh.TriangleCount, 1000, 3000));
    }

    [Fact]
    public void TheSearchHandsPatOnlyWhileTheirParameterIsHeld()
    {
        const string Held = "Held";
        var pats = 0;
        // The callback only counts, which lets the test compare totals before, during and after
        // the parameter is held.
        var hands = SearchHands.Build(Root, Held, () => pats++);
        Step(30);
        Assert.Equal(0, pats);

        hands.SetBool(Held, true);
        Step(60);
        Assert.InRange(pats, 1, 3);

        hands.SetBool(Held, false);
        var counted = pats;
        Step(60);
        Assert.Equal(counted, pats);
    }

    [Fact]
    public void EveryMoveRestsOnTheGround()
    {
        var person = Person.Create(Root, Officers.Look(0));
        foreach (var (name, move) in Moves.All.Where(entry => entry.Value != Moves.Drive))
        {
            // Steps 0 to 40 give 41 poses, both ends of the move included; step 20 is its middle.
            var heights = Enumerable.Range(0, 41).Select(step =>
            {
                person.Strike(move.At(move.Seconds * step / 40));
                return LowestPoint(person.Body);
            }).ToList();

            var leavesTheGround = move == Moves.Run || move == Moves.Cheer || move == Moves.Fall;
            // Checks the lowest pose of the whole move, so even a move that leaves the ground has
            // to touch it at some step, and none may sink below it by the tolerance.
            Assert.True(MathF.Abs(heights.Min()) < Tolerance, $"{name} comes down to {heights.Min()}");
            Assert.True(leavesTheGround || heights.Max() < Tolerance, $"{name} floats at {heights.Max()}");
        }
    }

    [Theory]
    [InlineData(nameof(Moves.Walk))]
    [InlineData(nameof(Moves.Run))]
    public void AFootThatIsDownDoesNotSlideAtTheGroundSpeed(string gait)
    {
        var move = Moves.All[gait];
        var person = Person.Create(Root, Officers.Look(0)).Idling(move);
        var toes = new List<Vector3>();
        for (var frame = 0; frame < move.Seconds * 0.9f * Time.FramesPerSecond; frame++)
        {
            // Carries the body forward by one frame's share of the ground speed. A planted foot
            // must move back under the body at that same rate to stay still in the world.
            person.Position += Vector3.Forward * move.GroundSpeed * Time.RealDelta;
            Step();
            // Follows a point on the sole: an ankle's height below the foot bone and 0.18 ahead of
            // it.
            toes.Add(person[Bone.RightFoot].ToWorld(new Vector3(0, -Skeleton.AnkleHeight, 0.18f)));
        }

        // Counts the foot as down only below 0.004. At least four such frames are required, so the
        // slide is never judged on one or two samples.
        var planted = toes.FindAll(toe => toe.Y < 0.004f);
        Assert.True(planted.Count >= 4);
        Assert.InRange(planted.Max(toe => toe.Z) - planted.Min(toe => toe.Z), 0, Tolerance);
    }

    [Fact]
    public void EveryDogKeepsItsPawsOnTheGround()
    {
        foreach (var dog in Breeds.All.Select(breed => Dog.Create(Root, breed)))
        {
            foreach (var state in (string[])["Idle", "Sit", "Walk", "Sniff", "Bark"])
            {
                for (var step = 0; step < 12; step++)
                {
                    // Play sets the state and its phase, step 3 being a quarter of the way
                    // through, and Pose applies it to the bones at once without a world step.
                    dog.Animator.Play(state, step / 12f);
                    dog.Animator.Pose();
                    var height = LowestPoint(dog.Body);
                    Assert.True(MathF.Abs(height) < Tolerance, $"{dog.Name} in {state} is at {height}");
                }
            }
        }
    }

    [Fact]
    public void ARagdollComesToRestInOnePieceAndGetsUpAgain()
    {
        // The box is 2 high and centred at Y -1, which puts its top at 0, where the person stands.
        Root.AddChild("Ground", Vector3.Down).Add(new BoxCollider(new Vector3(40, 2, 40)));
        var person = Person.Create(Root, Officers.Look(0), new Vector3(3, 0, 2), yaw: 70);
        var ragdoll = person.AddRagdoll();
        Step();

        (person.Animator.Enabled, ragdoll.IsLimp) = (false, true);
        // Throws one body up and backwards so that the figure really tumbles before it settles.
        ragdoll.Bodies[1].Velocity = new Vector3(0, 6, -9);
        Run(5);

        Assert.InRange(person.Head.Position.Y, 0, 0.45f);
        Assert.All(ragdoll.Bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.2f));
        // Each bone must still sit at its own offset from its parent, or the joints have been
        // pulled apart.
        Assert.All(
            (Bone[])[Bone.Head, Bone.LeftArm, Bone.RightForeArm, Bone.RightUpLeg, Bone.LeftLeg],
            bone => Assert.InRange(Vector3.Distance(person[bone].LocalPosition, bone.Offset), 0, Tolerance));

        (ragdoll.IsLimp, person.Animator.Enabled) = (false, true);
        Run(0.5f);
        // Once the animator is back in charge the head must stand at 1.33 above the spot where the
        // person was created.
        Assert.InRange(Vector3.Distance(person.Head.Position, new Vector3(3, 1.33f, 2)), 0, 0.1f);
    }

    [Theory]
    [InlineData(0, 1.6f, BodyZone.Head)]
    [InlineData(0, 1.05f, BodyZone.Trunk)]
    [InlineData(0.47f, 1.42f, BodyZone.Arm)]
    [InlineData(-0.11f, 0.3f, BodyZone.Leg)]
    public void HitZonesFollowThePose(float x, float y, BodyZone expected)
    {
        var person = Person.Create(Root, Officers.Look(0));
        var zones = person.AddHitZones();
        person.Play(Moves.HandsUp);
        Run(0.5f);

        // The ray starts at Z 5 and runs straight back through the person, so X and Y alone choose
        // the zone it meets.
        var hit = Casts.Ray(new Ray(new Vector3(x, y, 5), Vector3.Back));

        // Single fails unless exactly one zone owns the collider that was hit, which also catches
        // a zone registered twice.
        Assert.Equal(expected, zones.Single(zone => zone.Collider == hit?.Collider).Zone);
    }

    /// <summary>The top of the head, where marks over it sit, is the top of the person as dressed and posed.</summary>
    [Theory]
    [InlineData(Hat.None, Hair.Short)]
    [InlineData(Hat.Cap, Hair.Short)]
    [InlineData(Hat.TopHat, Hair.Short)]
    [InlineData(Hat.None, Hair.Mohawk)]
    public void TheTopOfTheHeadIsTheHighestPointOfHatOrHair(Hat hat, Hair hair)
    {
        // Placed and turned away from the origin, so both sides of the comparison have to be in
        // world space.
        var person = Person.Create(Root, new Look { Hat = hat, Hair = hair }, new Vector3(1, 0, 2), yaw: 30);
        person.Strike(Moves.Idle.At(0.5f));

        Assert.Equal(Points(person.Body).Max(point => point.Y), person.Top.Position.Y, Tolerance);
    }

    private static float LowestPoint(SkinnedRenderer body) => Points(body).Min(point => point.Y);

    private static IEnumerable<Vector3> Points(SkinnedRenderer body)
    {
        // The bind pose takes a vertex from the mesh into its bone's space and the world matrix
        // takes it on to where the bone is now, so the order of the product matters.
        var bones = body.Bones.Select((bone, index) => body.BindPose[index] * bone.WorldMatrix).ToArray();
        // A blend of 0 leaves the vertex wholly with bone A and 1 wholly with bone B.
        return body.Mesh.Vertices.ToArray().Select(vertex => Vector3.Lerp(
            Vector3.Transform(vertex.Position, bones[vertex.BoneA]),
            Vector3.Transform(vertex.Position, bones[vertex.BoneB]),
            vertex.BoneBlend));
    }
}
