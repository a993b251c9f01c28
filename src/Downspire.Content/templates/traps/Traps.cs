namespace Downspire.Content;

/// <summary>The templates of the tower's hazards.</summary>
public static partial class Traps
{
    private static readonly Effect Puff = Effects.Dust.With(style => style with { Burst = 8, Speed = (3, 6), Drag = 8 });

    /// <summary>Where a warning's puffs start, so that they billow out round the face instead of hiding it.</summary>
    private static readonly Vector3 BehindFace = Vector3.Back * 0.15f;

    public static SceneObject ArrowCube => Assets.Once(BuildArrowCube);

    public static SceneObject FireballCube => Assets.Once(BuildFireballCube);

    public static SceneObject Spike => Assets.Once(BuildSpike);

    /// <summary>The falling spike.</summary>
    public static SceneObject Stalactite => Assets.Once(BuildStalactite);

    /// <summary>The moving cube.</summary>
    public static SceneObject Lift => Assets.Once(BuildLift);

    /// <summary>The smash cube that sets out to the right.</summary>
    public static SceneObject SidewaysRam => Assets.Once(static () => BuildRam("SidewaysRam", Vector3.Right));

    /// <summary>The smash cube that sets out downward.</summary>
    public static SceneObject UprightRam => Assets.Once(static () => BuildRam("UprightRam", Vector3.Down));

    /// <summary>The squash-follow cube.</summary>
    public static SceneObject Stalker => Assets.Once(BuildStalker);

    public static SceneObject Piston => Assets.Once(BuildPiston);

    /// <summary>Traps work whether or not she is near, so all that they sound fades with her distance.</summary>
    private static AudioSource Nearby(SceneObject owner, Sound sound) => owner.AddSound(sound).FadesWithDistance();

    private static Breakable Shatters(WorldObject trap, SceneObject look, Sound sound, params Color[] colors)
    {
        var chunks = Effects.Debris.Colored(colors).With(style => style with { Burst = 13, Speed = (4, 9) });
        var breakable = trap.Breaks(look, sound, chunks, Puff).Directional(chunks, Puff);
        breakable.BreakAudio!.FadesWithDistance();
        return breakable;
    }

    private static SceneObject AddFace(SceneObject head, float y, float z, float eyeRadius, Func<WorldObject, Vector3> aim)
    {
        var face = head.Part("Face", TrapShapes.EyeWhites(eyeRadius), y: y, z: z);
        face.Part("Brows", TrapShapes.Frown(eyeRadius));
        var pupils = face.Part("Pupils", TrapShapes.Pupils(eyeRadius));
        face.Add(new TrapFace { Pupils = pupils, Reach = eyeRadius * 0.45f, Aim = aim });
        return face;
    }

    private static Vector3 ToDigger(SceneObject from) => Game.Instance.Digger.Object.Position - from.Position;

    /// <summary>A shiver that grows until <paramref name="until"/>, and is then over.</summary>
    private static Func<float, float> Shiver(float amount, float until) =>
        time => time < until ? amount * (0.4f + 0.6f * time / until) * MathF.Sin(time * 95) : 0;
}
