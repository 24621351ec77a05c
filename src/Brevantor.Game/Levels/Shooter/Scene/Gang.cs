/*
 * Builds a shooting level's enemies: each look in a fixed table becomes a pool of ready-made bots,
 * assembled from a person, an animator, hit zones, canvases and the components that move and arm
 * them. The calls have an order: Holder makes the empty object, ArmourPool needs that object for
 * its pieces' bodies, and Build needs the armour pool in its Wiring. Bot assembles one enemy with
 * the help of Moves, Rigs and Bar, then joins its parts through events, so that a hit runs from a
 * zone to the vitality system and on to the bot.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Props;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;
using static Brevantor.Art.Meshes.Palette;
using Kind = Brevantor.Game.Levels.Shooter.Scene.Missions.Kind;

namespace Brevantor.Game.Levels.Shooter.Scene;

/// <summary>
/// The four kinds of gang member and the three bosses, each kind a pool of bots placed in advance: dressed,
/// armed, with hit zones that follow the bones, a bar and a marker over the head, and a body that goes limp.
/// </summary>
public static class Gang
{
    /// <summary>
    /// Taken from RescueEnemyBot so that the state Moves declares and the one the bot names can't
    /// drift apart.
    /// </summary>
    public const string IdleState = RescueEnemyBot.IdleState;
    private const string Walk = "Walk";
    private const string Run = "Run";
    private const string AimPistol = "Aim pistol";
    private const string AimRifle = "Aim rifle";
    private const string Crouch = "Crouch";
    private const string Flinch = "Flinch";
    private const int PerKind = 5;
    private const int PerBoss = 1;

    // Over the top of the head, hat or hair included, and following it as the bot crouches or flinches: the marker
    // just clear of it, pointing down at it, and the health bar above the marker.
    private const float MarkerAbove = 0.16f;
    /// <summary>
    /// Leaves 0.24 between the marker's height and the bar's; both hang from the same point on the
    /// head.
    /// </summary>
    private const float BarAbove = 0.4f;
    private const float Fade = 0.15f;

    // Armour shot off flies as its front plate, smaller than the vest worn, or as a helmet's shell a little smaller.
    private const float ShellScale = 0.85f;
    private const float VestFront = 0.17f;

    /// <summary>
    /// No offset, no turn and full size: a gun sits exactly on the right grip. The two below are
    /// offsets from the head and the chest instead.
    /// </summary>
    private static readonly TransformData Worn = new(Vector3.Zero, Vector3.Zero, Vector3.One);
    private static readonly TransformData HelmetOn = new(new(0, 0.2f, 0.01f), Vector3.Zero, Vector3.One);
    private static readonly TransformData VestOn = new(new(0, 0.08f, 0.01f), Vector3.Zero, Vector3.One);

    /// <summary>
    /// The build is written with its namespace in these looks because plain Build means this
    /// class's own method here.
    /// </summary>
    private static readonly Look Thug = new()
    {
        Build = Art.People.Wardrobe.Build.Slim,
        Hat = Hat.Beanie,
        HatColor = Red,
        Top = Top.Hoodie,
        TopColor = Color.Hex(0x5a6a7e),
        BottomColor = Color.Hex(0x3b4a6b),
        Beard = Beard.Stubble,
    };

    private static readonly Look Gunner = new()
    {
        Hat = Hat.Balaclava,
        HatColor = Ink,
        Top = Top.Jacket,
        TopColor = Olive,
        BottomColor = Charcoal,
        Extras = Extras.Gloves | Extras.Boots,
    };

    /// <summary>
    /// Heavy is the kind's name, not its build: this look is Muscular, while Guard and BigSal have
    /// the Heavy build.
    /// </summary>
    private static readonly Look Heavy = new()
    {
        Build = Art.People.Wardrobe.Build.Muscular,
        Skin = Complexion.Umber,
        Top = Top.Tee,
        Sleeves = Sleeves.None,
        TopColor = Crimson,
        BottomColor = Olive,
        Glasses = Glasses.Shades,
        Extras = Extras.Boots,
    };

    private static readonly Look Guard = new()
    {
        Build = Art.People.Wardrobe.Build.Heavy,
        Hat = Hat.Cap,
        HatColor = Purple,
        Top = Top.Shirt,
        TopColor = Lilac,
        BottomColor = Ink,
        Beard = Beard.Goatee,
        HairColor = Complexion.BlackHair,
    };

    private static readonly Look BigSal = new()
    {
        Build = Art.People.Wardrobe.Build.Heavy,
        NoseSize = 1.3f,
        Hair = Hair.Balding,
        Beard = Beard.Full,
        HairColor = Complexion.BlackHair,
        Glasses = Glasses.Shades,
        Top = Top.Suit,
        TopColor = Charcoal,
        TrimColor = Red,
        BottomColor = Charcoal,
        Extras = Extras.Necklace,
    };

    private static readonly Look Jinx = new()
    {
        IsWoman = true,
        Hair = Hair.Mohawk,
        HairColor = Pink,
        Glasses = Glasses.Mask,
        Top = Top.Jacket,
        TopColor = Purple,
        BottomColor = Ink,
        Extras = Extras.Earrings | Extras.Boots | Extras.Gloves,
    };

    private static readonly Look TheCount = new()
    {
        Build = Art.People.Wardrobe.Build.Slim,
        IsElderly = true,
        Skin = Complexion.Deep,
        Hat = Hat.TopHat,
        HatColor = Ink,
        Beard = Beard.Moustache,
        HairColor = Grey,
        Top = Top.Suit,
        TopColor = Crimson,
        TrimColor = Gold,
        BottomColor = Ink,
        Extras = Extras.BowTie | Extras.Gloves,
    };

    /// <summary>
    /// The position in this array is the number of the Kind, which Build and Bot cast both ways, so
    /// the order must match that enum. Thug at 0 gives the first pool and bots with BotId 0. A look
    /// put in the middle would shift the clothes, names and ids of those after it.
    /// </summary>
    private static readonly Look[] Looks = [Thug, Gunner, Heavy, Guard, BigSal, Jinx, TheCount];

    /// <summary>The scene's pieces that every bot is wired to.</summary>
    public sealed record Wiring(
        Camera Eye,
        SceneObject PlayerView,
        ArsenalController Arsenal,
        EquipmentPool Armour,
        WorldTextPool Numbers,
        PlayerVitality Player,
        Func<PathController> Path,
        RescueUIManager Hud,
        ShotStreaks Streaks,
        Func<bool> IsPlayerInPlay);

    /// <summary>
    /// Creates every bot at once, so the whole gang exists before the fight asks for any of it. The
    /// wiring's arsenal, armour pool, HUD and other objects must already be built, since Bot hooks
    /// its events straight to them.
    /// </summary>
    public static RescueBotPool Build(SceneObject gang, Wiring wiring)
    {
        // ToList matters here: Select alone is lazy, and each later pass over the pools would
        // build the bots again. A boss kind gets one bot, any other kind five.
        var pools = Looks.Select((look, kind) => new BotPoolData
        {
            name = $"{(Kind)kind}",
            bots = [.. Enumerable.Range(0, Missions.IsBoss((Kind)kind) ? PerBoss : PerKind)
                .Select(copy => Bot(gang, (Kind)kind, copy, wiring))],
        }).ToList();
        return gang.Add(new RescueBotPool { botPool = pools });
    }

    /// <summary>The object that holds the whole gang; <see cref="Build"/> fills it.</summary>
    public static SceneObject Holder(SceneObject parent) => parent.AddChild("Gang");

    /// <param name="eye">The player's eye, which armour shot off is flung away from.</param>
    /// <param name="gang">
    /// The gang's holder: a piece shot off flies free of every bot, its wearer's body included.
    /// </param>
    public static EquipmentPool ArmourPool(SceneObject parent, SceneObject eye, SceneObject gang)
    {
        // Only describes the pool: a piece is made when the delegate is called with the holder it
        // should hang from.
        ArmorPoolData Pool(ArmorType type) => new() { armor = holder => Piece(holder, type, eye, gang), poolSize = 6 };

        return parent.AddChild("Armour").Add(new EquipmentPool
        {
            helmetEquiptmentPool = Pool(ArmorType.helmet),
            chestEquiptmentPool = Pool(ArmorType.chestArmor),
        });
    }

    /// <summary>
    /// Assembles one bot under its own root. Behaviour is made before the components that take it,
    /// equipment and rigs before the combat that uses them, and the events are joined last, when
    /// both ends of each link exist.
    /// </summary>
    private static RescueEnemyBot Bot(SceneObject gang, Kind kind, int copy, Wiring wiring)
    {
        var root = gang.AddChild($"{kind} {copy + 1}");
        var person = Person.Create(root, Looks[(int)kind]);
        var animator = person.Animator;
        Moves(animator);
        // The list is made once and shared by the bot's colliders and the hit links below; left
        // lazy, each pass would tag the zones and add their HumanoidColliders again.
        var zones = person.AddHitZones().Select(zone =>
        {
            zone.Collider.Object.Tag = RayManager.EnemyTag;
            // The head flag is set per zone here, so the zone that was struck can tell a head hit
            // from a body hit.
            return zone.Collider.Object.Add(new HumanoidCollider { isHead = zone.Zone == BodyZone.Head });
        }).ToList();
        var ragdoll = person.Add(new RagdolController
        {
            ragdoll = person.AddRagdoll(),
            animator = animator,
            shooter = wiring.PlayerView,
        });

        var bar = Bar(person.Top);
        var marker = person.Top.WorldCanvas("Marker", new(0, MarkerAbove, 0), 300);
        marker.Image(Skins.Chevron, UiColors.Red).Sized(70, 56);
        var pointer = marker.Add(new EnemyIndicator());
        // Hangs from the root, not from the head as the bar and marker do, so it keeps its height
        // of 1.9 when the pose crouches or flinches. Combat and the bot are both handed this same
        // holder.
        var warning = root.WorldCanvas("Warning", new(0.45f, 1.9f, 0), 300);
        warning.Label("!", TextStyles.Heading).Tinted(UiColors.Yellow).Sized(60);
        warning.Holder.Hide();

        // The id is the kind's number, so copies of one kind share it and it also equals their
        // pool's index.
        var profile = root.Add(new BotProfile { BotId = (int)kind });
        var behaviour = root.Add(new RescueBotBehaviour { parentTransform = root, animator = animator });
        var rozeda = root.Add(new BotRozeda { behaviour = behaviour });
        root.Add(new BotLookout
        {
            behaviour = behaviour,
            rozeda = rozeda,
            player = wiring.PlayerView,
            isPlayerInPlay = wiring.IsPlayerInPlay,
        });
        // Guns are covered for pistol and rifle only, as in Rigs and Moves. A bot with a third
        // type of gun would need an entry here, a rig of its own, and aim, crouch and flinch
        // transitions to match.
        var equipment = root.Add(new EquipmentController
        {
            arsenal = wiring.Arsenal,
            armorTransformDictionary = new Dictionary<ArmorType, SceneObject>
            {
                [ArmorType.helmet] = person.Head,
                [ArmorType.chestArmor] = person.Chest,
            },
            armorTransformDataDictionary = new Dictionary<ArmorType, TransformData>
            {
                [ArmorType.helmet] = HelmetOn,
                [ArmorType.chestArmor] = VestOn,
            },
            weaponTransformData = new Dictionary<WeaponType, TransformData>
            {
                [WeaponType.pistol] = Worn,
                [WeaponType.rifle] = Worn,
            },
            rightHandTransform = person.RightGrip,
        });
        // Both rigs turn the same chest; combat receives the outer group, the two rigs and their
        // aims as separate lists in the same order.
        var rigs = Rigs(person, wiring.PlayerView);
        var combat = root.Add(new BotCombat
        {
            behaviour = behaviour,
            equipmentController = equipment,
            rigs = rigs.Rigs,
            rigBuilder = rigs.Builder,
            bodyAims = rigs.Aims,
            indicator = warning.Holder,
            playerTransform = wiring.PlayerView,
            runningSpeed = Missions.IsBoss(kind) ? 3 : 4.5f,
        });
        root.Add(new BotDeath { behaviour = behaviour });

        // On the chest, which follows the bot into cover and out, so that the numbers pop where the bullets land.
        var vitality = person.Chest.AddChild("Vitals").Add(new VitalitySystem
        {
            cam = wiring.Eye,
            localCanvas = bar.Holder,
            healthBar = bar.Bar,
        });
        var bot = root.Add(new RescueEnemyBot
        {
            colliders = zones,
            botProfile = profile,
            botBehaviour = behaviour,
            animator = animator,
            indicator = warning.Holder,
        });

        // Each zone reports to the one vitality system, so hits on the head and body draw on the
        // same health.
        foreach (var zone in zones)
        {
            zone.OnGetHit += vitality.GetHit;
        }

        vitality.ShowTextData += wiring.Numbers.GetTextFromPool;
        // Death goes in two steps: the vitality system tells the bot and its behaviour, and the
        // bot's own OnDeath then tells the path, the HUD, the equipment, the ragdoll, the bar and
        // the marker. Something new that must follow a bot's death belongs on the bot's event.
        vitality.OnGetHit += bot.GetHit;
        vitality.OnDeath += bot.Death;
        vitality.OnDeath += behaviour.OnDeath;
        // The path is asked for at the moment of death, not when the bot is built, so the kill
        // counts for whichever path is current then.
        bot.OnDeath += () => wiring.Path().BotDeath();
        bot.OnDeath += wiring.Hud.IncreaseKilledEnemyCount;
        bot.OnDeath += equipment.BreakAllEquipments;
        bot.OnDeath += ragdoll.ActivateRagdol;
        bot.OnDeath += bar.Bar.CloseHpBar;
        bot.OnDeath += pointer.OnDeath;
        // Handlers run in the order they are added, so on a reset the equipment is put on before
        // the health is set up and the behaviour restarts.
        bot.ResetSystem_BotProfile += equipment.WearEquipment;
        bot.ResetSystem_BotProfile += vitality.Init;
        bot.ResetSystem_BotProfile += behaviour.OnRestartSystem;
        bot.ResetSystem += ragdoll.DeactivateRagdol;
        bot.ResetSystem += pointer.ResetSystem;
        equipment.GetEquipmentFromPool += wiring.Armour.GetArmorFromPool;
        combat.OnDamagePlayer += wiring.Player.GetHit;
        combat.OnShot += wiring.Streaks.Fire;
        return bot;
    }

    /// <summary>The bar over a bot's head: hidden until the first hit.</summary>
    private static (WorldCanvas Holder, EnemyHealthBar Bar) Bar(SceneObject top)
    {
        // The canvas and the bar component are returned apart because the vitality system takes
        // both, while the death link needs only the bar.
        var canvas = top.WorldCanvas("Health", new(0, BarAbove, 0), 300);
        var back = canvas.Pill(UiColors.Night).Sized(220, 40);
        var fill = back.Image(Skins.Pill, UiColors.Red).Fill(6);
        fill.FillMode = FillMode.Right;
        return (canvas, canvas.Add(new EnemyHealthBar { fillImgParent = back, fillImage = fill }));
    }

    /// <summary>The chest turns to the player while a bot aims, within its limits; one rig for each gun.</summary>
    private static (ConstraintGroup Builder, IReadOnlyList<ConstraintGroup> Rigs, IReadOnlyList<AimConstraint> Aims)
        Rigs(Person person, SceneObject target)
    {
        var builder = person.AddChild("Aim rigs").Add(new ConstraintGroup());
        // Filled from inside the Select below, as a side effect. The ToList there is what runs it;
        // without it this list would be returned empty.
        var aims = new List<AimConstraint>();
        var rigs = new[] { "Pistol rig", "Rifle rig" }.Select(name =>
        {
            var rig = builder.Object.AddChild(name);
            aims.Add(rig.Add(new AimConstraint { Bone = person.Chest, Target = target, MaxDegrees = 45 }));
            // Each rig starts at weight 0, so the chest is not turned until a weight is raised.
            return rig.Add(new ConstraintGroup { Weight = 0 });
        }).ToList();
        return (builder, rigs, aims);
    }

    /// <summary>
    /// Lays out the animator's states. Idle is the hub: Walk and Run have no way straight to an
    /// aim, so a running bot that starts to aim passes Run, Idle and then the aim for its gun.
    /// Crouch and Flinch are entered only from an aim state.
    /// </summary>
    private static void Moves(Animator animator)
    {
        // No transition below tests these four, so they are declared by name here.
        foreach (var parameter in (string[])
            [
                RescueEnemyBot.ChangeWeaponTrigger, RescueEnemyBot.HitAnimationParameter, BotCombat.ShootingTrigger,
                BotCombat.ReloadTrigger,
            ])
        {
            animator.Declare(parameter);
        }

        // The weapon parameter holds the WeaponType as a number, and these two conditions choose
        // between the paired aim states wherever both could follow.
        var isPistol = When.Is(RescueBotBehaviour.WeaponParameter, (int)WeaponType.pistol);
        var isRifle = When.Is(RescueBotBehaviour.WeaponParameter, (int)WeaponType.rifle);
        var aims = When.True(BotCombat.AimParameter);
        // The hit trigger is cleared on leaving Idle, Walk and Run, which have no flinch;
        // otherwise a hit taken while running would still be set on reaching an aim and play a
        // late flinch there. Moves is written with its namespace because the plain name is this
        // method.
        animator.State(IdleState, Art.People.Posing.Moves.Idle)
            .To(Walk, When.True(BotRozeda.WalkingParameter), Fade)
            .To(Run, When.True(BotCombat.RunningParameter), Fade)
            .To(AimPistol, aims, Fade, isPistol)
            .To(AimRifle, aims, Fade, isRifle)
            .ResetsOnExit(animator, RescueEnemyBot.HitTrigger);
        animator.State(Walk, Art.People.Posing.Moves.Walk)
            .To(Run, When.True(BotCombat.RunningParameter), Fade)
            .To(IdleState, When.False(BotRozeda.WalkingParameter), Fade)
            .ResetsOnExit(animator, RescueEnemyBot.HitTrigger);
        animator.State(Run, Art.People.Posing.Moves.Run)
            .To(IdleState, When.False(BotCombat.RunningParameter), Fade)
            .ResetsOnExit(animator, RescueEnemyBot.HitTrigger);
        // A single held pose, the rifle aim with the hips 0.42 lower, serves both guns. The way
        // out leads back to the aim of the gun in hand, so a bot stands up before it can go idle.
        animator.State(Crouch, Move.Hold(Poses.AimingRifle with { Hips = new(0, -0.42f, -0.05f) }))
            .To(AimPistol, When.False(BotCombat.CrouchParameter), Fade, isPistol)
            .To(AimRifle, When.False(BotCombat.CrouchParameter), Fade, isRifle);
        // Both aim states get the same three exits. The flinch blends in over 0.05, a third of the
        // usual fade, so that the hit shows at once.
        foreach (var (state, move, kind) in ((string, Move, When)[])
            [(AimPistol, Art.People.Posing.Moves.Aim, isPistol), (AimRifle, Art.People.Posing.Moves.AimRifle, isRifle)])
        {
            animator.State(state, move)
                .To(Crouch, When.True(BotCombat.CrouchParameter), Fade)
                .To(Flinch, When.Trigger(RescueEnemyBot.HitTrigger), 0.05f)
                .To(IdleState, When.False(BotCombat.AimParameter), Fade);
        }

        // The three exits cover both guns while still aiming, and Idle once the aim is dropped.
        // Clearing the trigger on exit keeps a hit that lands during the flinch from starting
        // another straight after it.
        animator.State(Flinch, Art.People.Posing.Moves.Flinch)
            .Then(AimPistol, Fade, 1, isPistol, aims)
            .Then(AimRifle, Fade, 1, isRifle, aims)
            .Then(IdleState, Fade, 1, When.False(BotCombat.AimParameter))
            .ResetsOnExit(animator, RescueEnemyBot.HitTrigger);
    }

    /// <summary>
    /// Makes one piece with both its looks, whole and shot off, under a single object, so that the
    /// collider, the burst and the body serve either. BotArmorHolder gets both models.
    /// </summary>
    private static BotArmorHolder Piece(SceneObject holder, ArmorType type, SceneObject eye, SceneObject gang)
    {
        var isHelmet = type == ArmorType.helmet;
        var piece = holder.AddChild(isHelmet ? "Helmet" : "Vest");
        piece.Tag = RayManager.EnemyTag;
        // The type is given outright because the two shapes are different classes, and the call
        // needs their shared base.
        piece.Add<Collider>(isHelmet ? new SphereCollider(0.3f) : new BoxCollider(new Vector3(0.48f, 0.52f, 0.4f)));
        var model = piece.AddMesh("Model", MeshCache.Get(type, isHelmet ? TacticalKit.Helmet : TacticalKit.Vest));
        // The cache key has "off" added, since the type alone is already the key of the whole
        // model and would bring that mesh back.
        var broken = piece.AddMesh(
            "Shot off", MeshCache.Get((type, "off"), isHelmet ? TacticalKit.HelmetShell : TacticalKit.VestPlate));
        broken.LocalScale = new Vector3(isHelmet ? ShellScale : 1);
        // The vest's plate is moved 0.17 forward to the front of the chest at full size; the
        // helmet's shell stays centred and is scaled to 0.85 instead.
        broken.LocalPosition = isHelmet ? Vector3.Zero : new Vector3(0, 0, VestFront);
        broken.Hide();
        var burst = piece.AddParticles("Clang", Effect.Whack);
        burst.Object.LocalScale = new Vector3(isHelmet ? 1.4f : 1.8f);
        return piece.Add(new BotArmorHolder
        {
            breakBurst = burst,
            armorData = new ArmorData(type, isHelmet ? 40 : 60),
            model = model,
            brokenModel = broken,
            viewer = eye,
            rb = piece.Add(new RigidBody { Mass = isHelmet ? 1.5f : 4, Group = gang }),
        });
    }
}
