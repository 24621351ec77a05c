namespace Brevantor.Game.Runtime.Motion;

/// <summary>Turns an object to one pose while a condition holds and back to another when it does not.</summary>
public sealed class TurnsWhile(Transform target, Func<bool> condition, Vector3 whileTrue, Vector3 otherwise) : Component
{
    private const float TurnSeconds = 0.45f;
    private bool? was;

    protected override void LateUpdate()
    {
        var now = condition();
        if (now != was)
        {
            was = now;
            target.TweenLocalRotation(now ? whileTrue : otherwise, TurnSeconds);
        }
    }
}
