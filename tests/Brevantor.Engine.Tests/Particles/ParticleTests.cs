/*
 * Tests particle emitters by counting live particles and by reading the quads they draw. Burst
 * emits five at once and Stream thirty a second, each living 1 s; tests vary them through copies
 * made by with. World.Step(draw) advances a frame and fills the draw list, while World.Draw only
 * draws what is there. The camera added by the constructor provides the view that world particles
 * are read from.
 */
namespace Brevantor.Engine.Tests.Particles;

public sealed class ParticleTests : WorldTest
{
    private static readonly ParticleEffect Burst = new(new Sprite(Texture.White)) { Burst = 5, Life = 1 };
    private static readonly ParticleEffect Stream = Burst with { Burst = 0, Rate = 30 };

    private readonly DrawList draw = new();

    public ParticleTests() => Root.AddChild("Camera", Vector3.Back * 10).Add(new Camera { IsOrthographic = true });

    [Fact]
    public void ABurstWaitsToBePlayedTakesItsChildrenAlongAndEnds()
    {
        var emitter = Root.AddParticles("Boom", Burst with { Children = [Burst with { Burst = 2, Life = 2 }] });
        var below = emitter.Object.AddParticles("Below", Burst);
        Step();
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        World.Step(draw);
        // The emitter holds its own 5 and the child effect's 2, and playing it also starts the
        // emitter below, with 5. All 12 quads must share one run.
        Assert.Equal((7, 5), (emitter.Count, below.Count));
        Assert.Equal(12, Assert.Single(draw.Views[0].Quads.Runs.ToArray()).QuadCount);
        Run(1.5f);
        // After 1.5 s the particles of 1 s are gone and the two of 2 s remain; they end at 2.1 s.
        Assert.Equal(2, emitter.Count);
        Run(0.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void AStoppedStreamDiesOutAndAHiddenOneIsGoneAtOnce()
    {
        var emitter = Root.AddParticles("Smoke", Stream);
        Run(2);
        // 30 a second living 1 s each keep about 30 alive; half a second after stopping, about 15
        // are left.
        Assert.InRange(emitter.Count, 29, 31);

        emitter.Stop();
        Run(0.5f);
        Assert.InRange(emitter.Count, 14, 16);

        emitter.Object.Hide();
        Assert.False(emitter.IsPlaying);
        emitter.Object.Show();
        // Showing the object starts the stream again, even though it had been stopped before it
        // was hidden.
        Assert.True(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void ParticlesFlyAtTheEmittersScaleAndAreLeftBehindUnlessTheyFollow(bool follows, float x)
    {
        var emitter = Root.AddParticles("Jet", Burst with { Speed = 2, FollowsEmitter = follows }, scale: 2);
        emitter.Play();
        Run(0.5f);
        emitter.Object.Position = Vector3.Right * 3;

        World.Draw(draw);
        var corners = draw.Views[0].Quads.Vertices;
        // Speed 2 at scale 2 for 0.5 s lifts a particle to y = 2. The emitter moves to x = 3 only
        // afterwards, so x tells whether the particle followed. Corners 0 and 2 are opposite ones
        // of the first quad.
        AssertNear(new Vector3(x - 0.2f, 1.8f, -0.2f), corners[0].Position);
        AssertNear(new Vector3(x + 0.2f, 2.2f, -0.2f), corners[2].Position);
    }

    [Fact]
    public void OnlyTheInterfacesParticlesFlyWhileTimeStandsStill()
    {
        Time.Scale = 0;
        var inWorld = Root.AddParticles("Smoke", Stream);
        Root.Canvas("Screen").Particles("Confetti", Stream);
        Run(0.5f);

        World.Draw(draw);
        Assert.Equal(0, inWorld.Count);
        // Each quad has four vertices, and 0.5 s at 30 a second gives about 15.
        Assert.InRange(draw.Interface.Vertices.Length / 4, 14, 15);
    }

    [Fact]
    public void ASteadyStreamAllocatesNothingAndLeavesTheGamesChanceAlone()
    {
        Root.AddParticles("Smoke", Stream with { Spread = (0, 180), Speed = (1, 2), Children = [Stream] });
        // The first round lets buffers grow and code compile, so that the second measures only the
        // steady state.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // This holds only if nothing has drawn from the game's generator yet, since its next
        // number must be the first of seed 1.
        Assert.Equal(new Random(1).Next(), Host.Random.Next());

        void Play()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                World.Step(draw);
            }
        }
    }
}
