/*
 * Shows in the officer's hand what the taser takedown is doing. The marker's appearance draws the
 * gun, OnStartEvent lights the wires and kicks the gun back, and OnEndEvent darkens the wires and
 * lowers the gun out of sight. In between, LateUpdate turns the gun towards the marker, or towards
 * the suspect's chest while the wires are lit, and redraws the wires. The wires' Enabled flag is
 * the rig's only record of whether it is firing.
 */
using Brevantor.Art.Weapons;

namespace Brevantor.Game.Levels.Takedowns.Scene;

/// <summary>The taser in the officer's hand: it follows the marker, then fires its crackling wires.</summary>
internal sealed class TaserRig : Component
{
    private const float AimDepth = 3;
    private const float TurnRate = 14;
    private const float DrawSeconds = 0.35f;
    private const int WirePoints = 12;
    private const float WireJitter = 0.045f;

    private static readonly Vector3 Held = new(0.17f, -0.36f, 0.9f);
    private static readonly Vector3 Holstered = new(0.3f, -0.9f, 0.5f);
    private static readonly Vector3 Recoil = new(0, 0.02f, -0.07f);
    private static readonly Vector3 Chest = new(0, 1.1f, 0);

    public required Camera Camera { get; init; }
    public required TazerManager Taser { get; init; }
    public required Gun Gun { get; init; }
    public required IReadOnlyList<LineRenderer> Wires { get; init; }

    private bool IsShocking => Wires[0].Enabled;

    protected override void Awake()
    {
        Taser.aimObj.Add(new WhenShown(Draw));
        Taser.OnStartEvent += Fire;
        Taser.OnEndEvent += PutAway;
    }

    protected override void LateUpdate()
    {
        if (!Taser.IsFighting && !IsShocking)
        {
            return;
        }

        var target = IsShocking
            ? Taser.Suspect.Object.ToWorld(Chest)
            : Camera.ScreenToWorld(Taser.aimObj.Rect.Center, AimDepth);
        Gun.Rotation = Quaternion.Slerp(Gun.Rotation, Rotations.Facing(target - Gun.Position), TurnRate * Time.Delta);
        for (var wire = 0; IsShocking && wire < Wires.Count; wire++)
        {
            Crackle(Wires[wire].Points, target, wire);
        }
    }

    private void Draw()
    {
        ShowWires(false);
        // A put-away still under way would hide the gun when it completes, even after a new draw.
        Gun.KillTweens();
        Gun.Show();
        Gun.LocalPosition = Holstered;
        Gun.TweenLocalPosition(Held, DrawSeconds).WithEase(Ease.OutBack);
    }

    private void Fire()
    {
        ShowWires(true);
        // Brings an unfinished draw to its end at once, so the recoil starts from the held
        // position.
        Gun.CompleteTweens();
        Gun.PunchPosition(Recoil, DrawSeconds);
    }

    private void PutAway()
    {
        ShowWires(false);
        Gun.TweenLocalPosition(Holstered, DrawSeconds).OnComplete(Gun.Hide);
    }

    private void ShowWires(bool isShown)
    {
        foreach (var wire in Wires)
        {
            wire.Enabled = isShown;
        }
    }

    private void Crackle(List<Vector3> points, Vector3 target, int wire)
    {
        points.Clear();
        for (var i = 0; i <= WirePoints; i++)
        {
            // Not the game's dice: a spark must never change what happens next.
            var (along, noise) = ((float)i / WirePoints, (Time.Frame / 2 + wire * 31) * 97f + i * i * 53f);
            var stray = Camera.Object.Right * Maths.Sin(noise) + Camera.Object.Up * Maths.Cos(noise * 1.7f);
            // The root is 0 at the muzzle, which pins each wire there, and grows quickly after it:
            // a quarter of the way along, the stray is already scaled by half of 0.045.
            points.Add(Vector3.Lerp(Gun.Muzzle.Position, target, along) + stray * WireJitter * MathF.Sqrt(along));
        }
    }
}
