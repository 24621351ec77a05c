/*
 * Holds the shared swatches as fields that are filled once, when the class is first used, and only
 * read afterwards. Plain colours come first and the four finished paints last, because three of
 * those are mixed from colours above them. A plain colour turns into a Paint by itself wherever
 * one is wanted, with no gloss and no glow, so a shiny or shining part has to ask for that where
 * it is painted.
 */
namespace Brevantor.Art.Meshes;

/// <summary>The colours that every model is painted from, so that the whole town looks like one box of toys.</summary>
public static class Palette
{
    public static readonly Color White = Color.Hex(0xfbfbf7);
    public static readonly Color Cream = Color.Hex(0xfff1d0);
    public static readonly Color Silver = Color.Hex(0xc9d1de);
    public static readonly Color Grey = Color.Hex(0x98a2b6);
    public static readonly Color Slate = Color.Hex(0x626c88);
    public static readonly Color Charcoal = Color.Hex(0x3a4058);
    public static readonly Color Ink = Color.Hex(0x1f2438);
    /// <summary>
    /// Paint.Shaded blends towards this colour, by a quarter unless told otherwise, and keeps the
    /// alpha of the colour it darkens. A change here therefore tints the foot of each shape painted
    /// that way.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x2b2a5c);

    public static readonly Color Red = Color.Hex(0xf0443c);
    public static readonly Color Crimson = Color.Hex(0xc0283c);
    public static readonly Color Coral = Color.Hex(0xff8068);
    public static readonly Color Orange = Color.Hex(0xff9428);
    public static readonly Color Yellow = Color.Hex(0xffd23c);
    public static readonly Color Gold = Color.Hex(0xf5b62a);
    public static readonly Color Lime = Color.Hex(0xa4dc48);
    public static readonly Color Green = Color.Hex(0x44bc58);
    public static readonly Color Forest = Color.Hex(0x258a52);
    public static readonly Color Olive = Color.Hex(0x74844a);
    public static readonly Color Mint = Color.Hex(0x8ee4c0);
    public static readonly Color Teal = Color.Hex(0x22b8b0);
    public static readonly Color Cyan = Color.Hex(0x4ce0f8);
    public static readonly Color Sky = Color.Hex(0x74c0ff);
    public static readonly Color Blue = Color.Hex(0x2f7cf0);
    public static readonly Color Navy = Color.Hex(0x22388a);
    public static readonly Color Purple = Color.Hex(0x8854e0);
    public static readonly Color Lilac = Color.Hex(0xc4a8f4);
    public static readonly Color Pink = Color.Hex(0xff7cb4);
    public static readonly Color Rose = Color.Hex(0xffbcc8);
    public static readonly Color Peach = Color.Hex(0xffc498);

    public static readonly Color Sand = Color.Hex(0xf0d8a0);
    public static readonly Color Tan = Color.Hex(0xd4a468);
    public static readonly Color Wood = Color.Hex(0xb87844);
    public static readonly Color Brown = Color.Hex(0x7c4c30);
    public static readonly Color Brick = Color.Hex(0xd0664c);
    public static readonly Color Stone = Color.Hex(0xdcd4c8);
    public static readonly Color Asphalt = Color.Hex(0x6c7494);
    public static readonly Color Paving = Color.Hex(0xe4d8c8);
    public static readonly Color Grass = Color.Hex(0x7cd05c);
    public static readonly Color Leaf = Color.Hex(0x5cc44c);
    public static readonly Color Water = Color.Hex(0x30b0e8);
    public static readonly Color Window = Color.Hex(0x8cd0f8);
    /// <summary>
    /// Has no light of its own: used as it is, it becomes paint with a Glow of 0.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xffe8a0);

    /// <summary>
    /// Static fields are filled from top to bottom, so Silver, Grey and Gold must stay above these
    /// lines. Moved below, they would still be default colours when read here.
    /// </summary>
    public static readonly Paint Chrome = Silver.Glossy(1);
    public static readonly Paint Steel = Grey.Glossy(0.6f);
    public static readonly Paint Brass = Gold.Glossy(0.9f);
    public static readonly Paint Rubber = Color.Hex(0x2a2d3c).Glossy(0.15f);
}
