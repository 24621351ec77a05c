/*
 * Works out a DogPose for a given phase of a move, for DogClips to sample. The waves run on whole
 * multiples of the phase, and the bark's curve starts and ends at 0, so that the end of a loop
 * meets its start. Idle and Sit build on Panting and replace parts of it. Walk and Run place each
 * paw through a Stride, shifted by that leg's entry in a phase table.
 */
using Brevantor.Art.People.Posing;
using static Brevantor.Art.People.Posing.Gaits;

namespace Brevantor.Art.Dogs;

/// <summary>What a dog does, fitted to its breed. Each move is a loop, and takes a phase from 0 to 1.</summary>
internal sealed class DogMoves(Breed breed)
{
    /// <summary>
    /// In the order of DogSkeleton.Legs, so the right fore moves with the left hind, and the other
    /// diagonal pair half a loop later.
    /// </summary>
    private static readonly float[] TrotPhases = [0, 0.5f, 0.5f, 0];
    /// <summary>
    /// The fore paws land nearly together, a tenth of a loop apart, and the hind pair about half a
    /// loop away from them.
    /// </summary>
    private static readonly float[] GallopPhases = [0, -0.1f, 0.5f, 0.42f];
    private static readonly Curve TwoBarks =
        new((0, 0), (0.1f, -0.4f), (0.18f, 1), (0.36f, -0.3f), (0.46f, 1), (0.7f, 0), (1, 0));

    private readonly float height = breed.Height;

    // Every breed keeps up with a person, so short legs take quicker steps.
    public Stride Trot => new(height * 1.15f, Moves.Walk.GroundSpeed, Contact: 0.5f, Lift: height * 0.17f);

    public Stride Gallop =>
        new(0.14f + height * 0.5f, Moves.Run.GroundSpeed, Contact: height * 0.5f, Lift: height * 0.36f);

    public DogPose Idle(float phase) =>
        Panting(phase) with { Hips = Vector3.Down * height * (0.03f + 0.008f * Wave(6 * phase, 0)) };

    public DogPose Sit(float phase)
    {
        // The hips sink until they are 0.9 girths above the ground: for a Labrador 0.44 - 0.1395 =
        // 0.3005.
        var drop = height - breed.Girth * 0.9f;
        // This tilt lifts the shoulders by nine tenths of the drop: 0.3005 * 0.9 / 0.42 = 0.644,
        // about 40 degrees. The cap of 0.74 stops tall dogs at about 48 degrees and keeps Asin
        // within its domain.
        var pitch = float.RadiansToDegrees(MathF.Asin(MathF.Min(0.74f, drop * 0.9f / breed.Length)));
        // A tilted trunk covers less ground, so the hips come forward by the difference and the
        // shoulders stay over the fore paws.
        var shortening = breed.Length * (1 - Maths.Cos(pitch));
        return Panting(phase) with
        {
            Hips = new(0, -drop, shortening),
            Trunk = new(-pitch, 0, 0),
            Reach = new Vector3(0, -0.04f, 0.14f) * drop,
            Paw = leg =>
                leg < 2 ? Vector3.Forward * drop * 0.2f : new(leg == 2 ? 0.06f : -0.06f, 0, shortening + height * 0.3f),
        };
    }

    public DogPose Walk(float phase) => new()
    {
        Hips = Vector3.Down * height * (0.075f - 0.03f * Wave(2 * phase, 0.5f)),
        Trunk = new(0, 2 * Wave(phase, 0), 2.5f * Wave(phase, 0.25f)),
        Head = new(3 * Wave(2 * phase, 0.2f), 0, 3 * Wave(phase, 0.35f)),
        Jaw = 14,
        EarFlap = 7 * Wave(2 * phase, 0.8f),
        Wag = 24 * Wave(phase, 0.2f),
        Paw = leg => Trot.At(phase + TrotPhases[leg]),
    };

    /// <summary>
    /// Height over length keeps the rise of the shoulders in proportion to the legs: the trunk
    /// rocks by 13.6 degrees on a Labrador but 7.1 on a Corgi.
    /// </summary>
    public DogPose Run(float phase) => new()
    {
        Hips = Vector3.Down * height * (0.1f + 0.1f * Wave(phase, 0.6f)),
        Trunk = new(13 * height / breed.Length * Wave(phase, 0.12f), 0, 0),
        Head = new(6 * Wave(phase, 0.3f), 0, 0),
        Reach = new(0, -0.03f, 0.04f),
        Jaw = 24,
        EarFlap = 16 + 18 * Wave(phase, 0.2f),
        Wag = 10 * Wave(phase, 0),
        Paw = leg => Gallop.At(phase + GallopPhases[leg]),
    };

    public DogPose Sniff(float phase) => new()
    {
        Hips = Vector3.Down * height * 0.03f,
        Trunk = new(17 * height / breed.Length, 4 * Wave(phase, 0), 0),
        Head = new(46 + 3 * Wave(9 * phase, 0), 22 * Wave(phase, 0.06f), 0),
        Reach = new Vector3(0, -0.36f, 0.16f) * height,
        EarFlap = 3 * Wave(9 * phase, 0.2f),
        Wag = 30 * Wave(6 * phase, 0),
    };

    public DogPose Bark(float phase)
    {
        // The burst dips below 0 before each bark to draw the dog back. The jaw ignores that part,
        // or it would close past its rest, and the ears trail by 0.05 of the loop.
        var burst = TwoBarks.At(phase);
        return new DogPose
        {
            Hips = new Vector3(0, -0.08f, 0.08f * burst) * height,
            Trunk = new(4 - 6 * burst, 0, 0),
            Head = new(-2 - 20 * burst, 0, 0),
            Reach = Vector3.Forward * 0.03f * burst,
            Jaw = 42 * MathF.Max(0, burst),
            EarFlap = 20 * TwoBarks.At(phase - 0.05f),
            Wag = 18 * Wave(3 * phase, 0),
        };
    }

    private static DogPose Panting(float phase) => new()
    {
        Head = new(-5 + Wave(6 * phase, 0), 8 * Wave(phase, 0.25f), 8 * Wave(phase, 0.35f)),
        Jaw = 17 + 4 * Wave(6 * phase, 0.1f),
        EarFlap = 2 * Wave(6 * phase, 0.3f),
        Wag = 28 * Wave(7 * phase, 0),
    };
}
