/*
 * Simulates and draws one effect's particles, with a nested cloud for each child effect to which
 * calls are passed on. Play records what is due, Advance turns that into births and then moves,
 * ages and removes particles, and Draw hands a quad for each one left to the surface. Stop ends
 * the births but leaves particles flying, while Clear removes those in flight but leaves what is
 * still due.
 */
using System.Runtime.InteropServices;

namespace Brevantor.Engine.Particles;

/// <summary>The particles of one effect and its children: their birth, flight and drawing.</summary>
internal sealed class ParticleCloud(ParticleEffect effect)
{
    private readonly ParticleCloud[] children = [.. effect.Children.Select(child => new ParticleCloud(child))];
    private readonly List<Particle> particles = [];

    // Not the game's source of chance: an effect added to a scene must not change how a seed plays.
    private Random? random;
    /// <summary>
    /// Seconds of steady throwing still to come; an endless effect holds infinity here, which
    /// subtraction leaves unchanged.
    /// </summary>
    private float streamLeft;
    /// <summary>
    /// Particles due but not yet born. The fraction carries over: a Rate of 10 over steps of 0.05 s
    /// adds 0.5 each time, so one is born every second step.
    /// </summary>
    private float owed;

    /// <summary>
    /// A burst still owed counts as alive, because ParticleEmitter advances only a living cloud and
    /// would otherwise never release it.
    /// </summary>
    public bool IsAlive => streamLeft > 0 || Count > 0 || owed >= 1 || Array.Exists(children, child => child.IsAlive);

    public int Count
    {
        get
        {
            var count = particles.Count;
            foreach (var child in children)
            {
                count += child.Count;
            }

            return count;
        }
    }

    /// <summary>The burst leaves on the next advance, from wherever the emitter has been put by then.</summary>
    public void Play()
    {
        // An infinite rate would make owed infinite, and the birth loop in Advance would never
        // end.
        if (!float.IsFinite(effect.Rate))
        {
            throw new ArgumentException("An effect's rate must be finite.");
        }

        random ??= new Random(World.Current.Rendering.NextEffectSeed());
        // The larger of the two, not the sum: playing a burst of 20 twice before an advance still
        // throws 20.
        owed = MathF.Max(owed, effect.Burst);
        // Without a rate the stream must be 0, or the default infinite Duration would keep a pure
        // burst alive for ever.
        streamLeft = effect.Rate > 0 ? effect.Duration : 0;
        Array.ForEach(children, child => child.Play());
    }

    public void Stop()
    {
        (streamLeft, owed) = (0, 0);
        Array.ForEach(children, child => child.Stop());
    }

    public void Clear()
    {
        particles.Clear();
        Array.ForEach(children, child => child.Clear());
    }

    public void Advance(float seconds, in Matrix4x4 emitter)
    {
        // Particles that follow the emitter are kept in its space and placed by Draw; the rest are
        // born straight into the world. Draw makes the opposite choice, so the matrix is applied
        // just once.
        var space = effect.FollowsEmitter ? Matrix4x4.Identity : emitter;
        var scale = space.Y.Length();
        // Counts only the part of the step in which the stream still ran, so this must come before
        // streamLeft is reduced.
        owed += effect.Rate * MathF.Min(seconds, streamLeft);
        streamLeft = MathF.Max(streamLeft - seconds, 0);
        for (; owed >= 1; owed--)
        {
            // Only Play lets owed reach 1, and it has made the random source by then.
            particles.Add(Bear(random!, space, scale));
        }

        // Exponential decay makes drag independent of the frame rate: two half steps slow a
        // particle as much as one whole step.
        var slowing = MathF.Exp(-effect.Drag * seconds);
        var fall = Vector3.Down * (effect.Gravity * scale * seconds);
        // Works on the list's own storage, so the changes stick; nothing may be added or removed
        // during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + fall;
            particle.Position += particle.Velocity * seconds;
        }

        // A NaN life fails every comparison, so without its own test such a particle would never
        // be removed.
        particles.RemoveAll(static particle => particle.Age >= particle.Life || float.IsNaN(particle.Life));
        foreach (var child in children)
        {
            child.Advance(seconds, emitter);
        }
    }

    /// <summary>Adds a quad for each particle, square to a viewer with these axes.</summary>
    public void Draw<TSurface>(in TSurface surface, in Matrix4x4 emitter, Vector3 right, Vector3 up)
        where TSurface : IParticleSurface
    {
        var space = effect.FollowsEmitter ? emitter : Matrix4x4.Identity;
        var scale = space.Y.Length();
        var region = particles.Count > 0 ? effect.Sprite.Region(1) : default;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Turns the velocity into the world but restores its length, since the scale is
            // applied to the quad's axes below and would otherwise stretch streaks twice.
            var velocity = Vector3.TransformNormal(particle.Velocity, space).Normalized * particle.Velocity.Length();
            var motion = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            var (across, top) = particle.HalfAxesIn(effect, motion);
            var quad = new Quad(
                Vector3.Transform(particle.Position, space),
                (right * across.X + up * across.Y) * scale,
                (right * top.X + up * top.Y) * scale);
            surface.Draw(region, quad, particle.ColorIn(effect), effect.Blend);
        }

        foreach (var child in children)
        {
            child.Draw(surface, emitter, right, up);
        }
    }

    /// <summary>
    /// Draws a new particle's values from chance. The order of the draws matters: changing it
    /// changes what a given seed produces.
    /// </summary>
    private Particle Bear(Random chance, in Matrix4x4 space, float scale)
    {
        Between eitherWay = (-1, 1);
        var place = new Vector3(eitherWay.Draw(chance), eitherWay.Draw(chance), eitherWay.Draw(chance));

        // Even in the cosine, so that a full spread covers the sphere evenly.
        var ahead = new Between(Maths.Cos(effect.Spread.Low), Maths.Cos(effect.Spread.High)).Draw(chance);
        var (sine, cosine) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        // The sine that belongs to the cosine in ahead: a Spread of 90 gives about 0 ahead and 1
        // aside, square to Direction. Max keeps rounding from putting a negative number under the
        // root.
        var aside = MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0));
        var heading = Rotations.Facing(effect.Direction).Rotate(new Vector3(aside * cosine, aside * sine, ahead));
        return new Particle
        {
            Position = Vector3.Transform(place * effect.Area / 2, space),
            Velocity = Vector3.TransformNormal(heading * effect.Speed.Draw(chance), space),
            Color = effect.Colors[chance.Next(effect.Colors.Count)],
            Size = effect.Size.Draw(chance) * scale,
            Life = effect.Life.Draw(chance),
            Angle = effect.Spin > 0 ? eitherWay.Draw(chance) * 180 : 0,
            Spin = effect.Spin * eitherWay.Draw(chance),
            Tumble = effect.Tumble * eitherWay.Draw(chance),
        };
    }
}
