using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People;

/// <summary>
/// The officer's own gloved hands, which pat a suspect down in front of the camera: they rest until a bool parameter
/// is set, then take turns patting for as long as it stays set.
/// </summary>
public static class SearchHands
{
    private const float PatSeconds = 0.5f;
    private static readonly Vector3 Rest = new(0.19f, -0.1f, 0.92f);
    private static readonly Vector3 Pat = new(0.16f, -0.05f, 1.16f);
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <param name="holder">What the hands hang from, usually the camera.</param>
    /// <param name="isPatting">The bool parameter that sets them patting.</param>
    /// <param name="onPat">Runs at each pat, when a hand lands.</param>
    public static Animator Build(SceneObject holder, string isPatting, Action onPat)
    {
        var hands = holder.AddChild("Search hands");
        var right = hands.AddMesh("Right", m => Hand(m, 1), Rest, new(0, 0, 14));
        var left = hands.AddMesh("Left", m => Hand(m, -1), Rest * Mirror, new(0, 0, -14));
        var ready = new Clip(1).Position(right, (0, Rest)).Position(left, (0, Rest * Mirror));
        var patting = new Clip(PatSeconds, loops: true)
            .Position(right, (0, Rest), (PatSeconds / 2, Pat), (PatSeconds, Rest))
            .Position(left, (0, Pat * Mirror), (PatSeconds / 2, Rest * Mirror), (PatSeconds, Pat * Mirror))
            .Event(PatSeconds / 2, onPat);

        var animator = hands.Add(new Animator());
        animator.State("Ready", ready).To("Patting", When.True(isPatting));
        animator.State("Patting", patting).To("Ready", When.False(isPatting));
        return animator;
    }

    /// <summary>Seen from the back, fingers up, with its sleeve running off the bottom of the view.</summary>
    private static void Hand(MeshBuilder m, int side)
    {
        var (wrist, cuff, elbow) =
            (new Vector3(0, -0.05f, -0.01f), new Vector3(0, -0.1f, -0.06f), new Vector3(0, -0.4f, -0.55f));
        m.RoundedBox(White, default, new(0.105f, 0.11f, 0.04f), 0.019f, steps: 2);
        foreach (var x in Variety.Spread(3, 0.1f))
        {
            m.Capsule(White, new(x, 0.04f, 0), new(x * 1.45f, 0.115f - MathF.Abs(x) * 0.4f, 0.015f), 0.0175f);
        }

        m.Capsule(White, new(-0.04f * side, -0.02f, 0), new(-0.088f * side, 0.025f, 0.012f), 0.019f);
        m.Capsule(White, wrist, cuff, 0.036f);
        m.Cylinder(Gold, cuff, Vector3.Lerp(cuff, elbow, 0.04f), 0.05f, sides: 14);
        m.Cylinder(Blue, cuff, elbow, 0.047f, 0.065f, sides: 14);
    }
}
