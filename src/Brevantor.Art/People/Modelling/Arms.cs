/*
 * Models one arm as a single tube of rings from chest to wrist, then adds a pad or badge and a
 * hand. Add chooses the lower rings by detail and sleeve, and joins them to those of Shoulder. The
 * shape is the right arm's on either side; side only selects the bones that move it. The builder
 * carries the current bone and placement from step to step, so the order of calls in Add and Hand
 * matters.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Art.People.Modelling;

/// <summary>An arm in its sleeve, and its hand. It is modelled hanging down from the right shoulder.</summary>
internal sealed class Arms(MeshBuilder m, Look look, int side)
{
    private const float Elbow = Skeleton.UpperArmLength;
    private const float Wrist = Elbow + Skeleton.ForeArmLength;
    private const float FingerRadius = 0.0215f;

    /// <summary>
    /// Scales the limb's rings in full, but softer near the chest and at the wrist: a girth of 1.44
    /// gives 1.2 by square root and about 1.31 by the power 0.75.
    /// </summary>
    private readonly float girth = Physique.Of(look).Arms;
    private readonly Bone upper = Bone.RightArm.On(side);
    private readonly Bone fore = Bone.RightForeArm.On(side);

    private Paint Sleeve => look.Sleeves == Sleeves.None ? look.Flesh : look.Cloth(look.TopColor);

    private Paint Cuff => look.Top switch
    {
        Top.Suit => Palette.White,
        Top.Uniform or Top.Striped or Top.Tee => look.TrimColor,
        Top.Armour => look.Gear,
        _ => Color.Lerp(look.TopColor, Palette.Shade, 0.2f),
    };

    public void Add()
    {
        using var shoulder = m.At(Bone.RightArm.RestPosition, new Vector3(0, 0, Skeleton.ModelledArmAngle));
        var limb = m.Detail < 1 ? Plain() : look.Sleeves == Sleeves.Long ? Long() : Bare();
        // Limb rings that name no bone or paint rely on what came before: the last shoulder ring
        // leaves the upper arm's bone in force, and Sleeve is the starting paint.
        m.Tube(Sleeve, [.. Shoulder(), .. limb], m.Detail < 1 ? 8 : 10);
        // Pads and badge have no rings to name a bone, so it is set here. Pads take precedence
        // over a badge, and a bare arm gets no badge.
        m.Bone = upper.Alone;
        if (look.Has(Extras.Pads))
        {
            m.Ellipsoid(
                look.Gear, new(0.022f, -0.025f, 0), new Vector3(0.075f, 0.1f, 0.092f) * MathF.Sqrt(girth), sides: 8);
        }
        else if (look.Has(Extras.Badge) && look.Sleeves != Sleeves.None)
        {
            m.Decal(Palette.Gold, new(0.069f * girth, -0.09f, 0), Outlines.Shield(0.055f), new(0, 90, 0));
        }

        // Nested in the shoulder's placement, so Hand can work from the wrist as its origin. Both
        // placements last until Add returns.
        using var wrist = m.At(Vector3.Down * Wrist, Vector3.Zero);
        Hand(look.Has(Extras.Gloves) ? look.Gear : look.Flesh);
    }

    // The arm grows out of the chest, so that the shoulder is one curve.
    private Ring[] Shoulder() =>
    [
        new Ring(new(-0.055f, 0.075f, 0), 0.066f) { Bone = Bone.Chest.Alone },
        new Ring(new(-0.016f, 0.022f, 0), 0.07f * MathF.Sqrt(girth)) { Bone = Bone.Chest.Towards(upper, 0.3f) },
        new Ring(new(-0.004f, -0.012f, 0), 0.07f * MathF.Pow(girth, 0.75f)) { Bone = Bone.Chest.Towards(upper, 0.78f) },
        Along(0.065f, 0.07f) with { Bone = upper.Alone },
    ];

    /// <summary>
    /// With no ring beyond the elbow but the wrist, the bend is a single ring weighted 0.4 towards
    /// the forearm. A short sleeve ends there, 3 cm above the elbow.
    /// </summary>
    private Ring[] Plain() =>
    [
        Along(Elbow - 0.03f, 0.062f) with
        {
            Bone = upper.Towards(fore, 0.4f),
            Paint = look.Sleeves == Sleeves.Long ? Sleeve : look.Flesh,
        },
        Along(Wrist, 0.046f) with { Bone = fore.Alone },
    ];

    /// <summary>
    /// Rings 5.5 cm either side of the elbow keep the bend local. The sleeve stops 5 mm short of
    /// the wrist, while the palm starts 18 mm above it, so no gap shows.
    /// </summary>
    private Ring[] Long() =>
    [
        Along(Elbow - 0.055f, 0.062f),
        Along(Elbow, 0.062f) with { Bone = upper.Towards(fore) },
        Along(Elbow + 0.055f, 0.059f) with { Bone = fore.Alone },
        Along(Wrist - 0.04f, 0.052f) with { Paint = Cuff },
        Along(Wrist - 0.005f, 0.051f),
    ];

    /// <summary>
    /// A short sleeve drops from 0.07 to 0.054 within 5 mm, which makes its hem stand off the arm.
    /// The last ring runs 5 mm past the wrist, into the palm.
    /// </summary>
    private Ring[] Bare() =>
    [
        .. look.Sleeves == Sleeves.None
            ? (Ring[])[Along(0.125f, 0.073f)]
            : [Along(0.14f, 0.07f) with { Paint = Cuff }, Along(0.165f, 0.07f)],
        Along(0.17f, look.Sleeves == Sleeves.None ? 0.062f : 0.054f) with { Paint = look.Flesh },
        Along(Elbow, 0.052f) with { Bone = upper.Towards(fore) },
        Along(Elbow + 0.065f, 0.054f) with { Bone = fore.Alone },
        new Ring(Vector3.Down * (Wrist + 0.005f), 0.038f * MathF.Sqrt(girth)),
    ];

    private Ring Along(float distance, float radius) => new(Vector3.Down * distance, radius * girth);

    private void Hand(Paint paint)
    {
        m.Bone = Bone.RightHand.On(side).Alone;
        if (m.Detail < 1)
        {
            m.Ellipsoid(paint, new(-0.005f, -0.06f, 0), new(0.048f, 0.085f, 0.062f));
            return;
        }

        m.Loft(paint,
        [
            new Ring(new(0, -0.112f, 0), 0.018f, 0.05f),
            new Ring(new(0, -0.088f, 0), 0.031f, 0.062f),
            new Ring(new(-0.002f, -0.035f, 0.002f), 0.038f, 0.057f),
            new Ring(new(0, 0.018f, 0), 0.03f, 0.032f),
        ], 8);
        foreach (var finger in (Bone[])[Bone.RightIndex, Bone.RightMiddle, Bone.RightRing])
        {
            using var knuckle = m.At(finger.Offset, Vector3.Zero);
            // Offsets come from the right hand's bones, as the shape does, but weights follow
            // side. Adding 1 takes the next Bone value, so each fingertip must directly follow its
            // root in that enum.
            Finger(paint, finger.On(side), finger.On(side) + 1, FingerRadius);
        }

        using var thumb = m.At(Bone.RightThumb.Offset, new Vector3(-50, 0, 0));
        // Root and tip are the same bone, so the thumb moves as one piece.
        Finger(paint, Bone.RightThumb.On(side), Bone.RightThumb.On(side), FingerRadius * 1.1f);
    }

    /// <summary>
    /// Runs from tip to root. Radii of 0 close both ends, and the last ring lies 18 mm above the
    /// knuckle, buried in the palm, so a bent finger does not come away from it.
    /// </summary>
    private void Finger(Paint paint, Bone root, Bone tip, float radius) => m.Loft(paint,
    [
        new Ring(Vector3.Down * 0.087f, 0) { Bone = tip.Alone },
        new Ring(Vector3.Down * 0.074f, radius * 0.88f),
        new Ring(Vector3.Down * Skeleton.KnuckleToJoint, radius * 1.05f) { Bone = root.Towards(tip) },
        new Ring(Vector3.Zero, radius) { Bone = root.Alone },
        new Ring(Vector3.Up * 0.018f, 0),
    ], 6);
}
