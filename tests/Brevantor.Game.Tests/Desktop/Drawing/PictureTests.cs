/*
 * Draws scenes with the real renderer on a virtual display and reads the pixels back. Draw
 * prepares the display, camera and floor, then hands the test a function that steps the world,
 * renders it and returns a bitmap, which the caller must dispose. Tests place blocks, call that
 * function as often as they need and sample colours with At, which takes floor coordinates. The
 * camera and asset count fields are set by Draw, so code that uses them must run inside it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brevantor.Art.Meshes;
using Brevantor.Desktop;
using Brevantor.Playtest.Harness;
using SkiaSharp;

namespace Brevantor.Game.Tests.Desktop.Drawing;

/// <summary>The real renderer's pixels, for a camera that looks straight down on a white floor.</summary>
public sealed class PictureTests : GameTest
{
    /// <summary>
    /// The picture is a quarter of the screen's size each way, and At divides by the same number.
    /// </summary>
    private const int Shrink = 4;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Mesh Cube = MeshBuilder.Build(m => m.Box(Color.White, default, Vector3.One));

    private readonly DrawList draw = new();
    private Camera camera = null!;
    private Func<int> assetCount = null!;

    [FactWith("Xvfb")]
    public void TheWorldIsLitShadowedOutlinedAndBlended() => Draw(look =>
    {
        Block(new(0, 2, 3), Red).Outline = new Outline(Green, Width: 30);
        // A negative scale mirrors the cube and reverses its triangles; it must still look just
        // like the unmirrored block.
        Block(new(-1.5f, 1, 0), Red).Object.LocalScale = new Vector3(-1, 1, 1);
        Block(new(1.5f, 1, 0), Red).Material = Material.Unlit with { IsGreyscale = true };
        Block(new(0, 1, -3), Green.WithAlpha(0.5f)).Material = Material.Unlit;
        using var picture = look();

        Assert.True(At(picture, 0, 3) is { Red: > 220, Green: < 20 }, "lit paint");
        Assert.Equal(At(picture, 0, 3), At(picture, -1.5f, 0));
        // The block ends at X -0.5, so this point lies just outside it, within the outline.
        Assert.True(At(picture, -0.57f, 3) is { Red: < 20, Green: > 230 }, "outline");
        // The sun moves one to the right for each unit down. The block spans heights 1.5 to 2.5,
        // so its shadow covers X 1 to 3, with this point in the middle.
        Assert.True(At(picture, 2, 3) is { Red: < 180 } shade && shade.Blue > shade.Red + 20, "cool shadow");
        Assert.True(At(picture, -2, -4) is { Red: > 235 }, "sunlit floor");
        Assert.True(At(picture, 1.5f, 0) is { Red: > 60 and < 90, Green: > 60 and < 90 }, "greyscale");
        // Half green over a white floor leaves about half the red, near 127.
        Assert.True(At(picture, 0, -3) is { Red: > 110 and < 135, Green: > 240 }, "half-clear");
    });

    [FactWith("Xvfb")]
    public void PhotographsAndCameraTexturesAreUprightAndPhotographsAreTakenOnce() => Draw(look =>
    {
        var builds = 0;
        var photo = Photograph.Take(
            stage =>
            {
                builds++;
                stage.AddMesh("Top", m => m.Sphere(Red, Vector3.Up, 1), material: Material.Unlit);
                stage.AddMesh("Bottom", m => m.Sphere(Green, Vector3.Down, 1), material: Material.Unlit);
            },
            angles: default,
            new Vector2(200));
        var monitor = camera.Object.Add(new Camera { Target = Texture.RenderTarget(64, 64), IsOrthographic = true });
        // Stretches the block over Z 3 to 5, which is the upper part of what the monitor camera
        // sees.
        Block(new(0, 1, 4), Red).Object.LocalScale = new Vector3(10, 1, 2);
        var canvas = Root.Canvas("Pictures");
        canvas.Image(photo).Sized(384, 384).AnchoredPosition = new Vector2(0, 192);
        canvas.Image(new Sprite(monitor.Target!)).Sized(384, 384).AnchoredPosition = new Vector2(0, -384);
        World.Step(draw);
        // Stepping only lists the photograph; its stage is not built until the display draws.
        Assert.Equal(0, builds);

        look().Dispose();
        using var picture = look();
        Assert.Equal(1, builds);
        // Red was staged above green, so this order fails if the photograph is upside down.
        Assert.Equal([SKColors.Red, SKColors.Lime], [At(picture, 0, 1.4f), At(picture, 0, 0.6f)]);
        Assert.True(At(picture, 0.9f, 1).Blue > 200, "the floor shows through the photograph's background");
        Assert.True(At(picture, 0, -1.2f) is { Red: > 220, Green: < 20 }, "the top of the monitor");
    });

    [FactWith("Xvfb")]
    public void APreparedPhotographIsDevelopedUnseenWithoutACopyOfItsPixels() => Draw(look =>
    {
        const int Side = 1000;
        var builds = 0;
        var photo = Photograph.Take(_ => builds++, angles: default, new Vector2(Side));
        // The photograph is on no canvas, and this first frame also gets one-time allocations out
        // of the way before the count.
        look().Dispose();

        Graphics.Prepare(photo);
        var before = GC.GetAllocatedBytesForCurrentThread();
        look().Dispose();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(1, builds);
        // The limit is 100,000 bytes, while one copy at four bytes a pixel would take 4,000,000.
        Assert.InRange(spent, 0, Side * Side / 10);
        look().Dispose();
        Assert.Equal(1, builds);
    });

    [FactWith("Xvfb")]
    public void AnOutlineSwitchedOnInPlayMakesNoCopyOfItsMesh() => Draw(look =>
    {
        static Mesh Balls(float y) => MeshBuilder.Build(m =>
        {
            for (var i = 0; i < 20; i++)
            {
                m.Sphere(Color.White, new Vector3(i - 10, y, 0), 0.4f);
            }
        });

        // The first block has its outline from the start, so the first frame pays for whatever
        // outlines need once. Only the second block's switch falls into the measured frame.
        var (first, second) = (Block(Vector3.Up, Color.White), Block(Vector3.Up, Color.White));
        (first.Mesh, second.Mesh) = (Balls(1), Balls(2));
        first.Outline = new Outline(Green, Width: 10);
        look().Dispose();

        second.Outline = new Outline(Green, Width: 10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        look().Dispose();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        // Allows a quarter of the vertex data, so a full copy of the mesh cannot pass.
        Assert.InRange(spent, 0, second.Mesh.Vertices.Length * Marshal.SizeOf<Vertex>() / 4);
    });

    [FactWith("Xvfb")]
    public void ChangesAfterTheFirstDrawReachThePicture() => Draw(look =>
    {
        var paint = new Texture(1, 1, [255, 0, 0, 255]);
        var wide = MeshBuilder.Build(m => m.Box(Color.White, default, new Vector3(4, 1, 1)));
        // The cube can take the shape of the wide box: weight 0.1 gives a half width of 0.65 and
        // weight 1 gives 2.
        var block = Block(Vector3.Up, Color.White);
        (block.Mesh, block.Material) = (Cube.WithShapes(wide), Material.Unlit with { Texture = paint });
        block.SetShapeWeight(0, 0.1f);
        look().Dispose();

        block.SetShapeWeight(0, 1);
        (paint.Pixels![0], paint.Pixels[1]) = (0, 255);
        // The pixel array was edited in place, so the texture has to be told before the next draw.
        paint.MarkChanged(0, 1);
        Graphics.RenderScale = 0.5f;
        Graphics.ReleaseUnused();
        using var picture = look();
        // X -1.7 is inside the block only at full weight, and lime only with the new pixels, so
        // one sample proves both changes arrived.
        Assert.Equal(SKColors.Lime, At(picture, -1.7f, 0));
    });

    [FactWith("Xvfb")]
    public void WhatADestroyedObjectAloneReferredToLeavesTheGraphicsCard() => Draw(look =>
    {
        look().Dispose();
        // Counted after a first frame, so what the floor needs is already included.
        var before = assetCount();
        AddBlockWithAssetsOfItsOwn();
        look().Dispose();
        Assert.Equal(before + 3, assetCount());

        DestroyLastBlock();
        // The block must be destroyed before this call, and the count is read after one more
        // frame.
        Graphics.ReleaseUnused();
        look().Dispose();
        Assert.Equal(before, assetCount());
    });

    // Not inlined, so that no stack slot of the test keeps the block alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void AddBlockWithAssetsOfItsOwn()
    {
        var block = Block(Vector3.Up, Color.White);
        // Copies the arrays into a new mesh, because the floor goes on using Cube and would keep a
        // shared one on the card.
        block.Mesh = new Mesh(Cube.Vertices.ToArray(), Cube.Indices.ToArray());
        block.Material = Material.Unlit with { Texture = new Texture(1, 1, [255, 0, 0, 255]) };
        block.Outline = new Outline(Green, Width: 30);
    }

    /// <summary>
    /// Relies on the block being the last child added to the root.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DestroyLastBlock() => Root.Children[^1].Destroy();

    private void Draw(Action<Func<SKBitmap>> test)
    {
        // The virtual display must be in use before the offscreen one is opened, and the using
        // order closes them the other way round.
        using var server = new VirtualDisplay();
        server.UseInThisProcess();
        using var display = new OffscreenDisplay(Screen.Width / Shrink, Screen.Height / Shrink);
        assetCount = () => display.AssetCount;
        // Without perspective a block's height does not shift it in the picture, so a floor
        // position finds whatever stands above it.
        camera = Root.AddChild("Camera", Vector3.Up * 10, new(90, 0, 0)).Add(new Camera { IsOrthographic = true });
        camera.Atmosphere = new Atmosphere { SunDirection = new Vector3(1, -1, 0) };
        // The cube is 1 high and centred at Y -0.5, so the floor's surface lies at 0.
        Block(Vector3.Down / 2, Color.White).Object.LocalScale = new Vector3(30, 1, 30);
        test(() =>
        {
            World.Step(draw);
            display.Draw(draw);
            return display.Read();
        });
    }

    private MeshRenderer Block(Vector3 at, Color color) =>
        Root.AddChild("Block", at).Add(new MeshRenderer(Cube) { Tint = color });

    private SKColor At(SKBitmap picture, float x, float z)
    {
        // Screen Y grows upwards and bitmap rows grow downwards, hence the flip. In a picture 480
        // high, screen Y 200 becomes 50 and then row 430.
        var pixel = camera.WorldToScreen(new Vector3(x, 0, z)) / Shrink;
        return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
    }
}
