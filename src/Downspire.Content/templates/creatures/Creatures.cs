using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

/// <summary>The templates of the tower's enemies and birds.</summary>
public static partial class Creatures
{
    // Nearer the front of the cell than its middle, so that the floor above hides no head.
    private const float Depth = -0.3f;

    public static SceneObject Crab => Assets.Once(BuildCrab);

    public static SceneObject WarriorPig => Assets.Once(BuildWarriorPig);

    /// <summary>The pig whose helmet takes the first blow.</summary>
    public static SceneObject KnightPig => Assets.Once(BuildKnightPig);

    /// <summary>The pig that charges.</summary>
    public static SceneObject RamPig => Assets.Once(BuildRamPig);

    public static SceneObject WildPig => Assets.Once(BuildWildPig);

    public static SceneObject Spider => Assets.Once(BuildSpider);

    public static SceneObject BabyDragon => Assets.Once(BuildBabyDragon);

    public static SceneObject Pigeon => Assets.Once(BuildPigeon);

    public static SceneObject Chicken => Assets.Once(static () => BuildChicken(BirdModels.Chicken, Color.White));

    public static SceneObject HalloweenChicken => Assets.Once(static () => BuildChicken(BirdModels.HalloweenChicken, 0xFF9430));

    /// <summary>Gives a creature its animated figure, which falls as a ragdoll when it is broken.</summary>
    private static CreatureCues Embody(
        WorldObject creature, Action<SceneObject> model, StateMachine states, Sound death, params ReadOnlySpan<Effect> burst)
    {
        var figure = creature.Object.Joint("Figure", 0, -0.5f, Depth);
        model(figure.Joint(Stance));
        figure.Find(Body)!.AddBone(new(0.5f));
        creature.Animator = figure.Animate(states);

        var breakable = creature.Flashes(figure, death);
        creature.Nearby(breakable.BreakAudio!);
        breakable.BreakParticles = creature.AddDebris("Burst", [CreatureEffects.Poof, .. burst]);
        breakable.DisableOnBreak.AddRange(new[] { Eyes, Shut, Scowl, Trail }.Select(figure.Find).OfType<SceneObject>());
        return figure.Add(new CreatureCues { Creature = creature });
    }

    /// <summary>Adds something over the figure's head, which goes when the creature is broken.</summary>
    private static void Overhead(WorldObject creature, SceneObject sign) => creature.Breakable!.DisableOnBreak.Add(sign.Hidden());

    private static AudioSource Nearby(this WorldObject creature, Sound sound) => creature.Nearby(creature.Object.AddSound(sound));

    private static AudioSource Nearby(this WorldObject creature, AudioSource source) => source.FadesWithDistance(creature.Object);

    private static SceneObject BuildChicken(Action<SceneObject> model, Color plumage)
    {
        var chicken = GridTemplates.Create("Chicken", new Chicken { JumpVelocity = 9 }, "Default", width: 0.6f);
        var cues = Embody(chicken, model, BirdStates.Chicken, Sounds.ChickenDeath, CreatureEffects.Feathers.Colored(plumage));
        cues.CallAudio = chicken.Nearby(Sounds.ChickenCluck);
        chicken.Mesh = cues.Object;
        chicken.FallingLoop = chicken.Nearby(Sounds.ChickenFlap);

        // It stands further back than the digger, who walks through it.
        cues.Object.LocalPosition = new(0, -0.5f, 0.1f);
        var body = chicken.Walks(6);
        (body.Animator, body.MinFallVelocity, body.MaxFallVelocity) = (chicken.Animator, chicken.JumpVelocity + 1, -16);
        return chicken.Object;
    }

    private static SceneObject BuildPigeon()
    {
        var pigeon = GridTemplates.Create("Pigeon", new Pigeon(), "Default", width: 0.6f, height: 0.6f);
        var feathers = CreatureEffects.Feathers.Colored(0xA9B6D6, 0xE4EAF8);
        var cues = Embody(pigeon, BirdModels.Pigeon, BirdStates.Pigeon, Sounds.PigeonDeath, feathers);
        cues.Puffs = pigeon.Object.AddEffect("Moult", feathers.With(style => style with { Burst = 4 }).Scaled(0.6f));
        pigeon.FlyAway = pigeon.Nearby(Sounds.PigeonFlyAway);
        pigeon.Walks(1);
        return pigeon.Object;
    }
}
