using Brevantor.Art.Meshes;

namespace Brevantor.Art.Dogs;

/// <summary>A police dog, standing on this object's origin and facing +z.</summary>
public sealed class Dog : SceneObject
{
    private readonly Breed breed;
    private readonly DogSkeleton skeleton;
    private readonly SceneObject[] bones;

    public Dog(Breed breed)
        : base(breed.Name)
    {
        (this.breed, skeleton) = (breed, new DogSkeleton(breed));
        bones = skeleton.Grow(this);
        Body = Add(new SkinnedRenderer(MeshCache.Get(breed, Model), this, bones));
        Nose =
            Head.AddChild("Nose", skeleton.SkullCentre + Vector3.Forward * breed.HeadRadius * (0.9f + breed.Muzzle.Y));
        Collar = Head.AddChild("Collar", new Vector3(0, 0, -0.75f) * breed.Girth);
    }

    public SkinnedRenderer Body { get; }
    public SceneObject Head => bones[(int)DogBone.Head];
    public SceneObject Nose { get; }

    /// <summary>Where a leash is clipped on.</summary>
    public SceneObject Collar { get; }

    public static Dog Create(SceneObject parent, Breed breed, Vector3 at = default, float yaw = 0) =>
        parent.AddChild(new Dog(breed) { LocalPosition = at, LocalAngles = new Vector3(0, yaw, 0) });

    /// <summary>Sits at once, in its finest mesh.</summary>
    internal void SitForPortrait()
    {
        Body.Mesh = MeshCache.Get(breed, Model, detail: 2);
        var pose = new DogMoves(breed).Sit(0.3f);
        bones[(int)DogBone.Trunk].LocalPosition = skeleton.Offset(DogBone.Trunk) + pose.Hips;
        Head.LocalPosition = skeleton.Offset(DogBone.Head) + pose.Reach;
        foreach (var (bone, turn) in pose.Turns(skeleton))
        {
            bones[(int)bone].LocalRotation = turn;
        }
    }

    private void Model(MeshBuilder m)
    {
        new DogBody(m, breed).Add();
        new DogHead(m, breed).Add();
    }
}
