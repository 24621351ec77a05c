/*
 * Builds the officer and dog who search a car, and the paths they follow. Loops makes two closed
 * paths from one rounded-box curve, each shifted by DogRotater.StartDistance so that a search sets
 * off from the same corner. Build assembles the pair, their lead, tools and glow, and hands them
 * with both paths to the DogRotater it returns. StopPoint turns a hiding place into a distance on
 * the walk path; a search counts its distance down from StartDistance, so later stops have smaller
 * values. Changing the curve or the start distance therefore moves the route and the stops
 * together.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Theme;
using Brevantor.Art.Weapons;
using Brevantor.Game.Progression.Ranks.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>
/// The chosen officer and dog, and the two loops round the car at the barrier that they search along.
/// </summary>
public static class SearchWalk
{
    private const float Fade = 0.2f;
    private const float HeadTurnLimit = 60;

    // Rounder than a box and squarer than an ellipse, so that it keeps clear of every car's corners.
    private const float Squareness = 3;

    /// <summary>The loop the walker follows, and the one along the body that the camera watches.</summary>
    public static (BezierPath Walk, BezierPath Body) Loops(SceneObject parent, Vector3 carMiddle) => (
        parent.AddChild(new BezierPath("Walk loop", Loop(carMiddle, new(1.8f, 3.05f), 0), isClosed: true)),
        parent.AddChild(new BezierPath("Body loop", Loop(carMiddle, new(1.1f, 2.35f), 0.25f), isClosed: true)));

    /// <summary>
    /// Where along the walk a hiding place is found: the first pass of its nearest point, in loop units.
    /// </summary>
    public static float StopPoint(BezierPath walk, Vector3 spot)
    {
        // Keeps a stop at least this far from both ends of the search. A spot only 0.1 short of
        // StartDistance is too close to the start, so it is taken one whole loop later instead.
        const float Margin = 0.3f;
        var nearest = walk.ClosestDistance(spot);
        // Each lap subtracts one path length, so the candidates fall and the first that passes the
        // test is the earliest pass after the start.
        for (var lap = 0; lap < 4; lap++)
        {
            var distance = nearest - lap * walk.Length;
            if (distance <= DogRotater.StartDistance - Margin)
            {
                // Later laps would lie lower still, so a first pass below this limit cannot be
                // rescued by trying another. Wrap folds a distance that has gone below zero back
                // into the FindLoop range.
                return distance >= DogRotater.StartDistance - DogRotater.FindLoop + Margin
                    ? Maths.Wrap(distance, DogRotater.FindLoop)
                    : throw new InvalidOperationException($"No search can reach {spot}.");
            }
        }

        // Reached when even three lengths back the spot still lies ahead of the start margin.
        throw new InvalidOperationException($"No search can reach {spot}.");
    }

    /// <summary>
    /// The walker is returned hidden, and whoever starts a search has to show it. The glow and the
    /// point of interest hang from walkers instead, so their visibility does not depend on the
    /// walker's.
    /// </summary>
    public static DogRotater Build(
        SceneObject walkers, Camera camera, Widget found,
        (BezierPath Walk, BezierPath Body) loops)
    {
        var walker = walkers.AddChild("Search walk");
        walker.Hide();
        var holder = walker.AddChild("Officer");
        var officer = Person.Create(holder, Outfit.Officer);
        officer.WearRank();
        var animator = officer.Animator;
        animator.Declare(DogRotater.PoliceWalking);
        animator.State(Person.IdleState, Moves.Idle).To("Walk", When.True(DogRotater.PoliceWalking), Fade);
        // Dividing by the clip's own ground speed makes the steps match a walk of 2 units a
        // second, so the feet do not slide at that pace.
        animator.State("Walk", Moves.Walk).AtSpeed(2 / Moves.Walk.GroundSpeed)
            .To(Person.IdleState, When.False(DogRotater.PoliceWalking), Fade);

        var mirror = officer.RightGrip.AddMesh("Mirror", SearchTools.HandMirror);
        var torch = officer.RightGrip.AddMesh("Torch", SearchTools.Flashlight);
        torch.AddParticles("Beam", Effect.Sparkle with { Burst = 0 }, SearchTools.Lens).Object.Hide();
        var detector = officer.RightGrip.AddMesh("Detector", SearchTools.Detector);
        officer.Add(new ConstraintGroup());
        var low = officer.AddChild("Mirror reach", new Vector3(0.45f, 0.55f, 0.35f));
        // This arm and the torch arm pull the same three bones. SearchToolGrip.Hold gives one of
        // them weight 1 and the other 0, so that they do not fight over the hand.
        var mirrorArm = officer.Add(new TwoBoneIk
        {
            Root = officer[Bone.RightArm],
            Middle = officer[Bone.RightForeArm],
            Tip = officer.RightHand,
            Target = low,
        });
        // The reach and elbow objects start without a pose of their own; SetFenerPos places both,
        // and does nothing if either is missing.
        var torchArm = officer.Add(new TwoBoneIk
        {
            Root = officer[Bone.RightArm],
            Middle = officer[Bone.RightForeArm],
            Tip = officer.RightHand,
            Target = officer.AddChild("Torch reach"),
            Hint = officer.AddChild("Torch elbow"),
        });
        var lookAtMirror = officer.Add(new AimConstraint
        {
            Bone = officer.Head,
            Target = mirror,
            MaxDegrees = HeadTurnLimit,
        });
        var lookAlongBeam = officer.Add(new AimConstraint
        {
            Bone = officer.Head,
            Target = officer.AddChild("Beam spot", new(0.9f, 0.4f, 1.2f)),
            MaxDegrees = HeadTurnLimit,
        });

        var dog = Dog.Create(walker, Outfit.Dog);
        var dogAnimator = PoliceDog(dog);
        var ropePoint = dog.Collar.AddChild("Lead ring");
        var ropeEnd = walker.AddChild("Lead end");
        var leash = walker.AddChild("Lead");
        leash.Add(new Leash
        {
            Hand = officer.LeftGrip,
            End = ropeEnd,
            Line = leash.Add(new LineRenderer { Points = { default, default }, Width = 0.025f, Tint = Palette.Red }),
        });

        var glow = walkers.AddChild("Glow");
        glow.Add(new SpriteRenderer(EffectSprites.Glow, 0.9f) { FacesCamera = true, Tint = UiColors.Gold });
        glow.AddParticles("Sparkle", Effect.Sparkle);

        // Shown by a search that finds something; the walkers appear with the barrier, well before any tool.
        glow.Hide();
        // Direction 1 is the pose for walking right and direction 2 for walking left, so each pair
        // mirrors its sideways offset and yaw. The order of kafaRigs matters: Hold weights index 0
        // for the mirror and index 1 for the beam.
        var grip = walker.Add(new SearchToolGrip
        {
            elAynasi = mirror,
            elFeneri = torch,
            elRadari = detector,
            elAynasiRig = mirrorArm,
            fenerRig = torchArm,
            kafaRigs = [lookAtMirror, lookAlongBeam],
            direction1Pos = new(0, 0, 0.05f),
            direction1Rot = new(-60, 20, 0),
            direction2Pos = new(0, 0, 0.05f),
            direction2Rot = new(-60, -20, 0),
            direction1PosWoman = new(0, 0, 0.04f),
            direction1RotWoman = new(-55, 20, 0),
            direction2PosWoman = new(0, 0, 0.04f),
            direction2RotWoman = new(-55, -20, 0),
            fenerTargetRightPos = new(0.35f, 1.05f, 0.5f),
            fenerTargetRightRot = new(10, 40, 0),
            fenerHintRightPos = new(0.6f, 1, -0.2f),
            fenerHintRightRot = Vector3.Zero,
            fenerTargetLeftPos = new(-0.35f, 1.05f, 0.5f),
            fenerTargetLeftRot = new(10, -40, 0),
            fenerHintLeftPos = new(-0.6f, 1, -0.2f),
            fenerHintLeftRot = Vector3.Zero,
        });
        return walker.Add(new DogRotater
        {
            cam = camera,
            camTra = camera.Object,
            pathCreator = loops.Walk,
            pathCreatorkucuk = loops.Body,
            cube = walkers.AddChild("Point of interest"),
            r2 = 9,
            policeAnimator = animator,
            dogAnimator = dogAnimator,
            toolGrip = grip,
            dogUnlemPoint = dog.Head.AddChild("Over the head", Vector3.Up * 0.95f),
            dogRopePoint = ropePoint,
            ropeEndPoint = ropeEnd,
            ropeum = leash,
            glowOrb = glow,
            unlem = found,
        });
    }

    private static Animator PoliceDog(Dog dog)
    {
        var animator = dog.Animator;
        foreach (var flag in (string[])[DogRotater.DogMoving, DogRotater.DogToRight, DogRotater.DogToLeft,
                     DogRotater.DogBarking])
        {
            animator.Declare(flag);
        }

        // Sit is the hub: sniffing and barking both lead back to it, so a dog that goes from one
        // to the other passes through Sit.
        animator.State("Sit", dog.Clips.Sit).To("Sniff", When.True(DogRotater.DogMoving), Fade)
            .To("Bark", When.True(DogRotater.DogBarking), Fade);
        animator.State("Sniff", dog.Clips.Sniff).AtSpeed(1.2f).To("Sit", When.False(DogRotater.DogMoving), Fade);
        animator.State("Bark", dog.Clips.Bark).To("Sit", When.False(DogRotater.DogBarking), Fade);
        return animator;
    }

    private static List<Vector3> Loop(Vector3 middle, Vector2 half, float height)
    {
        // Points lie 5 degrees apart and the last is at 355 degrees from the first, which is not
        // repeated because the path is closed.
        const int Points = 72;
        // On the walk loop, 35 degrees gives an offset of about (1.58, 2.11) from the car's
        // middle, on the positive side of both axes.
        const float StartDegrees = 35;

        // Distance 0 lies a start's walk further on, so that every search sets off from the front right corner,
        // in the camera's view.
        var start = StartDegrees + DogRotater.StartDistance / Perimeter(half) * -360;
        return [.. Enumerable.Range(0, Points).Select(i => middle + Point(half, start + 360f * i / Points, height))];
    }

    /// <summary>
    /// A superellipse: the exponent 2 / Squareness makes the cubes of the two scaled coordinates
    /// add up to 1. At 45 degrees each is 0.79 of its half size, where an ellipse would give 0.71.
    /// </summary>
    private static Vector3 Point(Vector2 half, float degrees, float height)
    {
        var (cos, sin) = (Maths.Cos(degrees), Maths.Sin(degrees));
        // The power is taken of the absolute value and the sign put back, since a negative base
        // with a fractional exponent gives NaN.
        return new Vector3(
            half.X * MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 2 / Squareness),
            height,
            half.Y * MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 2 / Squareness));
    }

    /// <summary>
    /// Adds up 360 straight chords, one per degree, so the result falls very slightly short of the
    /// true curve.
    /// </summary>
    private static float Perimeter(Vector2 half)
    {
        const int Steps = 360;
        var length = 0f;
        for (var i = 0; i < Steps; i++)
        {
            length += Vector3.Distance(Point(half, i, 0), Point(half, i + 1, 0));
        }

        return length;
    }
}
