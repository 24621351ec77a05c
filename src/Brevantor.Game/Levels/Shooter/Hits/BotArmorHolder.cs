using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>
/// A helmet or a vest on a bot. It soaks up the bullets that hit it, damage beyond what it had left included, and
/// then flies off and falls for two seconds before it goes back to its pool.
/// </summary>
public sealed class BotArmorHolder : Component, IDamagable
{
    private const float FallSeconds = 2;
    private const float PopUp = 4.5f;
    private const float PopAway = 2.4f;
    private const float PopAside = 1.2f;
    private const float Tumble = 9;

    public required ArmorData armorData { get; init; }

    /// <summary>The visible piece.</summary>
    public required SceneObject model { get; init; }

    public required RigidBody rb { get; init; }

    /// <summary>
    /// What flies when the piece breaks, in place of <see cref="model"/>: its outer shell or plate, smaller than the
    /// piece worn, so that it reads as the armour coming off. The worn model itself flies when none.
    /// </summary>
    public SceneObject? brokenModel { get; init; }

    /// <summary>Where a broken piece falls, away from the bot.</summary>
    public SceneObject? looseParent { get; set; }

    /// <summary>The eye that a broken piece is flung away from; the wearer's back when none.</summary>
    public SceneObject? viewer { get; set; }

    /// <summary>A burst played where the piece breaks off, so that the player sees the armour give.</summary>
    public ParticleEmitter? breakBurst { get; init; }

    public bool isActive { get; private set; }
    public int tmpArmorAmount { get; private set; }

    public Action<BotArmorHolder>? ReturnPoolEvent { get; private set; }

    private DelayTask? pendingReturn;
    private int wornLayer;

    public void Init(Action<BotArmorHolder> returnEvent) => ReturnPoolEvent = returnEvent;

    public void SetTransform(SceneObject parent, TransformData pose)
    {
        Object.SetParent(parent, keepWorldPose: false);
        pose.ApplyTo(Object);
        EquipArmor();
    }

    public void EquipArmor()
    {
        pendingReturn?.Dispose();
        Object.Show();
        model.Show();
        brokenModel?.Hide();
        rb.IsKinematic = true;
        Object.Layer = wornLayer;
        isActive = true;
        tmpArmorAmount = armorData.armorAmount;
    }

    public void GetDamage(int damage)
    {
        if (!isActive)
        {
            return;
        }

        tmpArmorAmount -= damage;
        if (tmpArmorAmount <= 0)
        {
            OnArmorBreak();
        }
    }

    public BulletMuzzleType GetMuzzleType() => BulletMuzzleType.metal;

    public void OnArmorBreak()
    {
        isActive = false;
        var away = viewer == null ? -Object.Parent?.Forward ?? Vector3.Zero : Away(viewer.Position, Object.Position);
        var aside = Vector3.Cross(Vector3.Up, away);
        Object.SetParent(looseParent, keepWorldPose: true);
        rb.IsKinematic = false;
        if (brokenModel != null)
        {
            model.Hide();
            brokenModel.Show();
        }

        // Still solid enough to land, but no longer in the way of the sight or the next bullet.
        Object.Layer = GameLayers.Loose;

        // Up and away from the player, a little to one side, where it can be watched spinning off the wearer.
        rb.AddImpulse((Vector3.Up * PopUp + away * PopAway + aside * PopAside) * rb.Mass);
        breakBurst?.Play();
        rb.AddAngularImpulse(new Vector3(Tumble, 0, Tumble / 2) * rb.Mass);
        pendingReturn?.Dispose();
        pendingReturn = TimerUtils.Delay(FallSeconds).OnComplete(() =>
        {
            ReturnPoolEvent?.Invoke(this);
            model.Hide();
            brokenModel?.Hide();
        });
    }

    public void OnArmorBreakForce() => OnArmorBreak();

    protected override void Awake() => wornLayer = Object.Layer == GameLayers.Loose ? 0 : Object.Layer;

    /// <summary>Level, from the eye towards the piece.</summary>
    private static Vector3 Away(Vector3 eye, Vector3 piece)
    {
        var flat = (piece - eye).Flat;
        return flat.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(flat);
    }

    public void ResetItem()
    {
        rb.IsKinematic = false;
        Object.Hide();
        isActive = false;
    }
}
