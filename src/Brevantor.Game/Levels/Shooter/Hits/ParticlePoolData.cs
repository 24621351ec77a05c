namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>The impact effects of one surface kind, used in turn: the eleventh of ten restarts the first.</summary>
public sealed class ParticlePoolData
{
    /// <summary>Makes one effect under the given parent.</summary>
    public required Func<SceneObject, ParticleEmitter> particle { get; init; }

    public bool isActive { get; init; } = true;
    public int poolSize { get; init; } = 10;

    public List<ParticleEmitter> particlePool { get; } = [];

    /// <summary>The next one to use.</summary>
    public int currentParticle { get; private set; }

    public void Init(SceneObject parent)
    {
        if (!isActive)
        {
            return;
        }

        for (var made = 0; made < poolSize; made++)
        {
            particlePool.Add(particle(parent));
        }
    }

    public ParticleEmitter GetParticle() => particlePool[currentParticle++ % particlePool.Count];
}
