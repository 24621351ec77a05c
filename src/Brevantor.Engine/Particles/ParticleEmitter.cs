namespace Brevantor.Engine.Particles;

/// <summary>
/// Plays an effect on scaled time, in the world. Playing and stopping reach the emitters on the objects below too.
/// Hiding it ends the effect at once.
/// </summary>
public sealed class ParticleEmitter(ParticleEffect effect) : QuadRenderer
{
    private readonly ParticleCloud cloud = new(effect);

    /// <summary>True at first for an endless effect, false for one that waits to be played.</summary>
    public bool PlaysWhenShown { get; set; } = effect.IsEndless;

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => cloud.IsAlive;

    public int Count => cloud.Count;

    /// <summary>Starts from the beginning; particles still in flight fly on.</summary>
    public void Play() => Visit(Object, static cloud => cloud.Play());

    /// <summary>Throws no more; particles in flight live out their lives.</summary>
    public void Stop() => Visit(Object, static cloud => cloud.Stop());

    /// <summary>Removes the particles in flight.</summary>
    public void Clear() => Visit(Object, static cloud => cloud.Clear());

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
        {
            cloud.Play();
        }
    }

    protected internal override void LateUpdate()
    {
        if (cloud.IsAlive)
        {
            cloud.Advance(Time.Delta, Object.WorldMatrix);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        cloud.Stop();
        cloud.Clear();
    }

    protected internal override void Draw(DrawView view, QuadBatch quads) =>
        cloud.Draw(new Surface(view, quads, Tint), Object.WorldMatrix, view.Right, view.Up);

    private static void Visit(SceneObject node, Action<ParticleCloud> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
            {
                action(emitter.cloud);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Visit(node.Children[i], action);
            }
        }
    }

    private readonly record struct Surface(DrawView View, QuadBatch Quads, Color Tint) : IParticleSurface
    {
        public void Draw(TextureRegion region, in Quad quad, Color color, Blend blend) =>
            Quads.Add(region, Nearer(quad), color * Tint, blend);

        // A particle stands for a ball. Drawn at the ball's near side, it is not sliced by the ground it touches.
        private Quad Nearer(in Quad quad)
        {
            var radius = quad.Up.Length();
            if (View.Camera.IsOrthographic)
            {
                return quad with { Center = quad.Center - View.Forward * radius };
            }

            var share = 1 - radius / MathF.Max(View.DepthOf(quad.Center), 2 * radius + View.Camera.Near);
            return new Quad(Vector3.Lerp(View.Eye, quad.Center, share), quad.Across * share, quad.Up * share);
        }
    }
}
