namespace Downspire.Content;

/// <summary>The light and the air around the tower: the day cycle, the sky and the camera that draws the light maps.</summary>
public static class Atmosphere
{
    /// <summary>The game camera's <see cref="Camera.Shear"/>, which the models are made for.</summary>
    public const float Shear = 0.22f;

    // Short enough for one climb to see the light change, and a divisor of the real day, so that noon is day and midnight night.
    private const float SecondsPerKeyframe = 96;

    private static readonly Shader BlendShader = Shaders.Load("blend");
    private static readonly Shader BleedShader = Shaders.Load("light-bleed");
    private static readonly Shader BlurShader = Shaders.Load("light-blur");

    // Each change takes the first fifth of its span and then holds, which puts the tutorial's fixed clock in the sunrise.
    private static readonly Curve Change = new((0, 0), (0.21f, 1), (1, 1));

    public static (WorldCustomizer Customizer, LightsPostProcessor Lights) AddTo(Scene gameScene, Camera gameCamera)
    {
        gameCamera.Shear = Shear;
        gameCamera.CullingMask &= ~Layers.MaskOf("Lights", "UI", "Gui");
        gameCamera.Background = null;
        SkyLife.AddTo(gameScene, Sky.AddTo(gameCamera.Object));
        return (gameScene.Add(DayCycle()).Require<WorldCustomizer>(), AddLightsCamera(gameCamera));
    }

    private static SceneObject DayCycle() => new SceneObject("DayCycle").Add(new WorldCustomizer
    {
        DayKeyframes = [.. TimesOfDay.Cycle.Select(time => time.ToKeyframe())],
        Curve = Change,
        BlendShader = BlendShader,
        PaletteTarget = LookTextures.Current.Palette,
        SkyGradientTarget = LookTextures.Current.SkyGradient,
        LightsSkyTarget = LookTextures.Current.LightsSky,
        StarsGradientTarget = LookTextures.Current.StarsGradient,
        LightMap = LookTextures.Current.LightMap,
        LightDirMap = LookTextures.Current.LightDirMap,
        DayCycleSpeed = 1 / SecondsPerKeyframe,
        LoadingCycleSpeed = 1 / SecondsPerKeyframe,
    }).Object;

    private static LightsPostProcessor AddLightsCamera(Camera gameCamera)
    {
        var holder = gameCamera.Object.Joint("LightsCamera");
        var camera = holder.Add(new Camera
        {
            Depth = gameCamera.Depth - 1,
            CullingMask = Layers.MaskOf("Lights"),
            Background = Color.Clear,
            Target = LookTextures.Current.LightMap,
        });
        holder.Add(new CopyCameraAspect { Source = gameCamera, Target = camera });
        holder.Add(new LightsCameraCustomizer());
        holder.Add(new LightsCameraSwitch { GameCamera = gameCamera, LightsCamera = camera });
        CubeShade.AddTo(camera);
        return holder.Add(new LightsPostProcessor
        {
            BleedMaterial = new Material(BleedShader),
            BlurMaterial = new Material(BlurShader),
            BleedPasses = 2,
            BlurPass = 2,
        });
    }

    /// <summary>Spares the light maps' passes whenever nothing would read them.</summary>
    private sealed class LightsCameraSwitch : Component
    {
        public required Camera GameCamera;
        public required Camera LightsCamera;

        protected override void OnLateFrame() => LightsCamera.Enabled = GameCamera.Enabled && !Game.Instance.LowPerformance;
    }
}
