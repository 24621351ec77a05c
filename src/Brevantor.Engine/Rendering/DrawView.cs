using System.Runtime.InteropServices;

namespace Brevantor.Engine.Rendering;

/// <summary>What one camera sees in one frame, culled and in drawing order.</summary>
public sealed class DrawView
{
    private readonly List<Matrix4x4> bones = [];
    private readonly List<(QuadRenderer Renderer, float Depth, int Index)> quadRenderers = [];
    private Frustum frustum;
    private Frustum sunFrustum;

    public Camera Camera { get; private set; } = null!;
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The camera's position and axes as it is drawn.</summary>
    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>None when nothing casts shadows here.</summary>
    public SunView? Sun { get; private set; }

    public MeshPass Casters { get; } = new();

    /// <summary>Roughly nearest first, so that what is hidden is never shaded.</summary>
    public MeshPass Opaque { get; } = new();

    /// <summary>Farthest first.</summary>
    public MeshPass Transparent { get; } = new();

    public MeshPass OnTop { get; } = new();
    public QuadBatch Quads { get; } = new();
    public QuadBatch QuadsOnTop { get; } = new();

    /// <summary>For each bone of each skinned mesh, from the mesh's space into the world.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    public bool Sees(in Bounds box) => frustum.Touches(box);

    /// <summary>How far ahead of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    internal void Collect(Camera camera, List<Renderer> renderers)
    {
        Clear();
        LookThrough(camera);
        foreach (var renderer in renderers)
        {
            if (camera.Layers.Has(renderer.Object.Layer))
            {
                renderer.Collect(this);
            }
        }

        Casters.SortIntoBatches();
        Opaque.SortIntoBatches();
        Transparent.Sort();
        OnTop.Sort();
        CollectQuads();
    }

    /// <summary>Lets go of everything listed, so that an idle view keeps no scene alive.</summary>
    internal void Clear()
    {
        Camera = null!;
        bones.Clear();
        quadRenderers.Clear();
        Casters.Clear();
        Opaque.Clear();
        Transparent.Clear();
        OnTop.Clear();
        Quads.Clear();
        QuadsOnTop.Clear();
    }

    internal void AddBone(in Matrix4x4 meshToWorld) => bones.Add(meshToWorld);

    internal void Add(in MeshDraw draw, in Bounds box, bool castsShadow)
    {
        var isSolid = draw.Material.Blend == Blend.Opaque && draw.Tint.A >= 1;
        if (castsShadow && isSolid && draw.Material.IsLit && Sun != null && sunFrustum.Touches(box))
        {
            Casters.Add(draw with { Material = Material.Standard, Outline = null }, order: 0);
        }

        if (draw.Tint.A <= 0 || !Sees(box))
        {
            return;
        }

        var depth = DepthOf(box.Center);
        if (isSolid && !draw.Material.IsOnTop)
        {
            // By the far side, which puts the ground after whatever stands on it.
            Opaque.Add(draw, depth + box.Size.Length() / 2);
        }
        else
        {
            (draw.Material.IsOnTop ? OnTop : Transparent).Add(draw, -depth);
        }
    }

    internal void Add(QuadRenderer renderer) =>
        quadRenderers.Add((renderer, DepthOf(renderer.Object.Position), quadRenderers.Count));

    private void LookThrough(Camera camera)
    {
        Camera = camera;
        var pose = camera.Object;
        (Eye, Right, Up, Forward) = (pose.Position, pose.Right, pose.Up, pose.Forward);
        WorldToClip = camera.View * camera.Projection;
        frustum = new Frustum(WorldToClip);

        var shadowDistance = MathF.Min(camera.Atmosphere.ShadowDistance, camera.Far);
        Sun = Graphics.HasShadows && shadowDistance > camera.Near ? SunView.Covering(camera, shadowDistance) : null;
        sunFrustum = new Frustum(Sun?.WorldToClip ?? default);
    }

    private void CollectQuads()
    {
        quadRenderers.Sort(static (a, b) => (b.Depth, a.Index).CompareTo((a.Depth, b.Index)));
        foreach (var (renderer, _, _) in quadRenderers)
        {
            renderer.Draw(this, renderer.IsOnTop ? QuadsOnTop : Quads);
        }
    }
}
