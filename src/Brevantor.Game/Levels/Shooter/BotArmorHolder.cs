namespace Brevantor.Game.Levels.Shooter;

/// <summary>
/// A helmet or a vest on a bot. It soaks up the bullets that hit it, damage beyond what it had left included, and
/// then flies off and falls for two seconds before it goes back to its pool.
/// </summary>
public sealed class BotArmorHolder : Component, IDamagable
{
    private const float FallSeconds = 2;
    private const float PopUp = 4.5f;
    private const float PopBack = 1.2f;
    private const float PopAside = 1.8f;
    private const float Tumble = 9;

    public required ArmorData armorData { get; init; }

    /// <summary>The visible piece.</summary>
    public required SceneObject model { get; init; }

    public required RigidBody rb { get; init; }

    /// <summary>Where a broken piece falls, away from the bot.</summary>
    public SceneObject? looseParent { get; set; }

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
        var back = -Object.Parent?.Forward ?? Vector3.Zero;
        var aside = Object.Parent?.Right ?? Vector3.Zero;
        Object.SetParent(looseParent, keepWorldPose: true);
        rb.IsKinematic = false;

        // Still solid enough to land, but no longer in the way of the sight or the next bullet.
        Object.Layer = RayManager.LooseLayer;

        // Up and off to one side, where the player can watch it spin away; not back behind the bot.
        rb.AddImpulse((Vector3.Up * PopUp + back * PopBack + aside * PopAside) * rb.Mass);
        breakBurst?.Play();
        rb.AddAngularImpulse(new Vector3(Tumble, 0, Tumble / 2) * rb.Mass);
        pendingReturn?.Dispose();
        pendingReturn = TimerUtils.Delay(FallSeconds).OnComplete(() =>
        {
            ReturnPoolEvent?.Invoke(this);
            model.Hide();
        });
    }

    public void OnArmorBreakForce() => OnArmorBreak();

    protected override void Awake() => wornLayer = Object.Layer == RayManager.LooseLayer ? 0 : Object.Layer;

    public void ResetItem()
    {
        rb.IsKinematic = false;
        Object.Hide();
        isActive = false;
    }
}
