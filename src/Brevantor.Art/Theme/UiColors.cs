using Brevantor.Art.Meshes;

namespace Brevantor.Art.Theme;

/// <summary>The colours of the interface.</summary>
public static class UiColors
{
    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Palette.Ink;

    public static readonly Color Paper = Color.Hex(0xf7faff);
    public static readonly Color Well = Color.Hex(0xd5e1f7);
    public static readonly Color Navy = Color.Hex(0x33489c);
    public static readonly Color Night = Color.Hex(0x232f66);

    public static readonly Color Green = Color.Hex(0x4fd040);
    public static readonly Color Yellow = Color.Hex(0xffc21f);
    public static readonly Color Orange = Color.Hex(0xff8f26);
    public static readonly Color Red = Color.Hex(0xfa4d48);
    public static readonly Color Blue = Color.Hex(0x2f9bff);
    public static readonly Color Purple = Color.Hex(0xa85cfa);
    public static readonly Color Grey = Color.Hex(0x9aa9c9);

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color Muted = Color.Hex(0x5a6890);

    /// <summary>Good news on paper.</summary>
    public static readonly Color Good = Color.Hex(0x1d9440);

    /// <summary>Bad news on paper.</summary>
    public static readonly Color Bad = Color.Hex(0xdd2f35);

    /// <summary>Rewards and other things to notice in outlined text.</summary>
    public static readonly Color Gold = Color.Hex(0xffdd45);

    /// <summary>What lies over the game behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x0c1233).WithAlpha(0.76f);
}
