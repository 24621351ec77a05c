using Brevantor.Art.Dogs;
using Brevantor.Art.People.Modelling;
using Brevantor.Art.People.Posing;

namespace Brevantor.Art.People;

/// <summary>Pictures of people and dogs on a clear background, taken from their own models.</summary>
public static class Portraits
{
    private const float TurnedAway = -14;
    private const float HeadMiddle = 1.58f;
    private const float HeadHeight = 0.92f;
    private const int SnapshotSize = 256;

    /// <summary>Head and shoulders, square: for ID cards, posters and avatars.</summary>
    public static Sprite Head(Look look, Mood mood = Mood.Calm, int size = 256) =>
        Take(stage => Sitter(stage, look, Pose.Standing, mood), HeadMiddle, HeadHeight, new Vector2(size));

    /// <summary>The same, from the mesh that someone on stage already has: cheap enough for mid-play.</summary>
    public static Sprite Snapshot(Look look, Mood mood = Mood.Calm) => Take(
        stage => Posed(Person.Create(stage, look, yaw: TurnedAway), Pose.Standing, mood),
        HeadMiddle,
        HeadHeight,
        new Vector2(SnapshotSize));

    /// <summary>The whole person, three units wide to four high.</summary>
    public static Sprite Figure(Look look, Pose? pose = null, Mood mood = Mood.Calm, int height = 512) =>
        Take(
            stage => Sitter(stage, look, pose ?? Poses.Proud, mood),
            middle: 1.04f,
            height: 2.24f,
            new Vector2(0.75f, 1) * height);

    /// <summary>The whole dog, sitting, square.</summary>
    public static Sprite Dog(Breed breed, int size = 384)
    {
        var top = breed.Height * 1.05f + breed.Girth + breed.HeadRadius * (breed.Ears == Ears.Pointed ? 2.6f : 1.8f);
        return Take(
            stage => Dogs.Dog.Create(stage, breed, yaw: -34).SitForPortrait(),
            top / 2,
            top * 1.2f,
            new Vector2(size));
    }

    /// <summary>A finely modelled person holding a pose and looking into the lens, for a photograph.</summary>
    public static Person Sitter(SceneObject stage, Look look, Pose pose, Mood mood)
    {
        var person = Person.Create(stage, look, yaw: TurnedAway);
        (person.Body.Mesh, person.Body.LowDetail) = (PersonMesh.Fine(look), null);
        return Posed(person, pose, mood);
    }

    /// <summary>A picture from the front, of a slice of the stage given by its middle and height in metres.</summary>
    internal static Sprite Take(Action<SceneObject> template, float middle, float height, Vector2 size) =>
        Photograph.Take(template, (camera, _) => Aim(camera, middle, height), size);

    private static Person Posed(Person person, Pose pose, Mood mood)
    {
        person.Strike(pose);
        person.Face.Strike(
            mood, new Vector2(-pose.Head.X, -TurnedAway - pose.Head.Y - pose.Spine.Y - pose.Pelvis.Y) * 0.6f);
        return person;
    }

    private static void Aim(Camera camera, float middle, float height)
    {
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        camera.Object.Angles = new Vector3(3, 180, 0);
        camera.Object.Position = Vector3.Up * middle - camera.Object.Forward * distance;
    }
}
