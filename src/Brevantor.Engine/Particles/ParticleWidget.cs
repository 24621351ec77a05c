/*
 * Runs a ParticleCloud as part of the interface: Tick advances it, Draw sends its quads to the
 * painter, and a Presence component starts and empties it as the widget is enabled and disabled.
 * Playing and stopping reach this widget's own cloud and its child effects, but not other widgets
 * below it.
 */
namespace Brevantor.Engine.Particles;

/// <summary>Plays an effect over the interface, on real time, in its place among the other widgets.</summary>
public sealed class ParticleWidget : Graphic
{
    private readonly ParticleCloud cloud;

    public ParticleWidget(string name, ParticleEffect effect)
        : base(name)
    {
        cloud = new ParticleCloud(effect);
        PlaysWhenShown = effect.IsEndless;
        IgnoresPointer = true;
        IgnoresLayout = true;
        // Presence reads PlaysWhenShown and uses the cloud, so both are set before it is added.
        Add(new Presence(this));
    }

    /// <summary>How many virtual pixels stand for one of the effect's metres.</summary>
    public float PixelsPerMetre { get; set; } = 240;

    /// <inheritdoc cref="ParticleEmitter.PlaysWhenShown"/>
    public bool PlaysWhenShown { get; set; }

    /// <inheritdoc cref="ParticleEmitter.IsPlaying"/>
    public bool IsPlaying => cloud.IsAlive;

    /// <summary>
    /// Metres become virtual pixels first and then go through the widget's own transform: at 240, a
    /// particle of size 0.2 is 48 wide before that.
    /// </summary>
    private Matrix4x4 Emitter => Matrix4x4.CreateScale(PixelsPerMetre) * WorldMatrix;

    /// <inheritdoc cref="ParticleEmitter.Play"/>
    public void Play() => cloud.Play();

    /// <inheritdoc cref="ParticleEmitter.Stop"/>
    public void Stop() => cloud.Stop();

    /// <inheritdoc cref="ParticleEmitter.Clear"/>
    public void Clear() => cloud.Clear();

    protected override void Tick() => cloud.Advance(Time.RealDelta, Emitter);

    protected internal override void Draw(in Painter painter) =>
        cloud.Draw(new Surface(painter, Color), Emitter, Vector3.Right, Vector3.Up);

    private readonly record struct Surface(Painter Painter, Color Tint) : IParticleSurface
    {
        public void Draw(TextureRegion region, in Quad quad, Color color, Blend blend) =>
            Painter.DrawOnScreen(region, quad, color * Tint, blend);
    }

    private sealed class Presence(ParticleWidget widget) : Component
    {
        protected internal override void OnEnable()
        {
            if (widget.PlaysWhenShown)
            {
                widget.Play();
            }
        }

        protected internal override void OnDisable()
        {
            // Both calls are needed: Stop alone leaves particles in flight, and Clear alone leaves
            // the stream and any burst owed, which would bear more on a later Tick.
            widget.Stop();
            widget.Clear();
        }
    }
}
