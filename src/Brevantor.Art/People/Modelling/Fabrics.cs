using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Art.People.Modelling;

/// <summary>The paints that several parts of a person share.</summary>
internal static class Fabrics
{
    public static readonly Paint Leather = Palette.Ink.Lighter(0.04f).Glossy(0.35f);

    extension(Look look)
    {
        public Paint Flesh => look.Skin.Glossy(0.12f);

        public Paint Gear => look.GearColor.Glossy(0.3f);

        public Paint Cloth(Color color) => look.Top == Top.Armour ? color.Glossy(0.6f) : color;
    }
}
