/*
 * Tests what a frame hands over for drawing: what is in sight, how it is batched and sorted, and
 * which meshes and bounds are used. Put adds triangles under Root, View draws the world into the
 * one shared DrawList and returns its last view, and Depths reduces a pass to the Z of each draw.
 * As each read of View draws again, a test can change an object between two reads and see the
 * effect.
 */
namespace Brevantor.Engine.Tests.Rendering;

public sealed class DrawListTests : WorldTest
{
    private readonly Mesh triangle = Triangle(1);
    private readonly DrawList draw = new();
    private readonly Camera camera;

    /// <summary>
    /// Layer 5 is left out so that the sight test can place an object the camera ignores.
    /// </summary>
    public DrawListTests() => camera = Root.AddChild("Camera").Add(new Camera { Layers = Layers.AllBut(5) });

    private DrawView View
    {
        get
        {
            World.Draw(draw);
            return draw.Views[^1];
        }
    }

    [Fact]
    public void OnlyWhatIsInSightIsDrawnButWhatStandsJustOutsideStillCasts()
    {
        var seen = Put(new(0, 0, 5));
        // Off to the side at depth 2: outside the view, but still expected among the casters. The
        // next three are in neither list, being too far, on the ignored layer or hidden.
        Put(new(5, 5, 2));
        Put(new(0, 0, 400));
        Put(new(0, 0, 6)).Object.Layer = 5;
        Put(new(0, 0, 7)).Object.Hide();
        // Switching off and on must list the renderer once again, neither twice nor not at all.
        seen.Enabled = false;
        seen.Enabled = true;

        Assert.Equal([5], Depths(View.Opaque));
        Assert.Equal([2, 5], Depths(View.Casters).Order());
    }

    [Fact]
    public void CopiesOfAMeshBatchAndWhatIsSeenThroughIsDrawnFromTheBack()
    {
        Put(new(0, 0, 4)).Tint = Color.Black;
        Put(new(0, 0, 5)).Mesh = Triangle(2);
        Put(new(0, 0, 9));
        Put(new(0, 0, 2)).Material = Material.Glass;
        // A tint with alpha 0.5 is enough to move a mesh to the transparent pass, with no change
        // of material.
        Put(new(0, 0, 3)).Tint = Color.White.WithAlpha(0.5f);

        // The triangles at 4 and 9 share a mesh and batch as two from index 0 in spite of their
        // different tints; the other mesh stands alone at index 2.
        Assert.Equal((2, 1), (View.Opaque.BatchLengthAt(0), View.Opaque.BatchLengthAt(2)));
        Assert.Equal([3, 2], Depths(View.Transparent));
    }

    [Fact]
    public void ASkinnedMeshIsCulledByWhereItsBonesAre()
    {
        var body = Root.AddChild("Body", new(0, 0, -50));
        var bone = body.AddChild("Bone");
        body.Add(new SkinnedRenderer(triangle, body, [bone]));
        Assert.Empty(Depths(View.Opaque));

        // The body stays behind the camera at -50, so only the bone's place can bring the mesh
        // into sight.
        bone.Position = new Vector3(0, 0, 5);
        Assert.Single(Depths(View.Opaque));
        AssertNear(bone.Position, View.Bones[0].Translation);
    }

    [Theory]
    [InlineData(19, 60, false)]
    [InlineData(21, 60, true)]
    [InlineData(60, 10, false)]
    public void DetailDropsWithApparentDistance(float distance, float fieldOfView, bool isLow)
    {
        // Field of view counts as well as distance: 60 units at 10 degrees look as large as about
        // 9 units at 60 degrees (60 × tan 5° / tan 30°), so full detail stays.
        var low = Put(new(0, 0, distance)).LowDetail = Triangle(2);
        camera.FieldOfView = fieldOfView;
        Assert.Equal(isLow, View.Opaque.Draws[0].Mesh == low);
    }

    [Fact]
    public void ABlendShapeMovesOneRendererOnly()
    {
        var shaped = triangle.WithShapes(Triangle(3));
        var (blended, other) = (Put(default), Put(default));
        (blended.Mesh, other.Mesh) = (shaped, shaped);
        blended.SetShapeWeight(0, 1);
        Assert.Equal(3, blended.WorldBounds.Max.Y);

        // Half weight lies midway between the two tops: 1 + (3 - 1) × 0.5 = 2. The other renderer
        // stays at 1 because the weight belongs to the renderer, not to the shared mesh.
        blended.SetShapeWeight(0, 0.5f);
        Assert.Equal((2, 1), (blended.WorldBounds.Max.Y, other.WorldBounds.Max.Y));
    }

    [Fact]
    public void MergingKeepsPlaceColourAndFacingAndLeavesFarChunksToBeCulled()
    {
        Put(new(0, 0, 5)).Tint = Color.Black;
        Put(new(0, 0, 6)).Object.LocalScale = new Vector3(-2, 1, 1);
        Put(new(0, 0, -100));
        Put(new(1, 0, -100));

        StaticMerge.Combine(Root);

        // The near pair and the far pair each become one renderer. One mesh for all four would
        // always be drawn whole, with the far part never culled.
        Assert.Equal(2, Root.FindAll<MeshRenderer>().Count);
        var mesh = Assert.Single(View.Opaque.Draws.ToArray()).Mesh;
        // The mirrored triangle reaches from x -2 to 0 and the plain one from 0 to 1, at depths 6
        // and 5.
        Assert.Equal(new Bounds(new(-2, 0, 5), new(1, 1, 6)), mesh.Bounds);
        Assert.Equal(Color.Black.Packed, mesh.Vertices[0].Color);
        // Indices from 3 on are the mirrored triangle. A negative scale reverses its winding, so
        // the merge must reorder the corners for it to go on facing back.
        var mirrored = mesh.Indices[3..].ToArray().Select(index => mesh.Vertices[index].Position).ToArray();
        AssertNear(Vector3.Back, Vector3.Cross(mirrored[1] - mirrored[0], mirrored[2] - mirrored[0]).Normalized);
    }

    [Fact]
    public void ListingAFrameAllocatesNothing()
    {
        Put(new(0, 0, 4));
        Put(new(0, 0, 5)).Outline = new Outline(Color.White);
        Put(new(0, 0, 6)).Material = Material.Glass;
        Root.Add(new SkinnedRenderer(triangle, Root, [Root]));
        Root.Add(new LineRenderer { Points = { Vector3.Forward, Vector3.One } });
        Root.Add(new SpriteRenderer(new Sprite(Texture.White), 1));
        // The first draw lets the lists grow to size; only the second is measured.
        World.Draw(draw);

        var before = GC.GetAllocatedBytesForCurrentThread();
        World.Draw(draw);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void APreparedPhotographIsListedForTheNextDrawAloneAndAPaintingIsLeftUnpainted()
    {
        var photo = Photograph.Take(_ => { }, angles: default, new Vector2(64));
        var paintings = 0;
        var painting = Sprite.Paint(10, 10, _ => paintings++);
        Graphics.Prepare(photo);
        // Prepared twice, yet expected once in the list.
        Graphics.Prepare(photo);
        Graphics.Prepare(painting);

        World.Draw(draw);
        Assert.Equal([photo.Texture], draw.Photographs.ToArray());
        World.Draw(draw);
        Assert.Empty(draw.Photographs.ToArray());
        // Neither preparing nor drawing the frame has run the painting's callback.
        Assert.Equal(0, paintings);
    }

    /// <summary>
    /// Winding from the origin to up to right makes the face point back, towards the camera; the
    /// merge test relies on it.
    /// </summary>
    private static Mesh Triangle(float size) => new(
        [Corner(Vector3.Zero), Corner(Vector3.Up * size), Corner(Vector3.Right * size)], [0, 1, 2]);

    private static Vertex Corner(Vector3 at) => new() { Position = at, Color = Color.White.Packed };

    private static float[] Depths(MeshPass pass) => [.. pass.Draws.ToArray().Select(item => item.World.Translation.Z)];

    private MeshRenderer Put(Vector3 at) => Root.AddChild("Thing", at).Add(new MeshRenderer(triangle));
}
