using Brevantor.Art.Meshes;

namespace Brevantor.Art.Dogs;

/// <summary>A police dog, standing on this object's origin and facing +z.</summary>
public sealed class Dog : SceneObject
{
    private readonly Breed breed;
    private readonly SceneObject[] bones;

    public Dog(Breed breed)
        : base(breed.Name)
    {
        this.breed = breed;
        var skeleton = new DogSkeleton(breed);
        bones = skeleton.Grow(this);
        Body = Add(new SkinnedRenderer(MeshCache.Get(breed, Model), this, bones));
        Nose =
            Head.AddChild("Nose", skeleton.SkullCentre + Vector3.Forward * breed.HeadRadius * (0.9f + breed.Muzzle.Y));
        Collar = Head.AddChild("Collar", new Vector3(0, 0, -0.75f) * breed.Girth);

        Animator = Add(new Animator());
        Animator.State(nameof(Clips.Idle), Clips.Idle);
        Animator.State(nameof(Clips.Sit), Clips.Sit);
        Animator.State(nameof(Clips.Walk), Clips.Walk);
        Animator.State(nameof(Clips.Run), Clips.Run);
        Animator.State(nameof(Clips.Sniff), Clips.Sniff);
        Animator.State(nameof(Clips.Bark), Clips.Bark);
    }

    /// <summary>Has a state for each of <see cref="Clips"/>, under the same name, and starts in "Idle".</summary>
    public Animator Animator { get; }

    public DogClips Clips => DogClips.Of(breed);
    public SkinnedRenderer Body { get; }
    public SceneObject Head => bones[(int)DogBone.Head];
    public SceneObject Nose { get; }

    /// <summary>Where a leash is clipped on.</summary>
    public SceneObject Collar { get; }

    public static Dog Create(SceneObject parent, Breed breed, Vector3 at = default, float yaw = 0) =>
        parent.AddChild(new Dog(breed) { LocalPosition = at, LocalAngles = new Vector3(0, yaw, 0) });

    /// <summary>Sits at once, in its finest mesh.</summary>
    public void SitForPortrait()
    {
        Body.Mesh = MeshCache.Get(breed, Model, detail: 2);
        Animator.Play(nameof(Clips.Sit), from: 0.3f);
        Animator.Pose();
    }

    private void Model(MeshBuilder m)
    {
        new DogBody(m, breed).Add();
        new DogHead(m, breed).Add();
    }
}
