/*
 * Checks that a seed fixes the whole course of a game, by recording 120 frames of a small world
 * and comparing the recordings.
 */
namespace Brevantor.Engine.Tests.Platform;

public sealed class ReplayTests
{
    [Fact]
    public void ASeedReplaysAGameAndAnotherSeedDoesNot()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    /// <summary>Sends an object to random places, and notes its place and the time at each frame.</summary>
    private static List<(Vector3, DateTime)> Play(int seed)
    {
        // Each run has its own folder and world, so nothing carries over from the run before.
        var folder = Directory.CreateTempSubdirectory("brevantor-test-");
        List<(Vector3, DateTime)> frames = [];
        // The world must be disposed before its folder is deleted below.
        using (var world = new World(new VirtualHost(new DataFolder(folder.FullName), seed)))
        {
            world.Scenes.Register("Test", _ => { });
            world.Scenes.Start("Test");
            var wanderer = world.Scenes.Open[0].Root.AddChild("Wanderer");
            for (var frame = 0; frame < 120; frame++)
            {
                // New tweens start at frames 0, 30, 60 and 90, with target and duration both drawn
                // from the seeded generator.
                if (frame % 30 == 0)
                {
                    wanderer.TweenLocalPosition(Rng.Direction(), Rng.Range(0.1f, 0.4f));
                }

                world.Step();
                frames.Add((wanderer.Position, Device.Now));
            }
        }

        folder.Delete(recursive: true);
        return frames;
    }
}
