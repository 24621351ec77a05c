/*
 * Gives fighters a slot for shared data, with attack and death doing nothing unless overridden.
 */
namespace Brevantor.Game.Levels.Shooter;

/// <summary>The player or a bot.</summary>
public abstract class RescueHumanoid : Component
{
    public HumanoidData? humanoidData { get; set; }

    public virtual void Attack()
    {
    }

    public virtual void Death()
    {
    }
}
