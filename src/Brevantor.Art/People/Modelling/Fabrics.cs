using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Art.People.Modelling;

/// <summary>The paints that several parts of a person share.</summary>
internal static class Fabrics
{
    public static readonly Paint Leather = Palette.Ink.Lighter(0.04f).Glossy(0.35f);

    extension(Look look)
    {
        /// <summary>A little light of its own keeps skin warm in the shade.</summary>
        public Paint Flesh => new(look.Skin, Gloss: 0.12f, Glow: 0.16f);

        public Paint Gear => look.GearColor.Glossy(0.3f);

        public Paint Cloth(Color color) => look.Top == Top.Armour ? color.Glossy(0.6f) : color;
    }
}
