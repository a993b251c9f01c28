namespace Downspire.Content;

/// <summary>All that lies behind the tower. It hangs from the camera, and its shaders place it in the view.</summary>
internal static class Sky
{
    // The tower hides much of the sky, and the device skips hidden pixels only when it meets them last.
    private const int AfterTheTower = 10;
    private const int BeforeOtherBlending = -10;

    private static readonly Shader GradientShader = Shaders.Load("sky", twoSided: true);
    private static readonly Shader LandShader = Shaders.Load("sky-land", twoSided: true);
    private static readonly Shader CloudShader = Shaders.Load("sky-clouds", twoSided: true);
    private static readonly Shader StarShader = Shaders.Load("sky-stars", Blending.Alpha, twoSided: true);
    private static readonly Shader OrbShader = Shaders.Load("sky-orb", Blending.Alpha, twoSided: true);

    public static SceneObject AddTo(SceneObject camera)
    {
        var sky = camera.Joint("Sky", z: -camera.Position.Z);
        sky.Layer = Layers.IndexOf("Sky");
        sky.Part("Land", SkyShapes.Land, material: Painted(LandShader, AfterTheTower));
        sky.Part("Clouds", SkyShapes.Clouds, material: Painted(CloudShader, AfterTheTower + 1));
        sky.Part("Gradient", new Model().Quad(Color.White, 2, 2), material: Painted(GradientShader, AfterTheTower + 2));
        sky.Part("Stars", SkyShapes.Stars, material: Painted(StarShader, BeforeOtherBlending - 1));

        // They keep near the edges, where an upright window shows sky beside the tower, and below the counters.
        AddOrb(sky, "Moon", TimesOfDay.Night, SkyShapes.Moon(new Vector2(-0.82f, 0.3f)));
        AddOrb(sky, "RisingSun", TimesOfDay.Dawn, SkyShapes.Sun(new Vector2(-0.8f, -0.22f), 0.12f, 0xFFFBE0, 0xFFE9A8));
        AddOrb(sky, "Sun", TimesOfDay.Day, SkyShapes.Sun(new Vector2(0.82f, 0.46f), 0.085f, 0xFFFEF0, 0xFFF6C0));
        AddOrb(sky, "SettingSun", TimesOfDay.Dusk, SkyShapes.Sun(new Vector2(0.8f, -0.26f), 0.14f, 0xFFF0B8, 0xFFC060));
        return sky;
    }

    public static Material Painted(Shader shader, int order) => new Material(shader) { Order = order }
        .SetTexture("_SkyGradient", LookTextures.Current.SkyGradient)
        .SetTexture("_StarsGradient", LookTextures.Current.StarsGradient);

    private static void AddOrb(SceneObject sky, string name, TimeOfDay time, Mesh mesh)
    {
        var orb = sky.Part(name, mesh, material: new Material(OrbShader) { Order = BeforeOtherBlending });
        orb.Add(new DayCycleAlpha { Renderer = orb.Require<Renderer>(), Keyframe = TimesOfDay.Cycle.ToList().IndexOf(time) });
    }
}
