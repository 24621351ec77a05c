/*
 * Plays hits against small hand-built scenes and reads back health, bars, armour and floating
 * numbers. Bot builds a target with a body zone and a head zone whose hits feed one
 * VitalitySystem, Piece supplies armour to an EquipmentPool, and Numbers sets up the pool of
 * damage texts. The bot's damage texts are gathered in the shown list. Scenes are built first and
 * then stepped, and timed effects are reached by running the clock on.
 */
using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>What hits do: to bots, the player, armour, and the numbers and bars they show.</summary>
public sealed class HitsAndHealthTests : GameTest
{
    /// <summary>
    /// Filled by the handler that Bot subscribes, in the order of the hits. It stays empty as long
    /// as no bullet gets through to a zone.
    /// </summary>
    private readonly List<WorldTextData> shown = [];

    /// <summary>
    /// With 25 damage the head deals 25 * 4 = 100 and leaves 100 of 200; the body deals 25 and
    /// leaves 175. The number's start is the zone's world position put through the bot's camera, so
    /// the zone is moved before it is hit.
    /// </summary>
    [Theory]
    [InlineData(true, 25, 100)]
    [InlineData(false, 25, 25)]
    public void AHeadShotCountsFourTimesAndShowsRed(bool isHead, int damage, int dealt)
    {
        var (vitality, zone, _) = Bot(health: 200);
        var at = new Vector3(0.2f, isHead ? 1.7f : 0.9f, 0);
        zone(isHead).Object.Position = at;
        zone(isHead).GetDamage(damage);
        Assert.Equal(dealt, shown.Single().Damage);
        Assert.Equal(vitality.cam.WorldToScreen(at), shown.Single().startPos);
        Assert.Equal(isHead, shown.Single().isHeadShot);
        Assert.Equal(200 - dealt, vitality.GetHP);
    }

    [Fact]
    public void TheSecondOfTwoBigHitsKillsEmptiesTheBarAndLaterHitsLeaveItAlone()
    {
        // The first 60 leaves 40 of 100, so neither the kill mark nor a death may show yet; the
        // second 60 goes past zero and must raise OnDeath exactly once.
        var (vitality, zone, bar) = Bot(health: 100);
        var deaths = 0;
        vitality.OnDeath += () => deaths++;
        zone(false).GetDamage(60);
        Assert.False(shown[^1].isKilledEntity);
        Assert.Equal(0, deaths);
        zone(false).GetDamage(60);
        Assert.True(shown[^1].isKilledEntity);
        Assert.Equal(1, deaths);
        // The fill is read after half a second, to give the bar time to run down. A later request
        // for half full must then leave the emptied bar at 0.
        Run(0.5f);
        Assert.Equal(0, bar.fillImage.FillAmount);
        Assert.True(bar.fillImgParent.Active);
        bar.ChangeFillAmount(0.5f);
        Run(0.5f);
        Assert.Equal(0, bar.fillImage.FillAmount);
    }

    /// <summary>
    /// Standing, a hit of 10 costs 1, since a sixth is 1.67 and the fraction is dropped, leaving
    /// 99; a hit of 5 gives 0.83 and costs nothing. In cover the whole 10 is lost, leaving 90.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 99)]
    [InlineData(false, 10, 90)]
    [InlineData(true, 5, 100)]
    public void StandingUpToFireTheyLoseASixthOfEachHitAndInCoverAllOfIt(bool stands, int damage, int left)
    {
        // The starting health is set before VitalityReset, and the armour-free skin data adds
        // nothing to the 100 that the expected results count from.
        DataModel.SelectedCharacterHealth.Value = 100;
        var cover = Root.AddChild("Cover");
        var arms = Root.AddChild("Arms").Add(new ArmHandler
        {
            armAnimator = Root.AddChild("Animator").Add(new Animator()),
            rHandPivot = Root.AddChild("R"),
            lHandPivot = Root.AddChild("L"),
            coverTransform = cover,
            pathController = stands ? null : Fixtures.CoverPath(Root),
        });
        // With no path controller, asking for cover leaves the player standing; with CoverPath,
        // whose current point has cover, the same call takes them down. The IsStand check proves
        // the right case was reached before the hit lands.
        var player = Add(new PlayerVitality { armHandler = arms, cam = Root.AddChild("Camera") });
        Step();
        player.VitalityReset(new RescueSkinData());
        arms.TakeCoverAnimation();
        Assert.Equal(stands, arms.IsStand);
        player.GetHit(damage);
        Assert.Equal(left, player.GetHP);
    }

    [Fact]
    public void AHelmetSoaksUpTheBulletThatBreaksItAndFliesOffAwayFromTheEye()
    {
        // The eye stands to one side as well as in front, so flying away from it is a slanted
        // direction and not simply straight back.
        var eye = Root.AddChild("Eye", new(2, 1.6f, -6));
        var pool = Root.AddChild("Armour").Add(new EquipmentPool
        {
            helmetEquiptmentPool = new ArmorPoolData { armor = Piece(ArmorType.helmet, 30, eye), poolSize = 1 },
            chestEquiptmentPool = new ArmorPoolData { armor = Piece(ArmorType.chestArmor, 50, eye), poolSize = 1 },
        });
        Step();
        var head = Root.AddChild("Head", new(0, 1.7f, 0));
        pool.GetArmorFromPool(head, ArmorType.helmet, new TransformData(Vector3.Zero, Vector3.Zero, Vector3.One));
        var helmet = head.Children.Single().Get<BotArmorHolder>()!;
        Step();
        Assert.Equal(helmet.Object, Casts.Ray(Through(helmet), layers: RayManager.Shootable)?.Object);
        // The helmet holds 30, so the first 25 leaves 5 and it stays whole; the second 25 is more
        // than is left and breaks it.
        helmet.GetDamage(25);
        Assert.True(helmet.isActive);
        Assert.True(helmet.model.Active && !helmet.brokenModel!.Active);
        helmet.GetDamage(25);
        Assert.False(helmet.isActive);

        // On its way down it still lands, but the sight and the next bullet go through to what was behind it.
        Step();
        Assert.Equal(helmet.Object, Casts.Ray(Through(helmet))?.Object);
        Assert.Null(Casts.Ray(Through(helmet), layers: RayManager.Shootable));
        Assert.NotEqual(head, helmet.Object.Parent);
        Assert.False(helmet.rb.IsKinematic);

        // Its shell flies in place of the helmet worn, up and away from the eye, not towards it.
        Assert.True(!helmet.model.Active && helmet.brokenModel.Active);
        // Height is left out of this distance and checked on its own below, so the upward part of
        // the flight cannot pass for movement away from the eye.
        var from = (helmet.Object.Position - eye.Position).Flat.Length();
        Run(0.3f);
        Assert.True((helmet.Object.Position - eye.Position).Flat.Length() > from + 0.5f);
        Assert.True(helmet.Object.Position.Y > head.Position.Y);
        // About 2.1 seconds after breaking, the piece must be back in the pool, which then holds
        // one helmet again.
        Run(1.8f);
        Assert.Single(pool.helmetEquiptmentPool.armorPool);

        // Worn again, it stops bullets again; and an empty pool makes one more piece.
        pool.GetArmorFromPool(head, ArmorType.helmet, new TransformData(Vector3.Zero, Vector3.Zero, Vector3.One));
        Step();
        Assert.Equal(helmet.Object, Casts.Ray(Through(helmet), layers: RayManager.Shootable)?.Object);
        // The pool was built with one helmet and that one is being worn, so this request can be
        // met only by making another. Two active holders under the head show that the first was
        // not taken back.
        pool.GetArmorFromPool(head, ArmorType.helmet, new TransformData(Vector3.Zero, Vector3.Zero, Vector3.One));
        Assert.Equal(2, head.Children.Count(child => child.Get<BotArmorHolder>() is { isActive: true }));
    }

    /// <summary>
    /// A helmet shot off tumbles away through the line of fire: while it is still in the way, the next bullet and the
    /// sight pass through it to the head behind.
    /// </summary>
    [Fact]
    public void ABulletAndTheSightGoThroughAFallingHelmetToTheHeadBehindIt()
    {
        // The gun and the armour pool are added before Bot is called, because Bot runs a step of
        // its own and the gun has to be built before the first one.
        var eye = Root.AddChild("Eye", new(0, 1.7f, -6));
        var gun = Fixtures.GunAimedAt(Root, eye.Position, new(0, 1.7f, 0), damage: 25);
        var pool = Root.AddChild("Armour").Add(new EquipmentPool
        {
            helmetEquiptmentPool = new ArmorPoolData { armor = Piece(ArmorType.helmet, 30, eye), poolSize = 1 },
            chestEquiptmentPool = new ArmorPoolData { armor = Piece(ArmorType.chestArmor, 50, eye), poolSize = 1 },
        });
        var (_, zone, _) = Bot(health: 200);
        // The head sits 0.1 behind the crown that wears the helmet, so both lie on one line from
        // the muzzle. It needs the enemy tag for the sight to turn red, and the body zone is moved
        // down to keep it out of the shot.
        var head = zone(true).Object;
        (head.Position, head.Tag) = (new(0, 1.7f, 0.1f), RayManager.EnemyTag);
        zone(false).Object.Position = new(0, 0.9f, 0);
        var crown = Root.AddChild("Crown", new(0, 1.7f, 0));
        pool.GetArmorFromPool(crown, ArmorType.helmet, new TransformData(Vector3.Zero, Vector3.Zero, Vector3.One));
        var helmet = crown.Children.Single().Get<BotArmorHolder>()!;
        gun.Gun.Init();
        Step();

        // Worn, it takes the bullets meant for the head.
        Assert.Equal(helmet.Object, gun.Look().Seen);
        // Two bullets of 25 break the helmet of 30. An empty shown list proves that neither of
        // them, nor any damage beyond the helmet's strength, reached the head.
        gun.Fire();
        gun.Fire();
        Run(0.15f);
        Assert.False(helmet.isActive);
        Assert.Empty(shown);

        // One step into its fall, it is still on the line to the head.
        Step();
        // The helmet has moved since it broke, so the gun is lined up afresh through its present
        // position. The ray without a layer filter must still meet the helmet; otherwise the sight
        // reaching the head would prove nothing.
        var line = gun.AimThrough(helmet.Object.Position, head.Position);
        Assert.Equal(helmet.Object, Casts.Ray(line)?.Object);
        Assert.Equal((head, true), gun.Look());
        gun.Fire();
        Run(0.15f);
        // One number of 25 * 4 = 100 shows that the bullet hit the head zone and not the body.
        Assert.True(shown.Single() is { isHeadShot: true, Damage: 100 });
    }

    /// <summary>
    /// Starts five units behind the piece and looks forward through its centre, so the piece is the
    /// first thing met if it can be hit at all.
    /// </summary>
    private static Ray Through(BotArmorHolder piece) =>
        new(piece.Object.Position - Vector3.Forward * 5, Vector3.Forward);

    /// <summary>
    /// Ten numbers are asked for at once, as two shots of five pellets. The wait grows by 0.05 per
    /// number up to 0.35 for the eighth and then wraps, so the ninth and tenth wait 0 and 0.05. The
    /// count does not restart with the second shot.
    /// </summary>
    [Fact]
    public void ShotgunNumbersAppearOneAfterAnotherAndTheDelayCarriesOverFromShotToShot()
    {
        var (canvas, pool) = Numbers();
        pool.SetSelectedWeaponType(WeaponType.shotgun);
        Step();
        var appeared = new List<float>();
        var start = Time.Now;
        for (var shot = 0; shot < 2; shot++)
        {
            for (var pellet = 0; pellet < 5; pellet++)
            {
                pool.GetTextFromPool(new WorldTextData { Damage = 7 });
            }
        }

        var seen = new HashSet<WorldDamageText>();
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var text in canvas.Tree().Select(node => node.Get<WorldDamageText>()).OfType<WorldDamageText>())
            {
                // Adding to the set succeeds only the first time a text is met, so each text's
                // time is noted once, on the frame it appears.
                if (seen.Add(text))
                {
                    appeared.Add(Time.Now - start);
                }
            }

            Step();
        }

        // 0 to 0.35 in steps of 0.05, then 0 and 0.05 again.
        Assert.Equal(10, appeared.Count);
        // Only the first and the ninth number have no wait, hence two below 0.04; the longest wait
        // is 0.35, with some room for the length of a frame.
        Assert.Equal(2, appeared.Count(at => at < 0.04f));
        Assert.InRange(appeared.Max(), 0.33f, 0.39f);
    }

    /// <summary>
    /// Each pellet's number of a shotgun shot starts at its own hit, a small rise higher for each later slot: a head
    /// number stays at the head, and five on one spot do not start on top of one another.
    /// </summary>
    [Fact]
    public void ShotgunNumbersStartAtTheirOwnHitsASmallRiseApart()
    {
        var (canvas, pool) = Numbers();
        pool.SetSelectedWeaponType(WeaponType.shotgun);
        Step();
        // The second, fourth and fifth hits share one spot, so only their slots can keep those
        // numbers apart. The others differ, to show that each number keeps to its own hit.
        Vector3[] hits = [new(500, 900, 0), new(500, 300, 0), new(700, 600, 0), new(500, 300, 0), new(500, 300, 0)];
        foreach (var hit in hits)
        {
            pool.GetTextFromPool(new WorldTextData { startPos = hit, Damage = 14 });
        }

        var starts = new Dictionary<WorldDamageText, Vector2>();
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var text in canvas.Tree().Select(node => node.Get<WorldDamageText>()).OfType<WorldDamageText>())
            {
                if (text.Object.Active && !starts.ContainsKey(text))
                {
                    // A text already stands FirstRise above its start when it is first seen, so
                    // that much is taken off to get the start itself.
                    starts[text] = text.damageText.AnchoredPosition - new Vector2(0, WorldDamageText.FirstRise);
                }
            }

            Step();
        }

        // Nothing is removed from the dictionary, so its values come out in the order the texts
        // appeared, and index and pellet slot agree.
        var shown = starts.Values.ToList();
        Assert.Equal(hits.Length, shown.Count);
        for (var slot = 0; slot < hits.Length; slot++)
        {
            // Sideways a number may stray up to 50 either way. Upwards it must lie within 15 of
            // slot * Rise, so the third pellet starts about two rises above its hit.
            var off = shown[slot] - new Vector2(hits[slot].X, hits[slot].Y);
            Assert.InRange(MathF.Abs(off.X), 0, 50);
            Assert.InRange(off.Y, slot * WorldTextPool.Rise - 15, slot * WorldTextPool.Rise + 15);
        }

        Assert.Equal(3, new[] { 1, 3, 4 }.Select(slot => shown[slot].Y).Distinct().Count());
    }

    /// <summary>
    /// The label is both the scene node and the text's damageText, so moving the text shows up in
    /// AnchoredPosition. Callers still have to choose the weapon type and take a step before asking
    /// for numbers.
    /// </summary>
    private (Canvas Canvas, WorldTextPool Pool) Numbers()
    {
        var canvas = Root.AddChild(new Canvas("Numbers"));
        var pool = Add(new WorldTextPool
        {
            instantiateParent = canvas,
            textTemplate = parent =>
            {
                var label = parent.AddChild(new Label("Number"));
                return label.Add(new WorldDamageText { damageText = label });
            },
        });
        return (canvas, pool);
    }

    /// <summary>
    /// Returns a builder and not a piece, so the pool can make as many as it needs, each with its
    /// own ArmorData, models and body. The eye is shared, as the point that broken pieces fly away
    /// from.
    /// </summary>
    private static Func<SceneObject, BotArmorHolder> Piece(ArmorType type, int amount, SceneObject eye) => parent =>
    {
        var piece = parent.AddChild($"{type}");
        piece.Add(new SphereCollider(0.2f));
        return piece.Add(new BotArmorHolder
        {
            armorData = new ArmorData(type, amount),
            model = piece.AddChild("Model"),
            brokenModel = piece.AddChild("Shot off"),
            viewer = eye,
            rb = piece.Add(new RigidBody()),
        });
    };

    /// <summary>
    /// Builds a bot from its parts and wires both zones to the same health. The step comes before
    /// Init, and the profile passed to Init sets the health.
    /// </summary>
    private (VitalitySystem Vitality, Func<bool, HumanoidCollider> Zone, EnemyHealthBar Bar) Bot(int health)
    {
        var bot = Root.AddChild("Bot");
        var camera = Root.AddChild("Camera", new(0, 1.6f, -5)).Add(new Camera());
        var canvas = bot.AddChild(new Canvas("Bar"));
        var fill = canvas.AddChild(new Image("Fill"));
        var bar = canvas.Add(new EnemyHealthBar { fillImgParent = canvas, fillImage = fill });
        var vitality = bot.Add(new VitalitySystem { cam = camera, localCanvas = canvas, healthBar = bar });
        // The order matters: the body is at index 0 and the head at index 1, as the returned Zone
        // function expects.
        var zones = new[] { false, true }.Select(isHead =>
        {
            var zone = bot.AddChild(isHead ? "Head" : "Body");
            zone.Add(new SphereCollider(0.2f) { IsTrigger = true });
            var hit = zone.Add(new HumanoidCollider { isHead = isHead });
            hit.OnGetHit += vitality.GetHit;
            return hit;
        }).ToArray();
        // Each number is copied into a new object, so what a test reads later is what was reported
        // at the moment of the hit.
        vitality.ShowTextData += data => shown.Add(new WorldTextData
        {
            startPos = data.startPos,
            Damage = data.Damage,
            isHeadShot = data.isHeadShot,
            isKilledEntity = data.isKilledEntity,
        });
        Step();
        vitality.Init(new BotProfileHolder(health).Profile(Root));
        return (vitality, isHead => zones[isHead ? 1 : 0], bar);
    }

    /// <summary>
    /// Wraps a health value in the full profile that VitalitySystem.Init takes; the weapon is the
    /// same whatever the health.
    /// </summary>
    private sealed record BotProfileHolder(int Health)
    {
        public BotProfile Profile(SceneObject root)
        {
            var profile = root.AddChild("Profile").Add(new BotProfile());
            profile.SetBotProfile(new BotProfileScriptable
            {
                BotData = new RescueBotData { maxHealth = Health },
                weaponData = new WeaponData(WeaponType.pistol, 1, 10, 1, 6, 1),
            });
            return profile;
        }
    }
}
