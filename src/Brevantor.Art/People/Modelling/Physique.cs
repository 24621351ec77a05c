/*
 * Turns a look's build and sex into factors that Torso and Legs multiply their measurements by.
 */
using Brevantor.Art.People.Wardrobe;

namespace Brevantor.Art.People.Modelling;

/// <summary>How thick each part of a body is, where 1 is an average man.</summary>
internal readonly record struct Physique(float Hips, float Waist, float Chest, float Arms, float Legs)
{
    public static Physique Of(Look look)
    {
        var man = look.Build switch
        {
            Build.Slim => new Physique(0.92f, 0.86f, 0.9f, 0.88f, 0.88f),
            Build.Heavy => new Physique(1.2f, 1.4f, 1.14f, 1.16f, 1.14f),
            Build.Muscular => new Physique(1, 1, 1.26f, 1.42f, 1.12f),
            _ => new Physique(1, 1, 1, 1, 1),
        };
        // The woman's factors go on top of the build's: a heavy woman's waist is 1.4 * 0.83 =
        // 1.162.
        return look.IsWoman
            ? new Physique(man.Hips * 1.03f, man.Waist * 0.83f, man.Chest * 0.89f, man.Arms * 0.86f, man.Legs * 0.96f)
            : man;
    }
}
