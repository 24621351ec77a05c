/*
 * Gives a person's mesh at three levels of detail from one recipe, and leaves it to MeshCache
 * whether to model it. Model adds the torso first and hands it to Tailor and Kit, then the limbs,
 * then the head.
 */
using Brevantor.Art.Meshes;

namespace Brevantor.Art.People.Modelling;

/// <summary>Puts a whole person together as one skinned mesh.</summary>
internal static class PersonMesh
{
    private const float CrowdDetail = 0.5f;
    private const float PortraitDetail = 2;

    public static Mesh Full(Look look) => MeshCache.Get(look, m => Model(m, look));

    public static Mesh Low(Look look) => MeshCache.Get(look, m => Model(m, look), CrowdDetail);

    public static Mesh Fine(Look look) => MeshCache.Get(look, m => Model(m, look), PortraitDetail);

    private static void Model(MeshBuilder m, Look look)
    {
        var torso = new Torso(m, look);
        torso.Add();
        new Tailor(m, look, torso).Add();
        new Kit(m, look, torso).Add();
        m.Mirrored(side => new Arms(m, look, side).Add());
        m.Mirrored(side => new Legs(m, look, side).Add());

        // Features, hair, hats and glasses are measured from the skull's centre, so they must be
        // added within this scope.
        using var head = m.At(Bone.Head.RestPosition + Skull.Centre);
        m.Bone = Bone.Head.Alone;
        new Features(m, look).Add();
        new Barber(m, look).Add();
        new Hatter(m, look).Add();
        new Optician(m, look).Add();
    }
}
