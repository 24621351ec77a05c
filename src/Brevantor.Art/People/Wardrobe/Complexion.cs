/*
 * Keeps fixed skin, hair and eye colours as read-only fields built once from hex values, and
 * gathers the six skin tones into one list.
 */
namespace Brevantor.Art.People.Wardrobe;

/// <summary>The natural colours of skin, hair and eyes.</summary>
public static class Complexion
{
    public static readonly Color Pale = Color.Hex(0xffd6b8);
    public static readonly Color Fair = Color.Hex(0xfac29a);
    public static readonly Color Golden = Color.Hex(0xeab07c);
    public static readonly Color Bronze = Color.Hex(0xcf8f5e);
    public static readonly Color Umber = Color.Hex(0xa96c44);
    public static readonly Color Deep = Color.Hex(0x865236);

    public static readonly Color BlackHair = Color.Hex(0x2c2633);
    public static readonly Color BrownHair = Color.Hex(0x5e3822);
    public static readonly Color ChestnutHair = Color.Hex(0x8f4f26);
    public static readonly Color GingerHair = Color.Hex(0xdb6428);
    public static readonly Color BlondHair = Color.Hex(0xf2c355);
    public static readonly Color GreyHair = Color.Hex(0xd3d5de);

    public static readonly Color BrownEyes = Color.Hex(0x7a4420);
    public static readonly Color BlueEyes = Color.Hex(0x2f86dc);
    public static readonly Color GreenEyes = Color.Hex(0x36985a);

    /// <summary>
    /// Static initialisers run in written order, so this list must stay below the skin fields:
    /// moved above them, it would hold six default values. A new tone joins the list only if it is
    /// added here as well.
    /// </summary>
    public static IReadOnlyList<Color> Skins { get; } = [Pale, Fair, Golden, Bronze, Umber, Deep];
}
