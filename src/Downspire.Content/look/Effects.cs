namespace Downspire.Content;

/// <summary>The particle effects that the whole game shares, sized for one cell.</summary>
public static class Effects
{
    private static readonly Mesh Chip = new Model().Box(Color.White, 1, 0.8f, 0.9f, bevel: 0.18f);
    private static readonly Mesh Puff = new Model().Ball(Color.White, 0.5f, sides: 8);
    private static readonly Mesh Spot = new Model().Quad(Color.White);
    private static readonly Mesh Streak = new Model().Flat(Color.White, [(0, 0.5f), (-0.1f, 0.25f), (0, -0.5f), (0.1f, 0.25f)]);
    private static readonly Mesh Twinkle = new Model().Flat(Color.White, Outline.Star(4, 0.5f, 0.13f));
    private static readonly Mesh Star = new Model().Flat(Color.White, Outline.Star(5, 0.5f, 0.24f));
    private static readonly Mesh Ember = new Model().Flat(Color.White, Outline.Circle(0.5f, sides: 10));
    private static readonly Mesh Hoop = new Model().Ring(Color.White, 0.5f, 0.06f);
    private static readonly Mesh Scrap = new Model().Box(Color.White, 1, 0.55f, 0.05f, bevel: 0);

    private static readonly Curve Shrink = new((0.55f, 1), (1, 0));
    private static readonly Curve Swell = new((0, 0.35f), (0.25f, 1, Ease.Out), (1, 0));
    private static readonly Curve Expand = new((0, 0.2f), (1, 1, Ease.Out));

    /// <summary>Chunks thrown up and towards the viewer, which then fall. Colour them like what broke.</summary>
    public static readonly Effect Debris = new(EffectSurface.Solid, new()
    {
        Mesh = Chip,
        Burst = 9,
        Volume = new(0.7f, 0.7f, 0.3f),
        Direction = new(0, 1, -0.5f),
        Cone = 75,
        Speed = (2.5f, 7),
        Gravity = new(0, -26, 0),
        Life = (0.5f, 0.85f),
        Size = (0.14f, 0.34f),
        Growth = Shrink,
        Facing = ParticleFacing.Tumbling,
        Spin = (150, 500),
    });

    /// <summary>Round puffs that billow out and shrink away.</summary>
    public static readonly Effect Dust = new(EffectSurface.Solid, new()
    {
        Mesh = Puff,
        Burst = 7,
        Volume = new(0.4f, 0.2f, 0.2f),
        Speed = (1.2f, 3.2f),
        Drag = 6,
        Gravity = new(0, 2, 0),
        Life = (0.28f, 0.5f),
        Size = (0.2f, 0.42f),
        Growth = Swell,
        Colors = [0xFFF4E0, 0xEADCC8],
    });

    public static readonly Effect Smoke = Dust.Colored(0x6B6478, 0x8A8296).Aimed(Vector3.Up, 30).With(style => style with { Life = (0.6f, 1.1f) });

    /// <summary>Quick streaks, as of metal on metal.</summary>
    public static readonly Effect Sparks = new(EffectSurface.Flat, new()
    {
        Mesh = Streak,
        Burst = 9,
        Speed = (5, 10),
        Drag = 7,
        Life = (0.14f, 0.3f),
        Size = (0.3f, 0.55f),
        Growth = Shrink,
        Colors = [0xFFFFFF, 0xFFF2A8],
        EndColor = 0xFFA63A,
        Facing = ParticleFacing.AlongPath,
    });

    /// <summary>Four-pointed glints: treasure and magic.</summary>
    public static readonly Effect Sparkles = new(EffectSurface.Flat, new()
    {
        Mesh = Twinkle,
        Burst = 7,
        Volume = new(0.4f, 0.4f, 0),
        Speed = (0.8f, 3),
        Drag = 4,
        Life = (0.35f, 0.65f),
        Size = (0.2f, 0.42f),
        Growth = Swell,
        Colors = [0xFFFFFF, 0xFFE77A],
    });

    /// <summary>The stars of a knock on the head.</summary>
    public static readonly Effect Stars = Sparkles.With(style => style with
    {
        Mesh = Star,
        Speed = (3, 6),
        Colors = [0xFFD83D, 0xFFF3B0],
        Facing = ParticleFacing.Spinning,
        Spin = (200, 400),
    });

    /// <summary>Licks of fire that rise and redden.</summary>
    public static readonly Effect Flames = new(EffectSurface.Flat, new()
    {
        Mesh = Ember,
        Burst = 10,
        Volume = new(0.5f, 0.4f, 0.1f),
        Speed = (0.3f, 1.6f),
        Drag = 2,
        Gravity = new(0, 6, 0),
        Life = (0.3f, 0.55f),
        Size = (0.25f, 0.55f),
        Growth = Swell,
        Colors = [0xFFF6B0, 0xFFD040, 0xFFA52A],
        EndColor = 0xE8351E,
    });

    /// <summary>One flare of light.</summary>
    public static readonly Effect Flare = new(EffectSurface.Glow, new()
    {
        Mesh = Spot,
        Burst = 1,
        Life = 0.25f,
        Size = 2.4f,
        Fade = Curve.Line(1, 0),
        Colors = [0xFFE2A0],
    });

    /// <summary>Small drifting lights, like fireflies far away.</summary>
    public static readonly Effect Motes = new(EffectSurface.Glow, new()
    {
        Mesh = Spot,
        Burst = 8,
        Volume = new(0.5f, 0.5f, 0),
        Speed = (0.3f, 1.5f),
        Drag = 1.5f,
        Wander = 0.12f,
        Life = (0.7f, 1.3f),
        Size = (0.3f, 0.55f),
        Growth = Swell,
        Colors = [0xFFE66B, 0xD8FF7A],
    });

    /// <summary>One ring that races outward.</summary>
    public static readonly Effect Shockwave = new(EffectSurface.Flat, new()
    {
        Mesh = Hoop,
        Burst = 1,
        Life = 0.28f,
        Size = 1.8f,
        Growth = Expand,
        Fade = Curve.Line(0.9f, 0),
    });

    /// <summary>Scraps that flutter down. In white, they are feathers.</summary>
    public static readonly Effect Confetti = new(EffectSurface.Flat, new()
    {
        Mesh = Scrap,
        Burst = 40,
        Cone = 60,
        Speed = (4, 13),
        Drag = 2.5f,
        Gravity = new(0, -7, 0),
        Wander = 0.15f,
        Life = (1.4f, 2.4f),
        Size = (0.16f, 0.28f),
        Growth = Shrink,
        Colors = [0xFF5D8F, 0xFFD23F, 0x4FD6FF, 0x7BE36B, 0xB98CFF],
        Facing = ParticleFacing.Tumbling,
        Spin = (200, 600),
    });

    extension(SceneObject parent)
    {
        /// <summary>Adds an effect of one or more layers, which play, stop and clear as one through the system returned.</summary>
        public ParticleSystem AddEffect(string name, Vector3 position, params ReadOnlySpan<Effect> layers)
        {
            var holder = parent.Joint(name, position.X, position.Y, position.Z);
            foreach (var layer in layers[1..])
                holder.AddEffect("Layer", Vector3.Zero, layer);

            var material = layers[0].Surface switch
            {
                EffectSurface.Solid => Materials.World,
                EffectSurface.Flat => Materials.Flat,
                _ => Materials.Glow,
            };
            return holder.Add(new ParticleSystem { Style = layers[0].Style, Material = material });
        }

        /// <summary>Adds an effect just in front of the object's cell.</summary>
        public ParticleSystem AddEffect(string name, params ReadOnlySpan<Effect> layers) => parent.AddEffect(name, Vector3.Back * 0.6f, layers);

        /// <summary>Adds a stream that plays whenever it is active; switch it with <see cref="ParticleSystem.Emitting"/>.</summary>
        public ParticleSystem AddStream(string name, Vector3 position, Effect effect, float rate, bool emitting = true)
        {
            var stream = parent.AddEffect(name, position, effect.Streaming(rate));
            (stream.PlayOnEnable, stream.Emitting) = (true, emitting);
            return stream;
        }
    }
}
