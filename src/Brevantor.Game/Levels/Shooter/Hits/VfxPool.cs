/*
 * Shows an impact effect where a bullet lands, taken from the pool that matches the surface. Start
 * fills the pools and must run before the first PlayParticle, since GetParticle takes its turn
 * modulo the number of effects made.
 */
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>The puffs, sparks and splinters where bullets land, one pool for each surface kind.</summary>
public sealed class VfxPool : Component
{
    public required ParticlePoolData metalPool { get; init; }
    public required ParticlePoolData stonePool { get; init; }
    public required ParticlePoolData woodPool { get; init; }
    public required ParticlePoolData bloodPool { get; init; }
    public required ParticlePoolData sandPool { get; init; }

    public void PlayParticle(Vector3 position, Vector3 normal, BulletMuzzleType kind)
    {
        // A kind with no case of its own falls through to sand.
        var pool = kind switch
        {
            BulletMuzzleType.metal => metalPool,
            BulletMuzzleType.stone => stonePool,
            BulletMuzzleType.wood => woodPool,
            BulletMuzzleType.blood => bloodPool,
            _ => sandPool,
        };
        var effect = pool.GetParticle();
        effect.Object.Position = position;
        // A zero normal gives no direction to face, so the effect keeps the rotation it had from
        // its last use.
        if (normal != Vector3.Zero)
        {
            effect.Object.LookAt(position + normal);
        }

        effect.Play();
    }

    protected override void Start()
    {
        sandPool.Init(Object);
        bloodPool.Init(Object);
        woodPool.Init(Object);
        stonePool.Init(Object);
        metalPool.Init(Object);
    }
}
