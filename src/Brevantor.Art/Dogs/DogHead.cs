/*
 * Models the skull, eyes, muzzle, jaw and ears, and ties them to the head, jaw and ear bones. Add
 * makes the ears first, since each sets its own placement and scale from the dog's origin, and
 * would be scaled twice inside the skull's. The rest is then built in skull radii. The jaw goes
 * last because it switches the builder's bone, which the other parts need to be the head.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Dogs;

/// <summary>A dog's head, modelled round a skull of radius 1.</summary>
internal sealed class DogHead(MeshBuilder m, Breed breed)
{
    private static readonly Color Tongue = Color.Hex(0xf86c84);

    private readonly DogSkeleton skeleton = new(breed);
    private readonly float width = breed.Muzzle.X;
    private readonly float tip = 0.85f + breed.Muzzle.Y;

    private Color Snout => breed.Snout ?? breed.Light;

    public void Add()
    {
        m.Mirrored(side => Ear(side > 0 ? DogBone.RightEar : DogBone.LeftEar));
        using var skull =
            m.At(skeleton.RestPosition(DogBone.Head) + skeleton.SkullCentre, Vector3.Zero, breed.HeadRadius);
        m.Bone = (int)DogBone.Head;
        m.Ellipsoid(breed.Coat, Vector3.Zero, new(1.03f, 0.96f, 1), sides: 16);
        m.Mirrored(Eye);
        m.Mirrored(Trimmings);
        Muzzle();
        Jaw();
    }

    private void Eye()
    {
        // The layers are stacked so that none hides the next: the white reaches z 0.17, the iris
        // 0.09 + 0.1 = 0.19, the pupil lies at 0.192 and the glint at 0.2.
        using var socket = m.At(new Vector3(0.4f, 0.2f, 0.79f), new Vector3(-8, 20, 0));
        m.Ellipsoid(White.Glowing(0.4f), Vector3.Zero, new(0.25f, 0.29f, 0.17f));
        m.Ellipsoid(breed.EyeColor.Glowing(0.3f), new(-0.035f, -0.01f, 0.09f), new(0.175f, 0.205f, 0.1f));
        m.Decal(Ink.Glowing(), new(-0.04f, -0.01f, 0.192f), Outlines.Circle(0.115f, 10));
        m.Decal(Color.White.Glowing(), new(0.01f, 0.07f, 0.2f), Outlines.Circle(0.05f, 6));
    }

    private void Trimmings()
    {
        // A light brow would vanish on a coat of the same colour, as on the Dalmatian, so it
        // becomes a darker snout colour. A breed with its own snout colour, such as the Shepherd,
        // gets the same.
        var brow = breed.Light == breed.Coat || breed.Snout != null ? Snout.Darker(0.25f) : breed.Light;
        var size = breed.HasBeard ? 1.6f : 1;
        m.Ellipsoid(brow, new(0.36f, 0.6f, 0.68f), new Vector3(0.17f, 0.085f, 0.09f) * size, new(-35, 22, -12), 6);
        if (breed.HasPaleCheeks)
        {
            m.Ellipsoid(breed.Light, new(0.47f, -0.36f, 0.36f), new(0.6f, 0.48f, 0.56f));
        }

        if (breed.HasBeard)
        {
            m.Ellipsoid(Snout, new(width * 0.75f, -0.55f, tip - 0.4f), new(0.24f, 0.44f, 0.38f), new(0, 0, 22), 8);
        }

        if (breed.Spots is { } ink)
        {
            // The skull is centred on the origin and nearly round, so each point on its surface
            // also serves as its own outward direction.
            var (cheek, crown) = (new Vector3(0.76f, -0.25f, 0.62f), new Vector3(0.24f, 0.87f, 0.36f));
            m.Spot(ink, cheek, cheek, 0.13f);
            m.Spot(ink, crown, crown, 0.1f);
        }
    }

    private void Muzzle()
    {
        m.Tube(Snout,
        [
            new Ring(new(0, -0.22f, 0.45f), width * 1.2f, 0.46f),
            new Ring(new(0, -0.25f, tip - 0.34f), width, 0.33f),
            new Ring(new(0, -0.25f, tip - 0.1f), width * 0.78f, 0.27f),
            new Ring(new(0, -0.25f, tip), 0),
        ], 12);
        m.Ellipsoid(Ink.Glossy(0.8f), new(0, -0.07f, tip - 0.08f), new(0.22f, 0.15f, 0.15f), sides: 8);
    }

    private void Jaw()
    {
        // These make the jaw run from 0.35, near its hinge at 0.45, to 0.15 short of the muzzle's
        // tip, whatever its length. A Labrador's tip of 1.57 gives 0.885 and 0.535, so 0.35 to
        // 1.42.
        var (middle, reach) = ((tip + 0.2f) / 2, (tip - 0.5f) / 2);
        m.Bone = (int)DogBone.Jaw;
        m.Ellipsoid(Snout, new(0, -0.6f, middle), new(width * 0.8f, 0.17f, reach), sides: 8);
        m.Ellipsoid(
            Tongue.Glossy(0.4f), new(0, -0.49f, middle + 0.16f), new(width * 0.5f, 0.08f, reach), new(10, 0, 0), 8);
    }

    private void Ear(DogBone bone)
    {
        // The right ear's place serves both sides because the left is its mirror image; only the
        // bone given to the skin changes.
        using var root = m.At(skeleton.RestPosition(DogBone.RightEar), Vector3.Zero, breed.HeadRadius * breed.EarSize);
        m.Bone = (int)bone;
        var fur = breed.EarColor ?? breed.Coat;
        switch (breed.Ears)
        {
            case Ears.Floppy:
                m.Ellipsoid(fur, new(0.36f, -0.48f, 0.04f), new(0.17f, 0.7f, 0.42f), new(0, -22, 20));
                break;
            case Ears.Folded:
                m.Ellipsoid(fur, new(0.26f, -0.04f, 0.2f), new(0.15f, 0.42f, 0.34f), new(0, -38, 42), 8);
                break;
            default:
                PointedEar(fur);
                break;
        }
    }

    private void PointedEar(Color fur)
    {
        using var leaning = m.At(new Vector3(-0.1f, -0.05f, 0), new Vector3(4, 14, -17));
        m.Loft(fur, m.Rounded(
        [
            new Ring(Vector3.Down * 0.15f, 0.3f, 0.18f), new Ring(Vector3.Up * 0.25f, 0.35f, 0.17f),
            new Ring(Vector3.Up * 0.68f, 0.19f, 0.1f), new Ring(Vector3.Up * 0.95f, 0),
        ]), 8);
        // The pink lining lies just in front of the fur, 0.175 against a depth of 0.17, and leans
        // back with the ear's taper.
        m.Decal(Rose.Darker(0.1f), new(0, 0.2f, 0.175f), [new(-0.19f, 0), new(0.19f, 0), new(0, 0.54f)], new(-8, 0, 0));
    }
}
