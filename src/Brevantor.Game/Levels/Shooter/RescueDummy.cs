/*
 * Takes hits on a range target and tracks its health from full to fallen. A hit goes through
 * GetDamage, which scales it, subtracts it, hands a kill to DummyDeath and then passes the hit on
 * to the text pool. ResetDummy has to run before the first hit, because health is zero until then
 * and a target at zero ignores hits.
 */
using Brevantor.Game.Levels.Shooter.Hud;

namespace Brevantor.Game.Levels.Shooter;

/// <summary>A target on the range: it counts head hits four times and tips over backwards when it is done.</summary>
public sealed class RescueDummy : Component
{
    private const int HeadMultiplier = 4;
    private const float FallSeconds = 0.3f;
    private static readonly Vector3 Standing = new(90, 0, 0);
    private static readonly Vector3 Fallen = new(179, 0, 0);

    public required Camera cam { get; init; }
    public required RescueUIManager uiController { get; init; }
    public required RescueTutorial tutoManager { get; init; }
    public required WorldTextPool textPool { get; init; }
    public int dummyStartHealth { get; init; } = 100;

    public int dummyHealth { get; private set; }

    public void ResetDummy()
    {
        // A fall still running would go on turning the target after it is stood up.
        Object.KillTweens();
        Object.LocalAngles = Standing;
        dummyHealth = dummyStartHealth;
    }

    /// <summary>A fallen dummy ignores further hits.</summary>
    public void GetDamage(WorldTextData hit)
    {
        if (dummyHealth <= 0)
        {
            return;
        }

        if (hit.isHeadShot)
        {
            hit.Damage *= HeadMultiplier;
        }

        // With 100 health, a head hit of 25 takes all 100 and kills.
        dummyHealth -= hit.Damage;
        hit.startPos = cam.WorldToScreen(hit.hitPoint ?? Object.Position);
        if (dummyHealth <= 0)
        {
            hit.isKilledEntity = true;
            DummyDeath();
        }

        textPool.GetTextFromPool(hit);
    }

    public void DummyDeath()
    {
        uiController.IncreaseKilledEnemyCount();
        Object.TweenLocalRotation(Fallen, FallSeconds);
        tutoManager.OnPuppetDown();
    }
}
