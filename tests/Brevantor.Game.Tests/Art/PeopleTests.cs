/*
 * Measures built people and dogs against triangle budgets and against the ground at height zero.
 * Moves are sampled by striking poses on one person, gaits are played through the stepped world,
 * and dogs are posed state by state through their animator. LowestPoint skins the mesh for the
 * current pose, so it has to be called after the pose is applied.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;

namespace Brevantor.Game.Tests.Art;

public sealed class PeopleTests : GameTest
{
    private const float Tolerance = 0.035f;

    [Fact]
    public void EveryoneKeepsToTheTriangleBudget()
    {
        var looks = Enumerable.Range(0, 150).Select(seed => Civilians.Anyone(seed))
            .Concat(Enumerable.Range(0, Officers.Count).Select(index => Officers.Look(index)));
        // Holds the 150 seeded civilians and all officers together, so the average is taken over
        // the whole mix.
        var bodies = looks.Select(look => new Person(look).Body).ToList();

        Assert.InRange(bodies.Average(body => body.Mesh.TriangleCount), 2500, 3600);
        Assert.All(bodies, body => Assert.InRange(body.Mesh.TriangleCount, 2000, 4500));
        Assert.All(bodies, body => Assert.InRange(body.LowDetail!.TriangleCount, 500, 1600));
        Assert.All(Breeds.All, breed => Assert.InRange(new Dog(breed).Body.Mesh.TriangleCount, 1000, 3000));
    }

    [Fact]
    public void EveryMoveRestsOnTheGround()
    {
        var person = Person.Create(Root, Officers.Look(0));
        foreach (var (name, move) in Moves.All.Where(entry => entry.Value != Moves.Drive))
        {
            // ToList runs the strikes here and now; left lazy, Min and Max would each pose the
            // person through the move again.
            var heights = Enumerable.Range(0, 41).Select(step =>
            {
                person.Strike(move.At(move.Seconds * step / 40));
                return LowestPoint(person.Body);
            }).ToList();

            // These three may rise above the tolerance at some step, but the check on the minimum
            // still binds them.
            var leavesTheGround = move == Moves.Run || move == Moves.Cheer || move == Moves.Fall;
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
        // Covers nine tenths of one cycle, one toe sample a frame.
        for (var frame = 0; frame < move.Seconds * 0.9f * Time.FramesPerSecond; frame++)
        {
            person.Position += Vector3.Forward * move.GroundSpeed * Time.RealDelta;
            Step();
            toes.Add(person[Bone.RightFoot].ToWorld(new Vector3(0, -Skeleton.AnkleHeight, 0.18f)));
        }

        // Frames with the toe under 0.004 are the planted ones, and their spread along Z is the
        // slide. Toes at Z 1.00 and 1.03 pass, 1.00 and 1.04 fail.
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
                    // Twelve phases from 0 to 11/12 are tried; the end of the state is not
                    // sampled.
                    dog.Animator.Play(state, step / 12f);
                    dog.Animator.Pose();
                    var height = LowestPoint(dog.Body);
                    Assert.True(MathF.Abs(height) < Tolerance, $"{dog.Name} in {state} is at {height}");
                }
            }
        }
    }

    private static float LowestPoint(SkinnedRenderer body)
    {
        // One matrix per bone is worked out up front, since many vertices share each bone.
        var bones = body.Bones.Select((bone, index) => body.BindPose[index] * bone.WorldMatrix).ToArray();
        // Only heights are blended, which gives the same Y as blending whole points.
        return body.Mesh.Vertices.ToArray().Min(vertex => float.Lerp(
            Vector3.Transform(vertex.Position, bones[vertex.BoneA]).Y,
            Vector3.Transform(vertex.Position, bones[vertex.BoneB]).Y,
            vertex.BoneBlend));
    }
}
