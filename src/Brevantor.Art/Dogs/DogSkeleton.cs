/*
 * Derives the bones' layout from a breed's measurements, for the mesh, the poses and the scene
 * objects alike. Offset gives a bone's place from its parent, RestPosition adds these up to the
 * dog's origin, and Grow makes the objects in the same layout. All of it leans on the order of
 * DogBone, where parents come first and a leg's bones are consecutive.
 */
using Brevantor.Art.People.Posing;

namespace Brevantor.Art.Dogs;

/// <summary>Where the bones of a breed lie when it stands square, with its legs straight.</summary>
internal sealed class DogSkeleton(Breed breed)
{
    public const float PawHeight = 0.045f;

    /// <summary>The top bone of each leg: fore right and left, then hind right and left.</summary>
    public static readonly DogBone[] Legs =
        [DogBone.RightForeThigh, DogBone.LeftForeThigh, DogBone.RightHindThigh, DogBone.LeftHindThigh];

    private float HalfLeg => (breed.Height - PawHeight) / 2;

    /// <summary>The middle of the skull, from the head bone.</summary>
    public Vector3 SkullCentre => new Vector3(0, 0.55f, 0.3f) * breed.HeadRadius;

    public static bool IsFore(DogBone leg) => leg < DogBone.RightHindThigh;

    /// <summary>
    /// A shin or paw hangs from the bone numbered just before it, while thighs, tail and head hang
    /// from the trunk. The trunk gives itself, so callers must stop there, or RestPosition would
    /// recurse without end.
    /// </summary>
    public static DogBone Parent(DogBone bone) => bone switch
    {
        DogBone.Jaw or DogBone.RightEar or DogBone.LeftEar => DogBone.Head,
        > DogBone.RightForeThigh when !Legs.Contains(bone) => bone - 1,
        _ => DogBone.Trunk,
    };

    /// <summary>
    /// The sign makes fore and hind legs bend in opposite directions.
    /// </summary>
    public Limb Limb(DogBone leg) => new(HalfLeg, HalfLeg, IsFore(leg) ? -1 : 1);

    public Vector3 Offset(DogBone bone) => bone switch
    {
        DogBone.Trunk => new(0, breed.Height, -breed.Length / 2),
        DogBone.Head => new(0, breed.Girth * 0.9f + breed.Height * 0.1f, breed.Length + breed.Girth * 0.55f),
        DogBone.Jaw => SkullCentre + new Vector3(0, -0.52f, 0.45f) * breed.HeadRadius,
        DogBone.Tail => new Vector3(0, 0.55f, -0.6f) * breed.Girth,
        DogBone.RightEar => SkullCentre + new Vector3(0.66f, 0.66f, -0.1f) * breed.HeadRadius,
        DogBone.LeftEar => Offset(DogBone.RightEar) * new Vector3(-1, 1, 1),
        _ when Array.IndexOf(Legs, bone) is >= 0 and var leg =>
            new(breed.Girth * (leg % 2 == 0 ? 0.56f : -0.56f), 0, IsFore(bone) ? breed.Length : 0),
        _ => Vector3.Down * HalfLeg,
    };

    /// <summary>
    /// A Labrador's paw bone ends at 0.44 - 2 * 0.1975 = 0.045, which is PawHeight.
    /// </summary>
    public Vector3 RestPosition(DogBone bone) =>
        Offset(bone) + (bone == DogBone.Trunk ? Vector3.Zero : RestPosition(Parent(bone)));

    /// <summary>
    /// Ascending enum order means a parent exists before its children ask for it, and each index
    /// equals the bone number used by the mesh.
    /// </summary>
    public SceneObject[] Grow(SceneObject root)
    {
        var all = Enum.GetValues<DogBone>();
        var bones = new SceneObject[all.Length];
        foreach (var bone in all)
        {
            bones[(int)bone] =
                (bone == DogBone.Trunk ? root : bones[(int)Parent(bone)]).AddChild($"{bone}", Offset(bone));
        }

        return bones;
    }
}
