/*
 * Initialize picks the visible character and listens for money; PhysicsStep then turns the
 * joystick's tilt into movement, facing and animation. The animator that SelectChar finds is
 * shared with PhysicsStep, which does nothing without one.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>Walks the officer with the joystick, and collects the money of the areas it walks into.</summary>
public sealed class PlayerPresenter(PlayerView view) : IScopeEntry, IPhysicsStep, IDisposable
{
    public const string IdleParameter = "Idle";
    public const string BlendParameter = "WalkBlend";

    /// <summary>Metres a second at full tilt.</summary>
    public const float WalkSpeed = 10;

    private const float StillInput = 0.1f;
    private const float TurnRate = 10;

    private Vector3 _input;
    private Animator? animator;

    public void Initialize()
    {
        view.Agent.Speed = view.Speed;
        ZelkBus.Subscribe<List<Money>>(IdleEvents.TAKE_MONEY_FROM_AREA, TakeMoney);
        SelectChar();
    }

    public void PhysicsStep()
    {
        if (animator == null)
        {
            return;
        }

        _input = new Vector3(view.Joystick.Horizontal, 0, view.Joystick.Vertical);
        var tilt = _input.Length();
        animator.SetFloat(BlendParameter, tilt);
        if (tilt > StillInput)
        {
            // The tilt scales the pace: half tilt gives 0.5 * 10 = 5 metres a second, and a tilt
            // of 0.1 or less does not move the officer.
            view.Agent.Move(_input * WalkSpeed * Time.PhysicsStep);
            var model = view.Model;
            // Turns part of the way each step; a step of 0.02 seconds covers 0.02 * 10 = 0.2 of
            // the remaining angle.
            model.Rotation = Quaternion.Slerp(model.Rotation, Rotations.Facing(_input), Time.PhysicsStep * TurnRate);
            animator.SetBool(IdleParameter, false);
        }
        else
        {
            animator.SetBool(IdleParameter, true);
        }
    }

    public void Dispose() => ZelkBus.Unsubscribe<List<Money>>(IdleEvents.TAKE_MONEY_FROM_AREA, TakeMoney);

    private void TakeMoney(List<Money> lying)
    {
        // GoPlayer only starts the hop and credits the value; the area that published the list
        // empties it afterwards.
        foreach (var money in lying)
        {
            money.GoPlayer();
        }
    }

    private void SelectChar()
    {
        var chosen = DataModel.SelectedCharacter.Value;
        for (var i = 0; i < view.CharHolder.Count; i++)
        {
            var character = view.CharHolder[i];
            character.Object.Active = i == chosen;
            animator = i == chosen ? character : animator;
        }

        // A saved choice outside the list matches no character, so the first one is shown instead.
        if (animator == null && view.CharHolder is [var first, ..])
        {
            first.Object.Show();
            animator = first;
        }
    }
}
