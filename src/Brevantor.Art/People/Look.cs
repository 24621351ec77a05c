using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Art.People;

/// <summary>All that decides what a person looks like. Equal looks share one mesh; vary one with <c>with</c>.</summary>
public sealed record Look
{
    public bool IsWoman { get; init; }
    public bool IsElderly { get; init; }
    public Build Build { get; init; }
    public Color Skin { get; init; } = Complexion.Fair;
    public Color EyeColor { get; init; } = Complexion.BrownEyes;

    /// <summary>1 is an ordinary nose; 0.8 a button, 1.4 a landmark.</summary>
    public float NoseSize { get; init; } = 1;

    public Hair Hair { get; init; }
    public Color HairColor { get; init; } = Complexion.BrownHair;
    public Beard Beard { get; init; }
    public Hat Hat { get; init; }
    public Color HatColor { get; init; } = Palette.Navy;
    public Glasses Glasses { get; init; }

    public Top Top { get; init; }
    public Sleeves Sleeves { get; init; }
    public Color TopColor { get; init; } = Palette.Orange;

    /// <summary>Stripes, prints, ties, hat bands and the shirt under a jacket.</summary>
    public Color TrimColor { get; init; } = Palette.White;

    public Bottom Bottom { get; init; }
    public Color BottomColor { get; init; } = Palette.Slate;
    public Color ShoeColor { get; init; } = Palette.Ink;

    public Extras Extras { get; init; }

    /// <summary>Vests, pads, gloves, capes and backpacks.</summary>
    public Color GearColor { get; init; } = Palette.Charcoal;

    public bool Has(Extras extra) => (Extras & extra) != 0;
}
