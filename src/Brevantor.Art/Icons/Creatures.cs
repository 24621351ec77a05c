/*
 * Draws the parts that portraits have in common, as extensions of Pen, and the heads that Avatars
 * passes to its Creature method. A head is painted from back to front: ears or mane, skull, then
 * features. Shared parts have fixed places on the grid, so a head that needs them elsewhere passes
 * a pen moved or scaled by At.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>The features that all portraits share, and the heads of those who are not people.</summary>
internal static class Creatures
{
    private static Shape Skull => Oval(50, 53, 60, 54);

    public static void Shoulders(this Pen pen, Color colour)
    {
        // The path runs down to y 108, past the grid, so that no lower edge shows once the picture
        // is clipped.
        pen.Solid(colour, "M10 108 Q10 78 50 76 Q90 78 90 108Z");
        pen.Solid(colour.Lighter(0.5f), Area("M34 76 L50 82 L41 91Z").Mirrored);
    }

    public static void Eyes(this Pen pen)
    {
        pen.Flat(White, Oval(39, 53, 11, 12).Mirrored);
        pen.Flat(Ink, Oval(40, 53.5f, 7, 8.5f).Mirrored);
        // Repeated, not mirrored: the glints fall at x 39 and 59, each one unit left of its pupil
        // at 40 or 60, as if lit from one side. Mirroring would put the second at 61.
        pen.Flat(White, Circle(39, 51.5f, 1.4f).Repeated(2, 20));
    }

    public static void Mouth(this Pen pen, bool grins)
    {
        Shape open = "M41 66 H59 Q58 75 50 75 Q42 75 41 66Z";
        pen.Flat(Ink, grins ? open : Stroke(2.4f, "M43 67 Q50 73 57 67"));
        if (grins)
        {
            // Teeth and tongue are clipped to the open mouth; the tongue's oval reaches y 78, but
            // the mouth ends at 75.
            pen.Within(open).Flat(White, Box(50, 68, 15, 3, 1));
            pen.Within(open).Flat(Coral, Oval(50, 75, 10, 6));
        }
    }

    public static void DogHead(this Pen pen)
    {
        Ears(pen, Brown, Area("M21 46 L17 8 L46 30Z").Rounded(5));
        pen.Solid(Tan, Skull);
        pen.Within(Skull).Flat(Brown, "M38 24 H62 L54 60 H46Z");
        pen.Eyes();
        // The tongue starts at y 72 and the muzzle, drawn next, reaches 77.5, which hides its
        // root.
        pen.Solid(Pink, Box(50, 79, 11, 14, 5));
        Muzzle(pen, Sand);
    }

    public static void CatHead(this Pen pen)
    {
        Ears(pen, Orange, Area("M21 46 L21 16 L45 30Z").Rounded(4));
        pen.Solid(Orange, Skull);
        pen.Line(Brick, 3, "M43 30 L44 38 M50 29 V40 M57 30 L56 38");
        pen.Eyes();
        pen.Flat(Ink, Stroke(1.6f, "M32 63 L12 59 M32 67 L13 70 M50 64 Q48 73 41 68").Mirrored);
        pen.Flat(Crimson, Area("M45 60 H55 L50 67Z").Rounded(2));
    }

    public static void PandaHead(this Pen pen)
    {
        pen.Solid(Charcoal, Circle(26, 29, 11).Mirrored);
        pen.Solid(White, Skull);
        pen.Flat(Charcoal, Oval(37, 54, 19, 21).Mirrored);
        pen.Eyes();
        // At 0.7 about y 58, the nose moves from y 63 to about 67, clear of the eye patches.
        Muzzle(pen.At(50, 58, 0.7f), White);
    }

    public static void RabbitHead(this Pen pen)
    {
        Ears(pen, Silver, Oval(37, 20, 16, 38));
        pen.Solid(Silver, Skull);
        pen.Eyes();
        pen.Solid(White, Box(50, 74, 10, 10, 2));
        Muzzle(pen.At(50, 54, 0.65f), White);
    }

    public static void OwlHead(this Pen pen)
    {
        pen.Solid(Wood, Skull + Area("M22 46 L18 18 L46 30Z").Mirrored);
        pen.Solid(Cream, Circle(37, 52, 14).Mirrored);
        // Enlarging by 1.2 moves the left eye from 39, 53 to 36.8, 52.6, near the middle of its
        // cream disc at 37, 52.
        pen.At(50, 49, 1.2f).Eyes();
        pen.Solid(Yellow, Area("M43 60 H57 L50 75Z").Rounded(3));
    }

    public static void LionHead(this Pen pen)
    {
        pen.Solid(Brick, Star(50, 50, 45, points: 12, waist: 0.8f));
        pen.Solid(Gold, Circle(29, 31, 8).Mirrored + Skull.Scaled(0.9f));
        pen.At(50, 47).Eyes();
        Muzzle(pen.At(50, 52, 0.85f), Cream);
    }

    public static void AlienHead(this Pen pen)
    {
        pen.Solid(Lime, (Stroke(3, "M38 28 L29 13") + Circle(28, 11, 5)).Mirrored);
        pen.Solid(Lime, "M18 46 Q18 21 50 21 Q82 21 82 46 Q76 76 50 81 Q24 76 18 46Z");
        pen.Flat(Ink, Area("M26 44 Q44 42 45 60 Q27 61 26 44Z").Mirrored);
        pen.Flat(White, Circle(34, 49, 2.4f).Mirrored);
        pen.Mouth(grins: false);
    }

    public static void RobotHead(this Pen pen)
    {
        // The side pieces are 72 wide and the head drawn over them 58, so 7 units show on either
        // side.
        pen.Solid(Grey, Box(50, 22, 4, 14) + Box(50, 53, 72, 20, 5));
        pen.Solid(Red, Circle(50, 14, 6));
        pen.Solid(Silver, Box(50, 52, 58, 52, 13));
        pen.Solid(Navy, Box(50, 48, 46, 22, 9));
        pen.Flat(Cyan, Box(39, 48, 9, 12, 4).Mirrored);
        pen.Flat(Slate, Box(39.5f, 68, 5, 7, 1).Repeated(4, 7));
    }

    private static void Ears(Pen pen, Color fur, Shape leftEar)
    {
        pen.Solid(fur, leftEar.Mirrored);
        // A stroke straddles the outline, so taking away one 9 wide insets the ear by 4.5 all
        // round. The rabbit's ear, 16 wide, keeps a lining of 7; an ear under 9 wide would have
        // none.
        var inside = leftEar - Stroke(9, leftEar);
        pen.Flat(Rose, inside.Mirrored);
    }

    private static void Muzzle(Pen pen, Color colour)
    {
        // The left cheek reaches x 52.5, so it overlaps its mirror image and the two join under
        // the nose.
        pen.Solid(colour, Oval(43, 69, 19, 17).Mirrored);
        pen.Flat(Ink, Oval(50, 63, 14, 9) + Box(50, 70, 2, 10, 0));
    }
}
