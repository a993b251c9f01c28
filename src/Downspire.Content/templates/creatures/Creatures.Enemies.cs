/*
 * Builds the templates of the tower's enemies. Each builder creates an enemy with its own values
 * and passes it to Enlist, which attaches it to a root, gives it a figure, a warning sign and coin
 * effects, and returns the figure's CreatureCues. Arm then adds the sounds and sparks of a blow,
 * unless the builder supplies its own attack, and Walks adds a body where one is needed. Enlist
 * must come first, since the later steps use the enemy's object, animator and breakable.
 */
using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

// Every blow lands about 0.6 seconds after its first warning: time to notice it, and then to swing or to step away.
public static partial class Creatures
{
    /// <summary>
    /// Seconds, as Arm sets them; the upright pigs replace the value afterwards, and the baby
    /// dragon, which skips Arm, has its own.
    /// </summary>
    private const float HitDelay = 0.15f;

    private static SceneObject BuildCrab()
    {
        var crab = new EnemyPatrol { WorldObjectType = WorldObjectType.Crab, Coins = 10, IsHitBySteppedOn = false };
        Enlist("Crab", crab, BeastModels.Crab, EnemyStates.Crab, Sounds.CrabDeath);
        Arm(crab, Sounds.CrabWindUp, Sounds.CrabStrike);
        crab.RunAudio = crab.Nearby(Sounds.CrabRun);
        crab.Walks(1.3f).StopBeforeFall = true;
        return crab.Object;
    }

    private static SceneObject BuildWarriorPig() =>
        UprightPig("WarriorPig", new() { Coins = 10 }, PigModels.Warrior, speed: 1.6f).Creature.Object;

    /// <summary>
    /// The cues watch for the knight falling back: they then hide the armour and play its shards
    /// and sound, once, because the armour is no longer active afterwards.
    /// </summary>
    private static SceneObject BuildKnightPig()
    {
        var knight = new EnemyPatrol { Coins = 20, HitResistance = 2 };
        var cues = UprightPig("KnightPig", knight, PigModels.Knight, speed: 1.2f);
        cues.Armour = cues.Object.Find(Armour);
        cues.ArmourAudio = knight.Nearby(Sounds.MetalBreak);
        cues.ArmourShards = knight.Object.AddEffect("Shards", Effects.Debris.Colored(0xC9D6E8, 0x7384A6), Effects.Sparks);
        return knight.Object;
    }

    /// <summary>
    /// The caller's pig brings the values that differ, such as coins and resistance, and the cues
    /// are returned so that the knight can add its armour.
    /// </summary>
    private static CreatureCues UprightPig(string name, EnemyPatrol pig, Action<SceneObject> model, float speed)
    {
        pig.WorldObjectType = WorldObjectType.WarriorPig;
        var cues = Enlist(name, pig, model, EnemyStates.Pig, Sounds.WarriorPigDeath);
        Arm(pig, Sounds.WarriorPigWindUp, Sounds.WarriorPigStrike);
        // Must follow Arm, which would overwrite it with HitDelay.
        pig.AttackHitDelay = PigClips.Blow;
        pig.RunAudio = pig.Nearby(Sounds.WarriorPigRun);
        pig.Walks(speed).StopBeforeFall = true;
        return cues;
    }

    /// <summary>
    /// Gets no Arm: its clips call Brace and Charge on the cues, which play these two sounds, each
    /// with the dust. Walks alone would give an acceleration of 1.25 × 1.4² = 2.45 and a stop of
    /// over half a second; 30 brings it down to about 0.05.
    /// </summary>
    private static SceneObject BuildRamPig()
    {
        var ram = new EnemyDash { WorldObjectType = WorldObjectType.WarriorPig, Coins = 15, DashDelay = 0.6f };
        var cues = Enlist("RamPig", ram, PigModels.Ram, EnemyStates.RamPig, Sounds.WarriorPigDeath);
        cues.CallAudio = ram.Nearby(Sounds.WildPigWindUp);
        cues.ChargeAudio = ram.Nearby(Sounds.WildPigStrike);
        cues.Puffs = ram.Object.AddEffect("Dust", new Vector3(0, -0.45f, -0.3f), CreatureEffects.Kicked);

        // The delay counts from when it has come to a stop, so it must brake hard.
        var body = ram.Walks(1.4f);
        (body.StopBeforeFall, body.Acceleration) = (true, 30);
        return ram.Object;
    }

    /// <summary>
    /// MoveOnAttack is set before Arm, because Arm reads it to place the sparks.
    /// </summary>
    private static SceneObject BuildWildPig()
    {
        var boar = new EnemyFollow { WorldObjectType = WorldObjectType.WildPig, Coins = 15 };
        (boar.MoveOnAttack, boar.MoveOnAttackTime) = (1, 0.25f);
        var cues = Enlist("WildPig", boar, PigModels.Wild, EnemyStates.WildPig, Sounds.WildPigDeath);
        Arm(boar, Sounds.WildPigWindUp, Sounds.WildPigStrike);
        Overhead(boar, cues.Object.AddStream("Snores", new(0.25f, 0.55f, -0.6f), CreatureEffects.Snores, rate: 1.4f).Object);
        // Shares the wind-up source that Arm has just made, so it must come after it.
        cues.CallAudio = boar.PrepareAttackAudio;
        boar.RunAudio = boar.Nearby(Sounds.WildPigRun);
        boar.FallingAudio = boar.Nearby(Sounds.EnemyFall);

        // Its landing is a blow without a wind-up, so it falls slowly enough to be met with the hammer.
        var body = boar.Walks(2.8f);
        (body.Animator, body.MinFallVelocity, body.MaxFallVelocity) = (boar.Animator, -1, -4);
        return boar.Object;
    }

    private static SceneObject BuildSpider()
    {
        var spider = new EnemySpider { WorldObjectType = WorldObjectType.Spider, Coins = 15, Speed = 1.8f };
        Enlist("Spider", spider, BeastModels.Spider, EnemyStates.Spider, Sounds.SpiderDeath);
        Arm(spider, Sounds.SpiderWindUp, Sounds.SpiderStrike);
        spider.RunAudio = spider.Nearby(Sounds.SpiderRun);
        return spider.Object;
    }

    /// <summary>
    /// The root is made by hand because the flyer has to sit on it before the dragon is created.
    /// Flames take the place of the sparks from Arm, so the attack sounds and delay are set here.
    /// </summary>
    private static SceneObject BuildBabyDragon()
    {
        var root = new SceneObject("BabyDragon");
        var dragon = new EnemyFire { Coins = 20, Flyer = root.Add(new Flyer { MoveSpeed = 1.5f, Acceleration = 30 }) };
        Enlist(root, dragon, BeastModels.BabyDragon, EnemyStates.BabyDragon, Sounds.BabyDragonDeath);
        dragon.PrepareAttackAudio = dragon.Nearby(Sounds.BabyDragonWindUp);
        dragon.AttackAudio = dragon.Nearby(Sounds.BabyDragonStrike);
        dragon.AttackHitDelay = 0.08f;
        (dragon.ParticlesHitLeft, dragon.ParticlesHitRight) = (Flame(-1), Flame(1));

        // Wing beat and light share one joint, so that switching it off on a break ends both.
        var wings = root.Joint("Wings");
        wings.AddSound(Sounds.BabyDragonRun, playOnEnable: true).FadesWithDistance();
        Lights.Add(wings, 0xB06A30, range: 2.2f);
        dragon.Breakable!.DisableOnBreak.Add(wings);
        return root;

        ParticleSystem Flame(int side) =>
            root.AddEffect("Breath", new Vector3(side * 0.5f, -0.32f, -0.7f), CreatureEffects.Breath(side), Effects.Flare);
    }

    private static CreatureCues Enlist(string name, Enemy enemy, Action<SceneObject> model, StateMachine states, Sound death) =>
        Enlist(new SceneObject(name), enemy, model, states, death);

    /// <summary>
    /// The box is 0.8 high and stands on the cell's bottom, from -0.5 to 0.3. The model must
    /// contain a Scowl with a MeshRenderer, which the attack enables.
    /// </summary>
    private static CreatureCues Enlist(SceneObject root, Enemy enemy, Action<SceneObject> model, StateMachine states, Sound death)
    {
        GridTemplates.Attach(root, enemy, "Enemy", width: 0.8f, height: 0.8f);
        var cues = Embody(enemy, model, states, death, Effects.Stars);
        // With the figure at -0.5 and -0.3, the mount starts 0.9 above the cell's middle and 1
        // nearer the viewer; the cues read this on the first frame and place the mount from it.
        cues.Sign = cues.Object.Joint("Warning", 0, 1.4f, -0.7f).Part(Alert, AlertSign);
        Overhead(enemy, cues.Sign);
        enemy.EnableOnAttack = [cues.Object.Find(Scowl)!.Require<MeshRenderer>()];
        enemy.LowCoinsHitEffect = root.AddEffect("Pennies", Effects.Motes, Effects.Shockwave);
        enemy.HighCoinsHitEffect = root.AddEffect("Fortune",
            Effects.Motes.With(style => style with { Burst = 22 }).Scaled(1.6f), Effects.Sparkles.Scaled(1.6f), Effects.Flare);

        // Stays hidden, light and all, until CoinGlow activates it.
        var glow = root.Joint("Riches").Hidden();
        glow.AddStream("Halo", Vector3.Forward * 0.3f, CreatureEffects.Riches, rate: 2.5f);
        glow.AddStream("Glints", Vector3.Back * 0.7f, Effects.Sparkles.Scaled(0.7f), rate: 7);
        Lights.Add(glow, 0xFFD83D, range: 2.5f);
        root.Add(new CoinGlow { Activate = glow });
        return cues;
    }

    /// <summary>The sounds and sparks of a blow at the neighbouring cell.</summary>
    private static void Arm(Enemy enemy, Sound windUp, Sound strike)
    {
        enemy.AttackHitDelay = HitDelay;
        enemy.PrepareAttackAudio = enemy.Nearby(windUp);
        enemy.AttackAudio = enemy.Nearby(strike);
        enemy.AfterAttackAudio = enemy.Nearby(Sounds.StrikeImpact);
        (enemy.ParticlesHitLeft, enemy.ParticlesHitRight) = (Sparks(-1), Sparks(1));

        // Normally 0.8 to the side, beyond the cell's edge at 0.5. An enemy that moves with its
        // blow carries the effect along, so 0.3 is enough.
        ParticleSystem Sparks(int side) => enemy.Object.AddEffect(
            "Sparks", new Vector3(side * (enemy.MoveOnAttack > 0 ? 0.3f : 0.8f), -0.15f, -0.9f), Effects.Sparks.Scaled(1.2f));
    }
}
