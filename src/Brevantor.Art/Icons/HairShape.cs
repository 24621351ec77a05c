/*
 * Describes hairstyles as path shapes in the coordinates of the bust's head, with Behind left null
 * where a style has nothing to show there. The static properties build a new value on each read,
 * and several share the Parted or Cropped fringe, so editing either constant changes all the
 * styles that use it.
 */
namespace Brevantor.Art.Icons;

/// <summary>A hairstyle for a <see cref="Bust"/>: what lies over the brow, and what shows behind the head.</summary>
internal sealed record HairShape(Shape Fringe, Shape? Behind = null)
{
    private const string Parted = "M23 52 Q18 18 50 18 Q82 18 77 52 Q60 44 52 30 Q42 44 23 52Z";
    private const string Cropped = "M24 48 Q20 19 50 19 Q80 19 76 48 L70 35 Q50 30 30 35Z";

    public static HairShape Short => new(Cropped);

    public static HairShape Quiff =>
        new("M24 48 Q16 24 32 20 Q46 4 80 14 Q74 20 76 26 Q80 36 76 48 L69 34 Q46 40 30 35Z");

    public static HairShape Spiky =>
        new("M24 48 L16 26 L28 27 L28 11 L41 19 L51 5 L59 19 L73 11 L72 27 L84 26 L76 48 L68 35 H32Z");

    public static HairShape Mohawk => new("M42 36 L36 12 L45 16 L50 2 L55 16 L64 12 L58 36Z");
    public static HairShape Tufts => new(Shape.Area("M29 34 L12 28 L17 38 L8 44 L26 50Z").Mirrored);
    /// <summary>
    /// Wheeled sets ten circles in a ring round (50, 50), and Moved then lifts the whole ring by 8.
    /// Moving first would widen the ring's radius from 25 to 33 instead.
    /// </summary>
    public static HairShape Afro => new(Cropped, Shape.Circle(50, 25, 13).Wheeled(10).Moved(0, -8));
    public static HairShape Long => new(Parted, "M20 44 H80 Q90 80 80 92 H20 Q10 80 20 44Z");
    public static HairShape Bob => new("M22 54 Q17 17 50 17 Q83 17 78 54 L72 39 H28Z", Shape.Box(50, 54, 68, 48, 16));
    public static HairShape Bun => new(Parted, Shape.Circle(50, 14, 11));
    public static HairShape Puffs => new(Cropped, Shape.Circle(23, 22, 14).Mirrored);
    public static HairShape Ponytail => new(Parted, "M68 24 Q96 16 92 50 Q90 68 96 76 Q74 74 76 44Z");
    public static HairShape Plaits => new(Parted, Shape.Circle(20, 60, 7).Repeated(3, -2, 10).Mirrored);
}
