/*
 * Models the hip, leg, boots, knee pad and shoe for one side, with heights measured from the
 * ground and leg thicknesses scaled by the build. Add lofts one skin from two shared hip rings
 * down through either the trouser rings or the bare ones. It then sets the builder's bone before
 * each separate part, as those take the bone that is current. The shape is that of the right leg
 * for both sides, while side picks the bones.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Art.People.Modelling;

/// <summary>A leg in what it wears, and its shoe. It is modelled standing on the right.</summary>
internal sealed class Legs(MeshBuilder m, Look look, int side)
{
    private const float Knee = Skeleton.AnkleHeight + Skeleton.ShinLength;

    private readonly float girth = Physique.Of(look).Legs;
    private readonly Bone thigh = Bone.RightUpLeg.On(side);
    private readonly Bone shin = Bone.RightLeg.On(side);

    private Paint Cloth => look.Cloth(look.BottomColor);

    private Paint Leather => look.ShoeColor.Glossy(0.45f);

    public void Add()
    {
        using var placed = m.At(Bone.RightUpLeg.RestPosition.Flat, Vector3.Zero);
        // The upper ring hangs on the hips alone and the next leans 0.6 towards the thigh, so the
        // top stays with the trunk while the leg swings.
        Ring[] hip =
        [
            new Ring(new(-0.018f, 0.84f, 0), 0.095f * girth, 0.112f * girth) { Bone = Bone.Hips.Alone },
            At(0.74f, 0.102f) with { Depth = 0.116f * girth, Bone = Bone.Hips.Towards(thigh, 0.6f) },
        ];
        m.Loft(Cloth, [.. hip, .. look.Bottom == Bottom.Trousers ? Trouser() : Bare()], m.Detail < 1 ? 12 : 10);

        m.Bone = shin.Alone;
        if (look.Has(Extras.Boots))
        {
            m.Loft(Leather, [At(0.08f, 0.074f), At(0.25f, 0.082f), At(0.28f, 0.088f)], 10);
        }

        if (look.Has(Extras.Pads))
        {
            m.Bone = thigh.Towards(shin, 0.6f);
            m.Ellipsoid(look.Gear, new(0, Knee, 0.062f * girth), new(0.066f, 0.078f, 0.045f), sides: 8);
        }

        Shoe();
    }

    private Ring[] Trouser() => m.Detail < 1
        ? [At(Knee, 0.082f) with { Bone = thigh.Towards(shin) }, At(0.1f, 0.07f) with { Bone = shin.Alone }]
        :
        [
            At(0.63f, 0.094f) with { Bone = thigh.Alone },
            At(Knee + 0.07f, 0.083f),
            At(Knee, 0.082f) with { Bone = thigh.Towards(shin) },
            At(Knee - 0.07f, 0.077f) with { Bone = shin.Alone },
            At(0.115f, 0.071f),
        ];

    /// <summary>
    /// The first two rings are 0.005 apart. For shorts the radius drops from 0.097 to 0.07 between
    /// them, a loose hem over the skin; otherwise it starts at 0.075, slim enough for a skirt.
    /// </summary>
    private Ring[] Bare()
    {
        var hem = look.Bottom == Bottom.Shorts ? 0.097f : 0.075f;
        return
        [
            At(0.54f, hem) with { Bone = thigh.Alone },
            At(0.535f, 0.07f) with { Paint = look.Flesh },
            At(Knee, 0.066f) with { Bone = thigh.Towards(shin) },
            At(Knee - 0.1f, 0.066f) with { Bone = shin.Alone },
            At(0.18f, 0.051f) with { Paint = look.Bottom == Bottom.Shorts ? Palette.White : look.Flesh },
            At(0.08f, 0.046f),
        ];
    }

    private Ring At(float y, float radius) => new(Vector3.Up * y, radius * girth);

    private void Shoe()
    {
        // The && applies to the whole pattern, so boots rule out trainers with any of the four
        // tops.
        var isTrainer = look.Top is Top.Tee or Top.Striped or Top.Hoodie or Top.Jacket && !look.Has(Extras.Boots);
        // The height stays at 1, so that a woman's smaller shoe still meets her leg.
        using var sized = m.At(Vector3.Zero, Vector3.Zero, look.IsWoman ? new Vector3(0.88f, 1, 0.9f) : Vector3.One);
        m.Bone = Bone.RightFoot.On(side).Alone;
        var sole = new Ring(new(0, 0, 0.05f), 0.078f, 0.142f) { Squareness = 0.25f };
        var ankle = new Ring(new(0, 0.135f, -0.005f), 0.052f, 0.06f);
        m.Loft(isTrainer ? Palette.White : look.ShoeColor.Darker(0.35f), m.Detail < 1
            ? [sole with { Paint = Leather }, sole with { At = new(0, 0.06f, 0.05f) }, ankle]
            :
            [
                sole,
                sole with { At = new(0, 0.03f, 0.05f), Radius = 0.081f, Depth = 0.146f, Paint = Leather },
                new Ring(new(0, 0.07f, 0.048f), 0.074f, 0.134f) { Squareness = 0.2f },
                new Ring(new(0, 0.1f, 0.025f), 0.062f, 0.098f),
                ankle,
            ], 12);
        // Lace 0 lies at y 0.114 and z 0.095, lace 1 at 0.098 and 0.127, lower and nearer the toe.
        for (var lace = 0; lace < 2 && isTrainer && m.Detail >= 1; lace++)
        {
            m.Box(
                Palette.White,
                new(0, 0.114f - lace * 0.016f, 0.095f + lace * 0.032f),
                new(0.06f, 0.01f, 0.014f),
                new(28, 0, 0));
        }
    }
}
