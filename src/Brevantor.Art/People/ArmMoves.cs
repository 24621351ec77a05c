using Brevantor.Art.Weapons;

namespace Brevantor.Art.People;

/// <summary>How a gun is held in first person; it decides where the left hand goes.</summary>
public enum ArmStance
{
    Pistol,
    Compact,
    Rifle,
    Shotgun,
    Minigun,
}

/// <summary>
/// The first-person arms' clips, made for each gun: a kick that follows its weight, a reload of its own length,
/// and the same ducking, raising and running for all.
/// </summary>
public static class ArmMoves
{
    public const string Idle = "Idle";
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Cover = "Cover";
    public const string Equip = "Equip";
    public const string UnEquip = "UnEquip";
    public const string Running = "Running";

    /// <summary>
    /// How far the minigun is turned in across the view, so that its flank, drum and barrels show, and not only its
    /// back end: whoever carries it turns its muzzle back by as much, so that the shots still fly straight ahead.
    /// </summary>
    public const float MinigunYaw = -14;

    private const string Hold = FirstPersonArms.HoldName;
    private const string LeftHand = FirstPersonArms.LeftHandName;
    private static readonly Vector3 Lowered = new(0, -0.34f, -0.08f);
    private static readonly Vector3 Ducked = new(0.02f, -0.16f, -0.05f);

    public static Vector3 LeftHandOf(ArmStance stance) => stance switch
    {
        ArmStance.Pistol => new(-0.05f, -0.015f, 0.01f),
        ArmStance.Compact => new(-0.03f, -0.03f, 0.17f),
        ArmStance.Rifle => new(-0.025f, -0.025f, 0.3f),
        ArmStance.Shotgun => new(-0.025f, -0.03f, 0.27f),

        // On the minigun's side grip, out to the left of its barrels.
        _ => Guns.MinigunFrontGrip * Guns.MinigunHeldScale,
    };

    /// <summary>The clips of one gun, under the names of their states.</summary>
    /// <param name="kick">About 1 for a sidearm, 2 for a shotgun.</param>
    /// <param name="fireSeconds">The length of one shot's kick.</param>
    /// <param name="reloadSeconds">The length of the reload clip at its own speed.</param>
    public static IReadOnlyDictionary<string, Clip> For(
        ArmStance stance, float kick, float fireSeconds, float reloadSeconds)
    {
        var hand = LeftHandOf(stance);
        var carry = CarryOf(stance);
        return new Dictionary<string, Clip>
        {
            [Idle] = Breathe(carry, hand, 2.4f, 0.004f),
            [Running] = Breathe(carry, hand, 0.5f, 0.02f),
            [Fire] = Kick(stance, carry, hand, kick, fireSeconds),
            [Reload] = Reloading(stance, carry, hand, reloadSeconds),
            [Cover] = new Clip(1, loops: true).Position(Hold, (0, carry.At + Ducked), (1, carry.At + Ducked))
                .Angles(Hold, (0, carry.Angles + new Vector3(28, -8, 6)), (1, carry.Angles + new Vector3(28, -8, 6)))
                .Position(LeftHand, (0, hand), (1, hand)),
            [Equip] = new Clip(0.35f).Position(Hold, (0, carry.At + Lowered), (0.35f, carry.At))
                .Angles(Hold, (0, carry.Angles + new Vector3(50, 0, 0)), (0.35f, carry.Angles))
                .Position(LeftHand, (0, hand), (0.35f, hand)),
            [UnEquip] = new Clip(0.35f).Position(Hold, (0, carry.At), (0.35f, carry.At + Lowered))
                .Angles(Hold, (0, carry.Angles), (0.35f, carry.Angles + new Vector3(50, 0, 0)))
                .Position(LeftHand, (0, hand), (0.35f, hand)),
        };
    }

    /// <summary>
    /// Where a gun rests from the usual hold, and how it is turned. A long gun rides lower, so that its barrel, rising
    /// towards the middle of the view, stops short of what it is aimed at. A minigun is carried lower and nearer, so
    /// that its back end is below the view and its barrels and front grip rise into it; it stays pointed where the
    /// shots go.
    /// </summary>
    private static Carry CarryOf(ArmStance stance) => stance switch
    {
        ArmStance.Compact => new(new(0.005f, -0.025f, -0.01f), Vector3.Zero),
        ArmStance.Rifle or ArmStance.Shotgun => new(new(0.01f, -0.055f, -0.03f), Vector3.Zero),
        ArmStance.Minigun => new(new(-0.01f, -0.1f, -0.2f), new(0, MinigunYaw, 0)),
        _ => default,
    };

    private static Clip Breathe(Carry carry, Vector3 hand, float seconds, float lift) => new Clip(seconds, loops: true)
        .Position(
            Hold, (0, carry.At), (seconds / 2, carry.At + new Vector3(0, lift, 0)), (seconds, carry.At))
        .Angles(
            Hold, (0, carry.Angles), (seconds / 2, carry.Angles + new Vector3(-lift * 60, 0, 0)),
                (seconds, carry.Angles))
        .Position(LeftHand, (0, hand), (seconds, hand));

    /// <summary>Back and up at once, and home over the rest; a shotgun's left hand pumps.</summary>
    private static Clip Kick(ArmStance stance, Carry carry, Vector3 hand, float kick, float seconds)
    {
        var peak = MathF.Min(0.05f, seconds / 3);
        var back = new Vector3(0, 0.012f, -0.045f) * kick;
        var clip = new Clip(seconds)
            .Position(Hold, (0, carry.At), (peak, carry.At + back), (seconds, carry.At))
            .Angles(
                Hold,
                (0, carry.Angles),
                (peak, carry.Angles + new Vector3(-9 * kick, 1.5f * kick, 0)),
                (seconds, carry.Angles));
        if (stance != ArmStance.Shotgun)
        {
            return clip.Position(LeftHand, (0, hand), (seconds, hand));
        }

        var pumped = hand + new Vector3(0, 0, -0.1f);
        return clip.Position(LeftHand, (0, hand), (seconds * 0.4f, hand), (seconds * 0.65f, pumped), (seconds, hand));
    }

    /// <summary>The gun tips over and drops, the left hand fetches a fresh magazine, and all comes back up.</summary>
    private static Clip Reloading(ArmStance stance, Carry carry, Vector3 hand, float seconds)
    {
        var (down, tilt) = (carry.At + new Vector3(0.03f, -0.12f, -0.06f), carry.Angles + new Vector3(24, -10, -38));
        var belt = new Vector3(-0.1f, -0.32f, -0.1f);
        var clip = new Clip(seconds)
            .Position(Hold, (0, carry.At), (seconds * 0.2f, down), (seconds * 0.8f, down), (seconds, carry.At))
            .Angles(Hold, (0, carry.Angles), (seconds * 0.2f, tilt), (seconds * 0.8f, tilt), (seconds, carry.Angles));
        var magazine = stance is ArmStance.Pistol ? new Vector3(0, -0.12f, 0.0f) : hand + new Vector3(0, -0.1f, -0.08f);
        return clip.Position(
            LeftHand,
            (0, hand),
            (seconds * 0.25f, magazine),
            (seconds * 0.45f, belt),
            (seconds * 0.7f, magazine),
            (seconds, hand));
    }

    private readonly record struct Carry(Vector3 At, Vector3 Angles);
}
