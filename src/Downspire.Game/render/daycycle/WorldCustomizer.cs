namespace Downspire;

/// <summary>The day's clock. It blends the two keyframes around it into the textures that the world's materials read.</summary>
public sealed class WorldCustomizer : Component
{
    private const int DayKeyframe = 2;
    private const double TutorialClock = 0.2;

    /// <summary>After the last comes the first again.</summary>
    public WorldKeyframe[] DayKeyframes = [];

    /// <summary>What a cutscene lays over the cycle, as strongly as <see cref="CustomKeyframeAlpha"/> says.</summary>
    public WorldKeyframe? CustomKeyframe;

    public float CustomKeyframeAlpha;
    public RenderTexture? PaletteTarget;
    public RenderTexture? SkyGradientTarget;
    public RenderTexture? LightsSkyTarget;
    public RenderTexture? StarsGradientTarget;

    /// <summary>From the time between two keyframes to the second one's share.</summary>
    public Curve Curve = Curve.Line(0, 1);

    public required Shader BlendShader;
    public Material? BlendMaterial;
    public RenderTexture? LightMap;
    public RenderTexture? LightDirMap;

    /// <summary>The clock, in keyframes.</summary>
    public double DayCycle;

    /// <summary>Keyframes in a second of game time.</summary>
    public float DayCycleSpeed = 1;

    /// <summary>Keyframes in a real second, while the game is not ready.</summary>
    public float LoadingCycleSpeed = 1;

    public bool IsDay => KeyframeFactor(DayKeyframe) >= 0.5f;

    /// <summary>How strongly a keyframe is present, from 0 to 1.</summary>
    public float KeyframeFactor(int keyframe) => KeyframeFactor(DayCycle, keyframe);

    public float KeyframeFactor(double clock, int keyframe)
    {
        var (from, to, share) = Around(clock);
        return keyframe == from ? 1 - share : keyframe == to ? share : 0;
    }

    public void Blend(double clock, Func<WorldKeyframe, Texture?> select, RenderTexture? target)
    {
        if (target is null)
            return;

        var (from, to, share) = Around(clock);
        Blend(share, select(DayKeyframes[from]), select(DayKeyframes[to]), target);
    }

    public void Blend(float factor, Texture? texture0, Texture? texture1, RenderTexture target)
    {
        if (texture0 is null || texture1 is null)
            return;

        BlendMaterial ??= new Material(BlendShader);
        BlendMaterial.SetTexture("_OtherTex", texture1);
        BlendMaterial.SetFloat("_Blend", factor);
        Graphics.Copy(texture0, target, BlendMaterial);
    }

    public void CustomBlend(Func<WorldKeyframe, Texture?> select, Texture? texture1, RenderTexture? target)
    {
        if (texture1 is null || target is null)
            return;

        var cycle = RenderTexture.Temporary(target.Width, target.Height);
        Blend(DayCycle, select, cycle);
        Blend(CustomKeyframeAlpha, cycle, texture1, target);
        cycle.Release();
    }

    protected override void OnFrame()
    {
        var game = Game.HasInstance ? Game.Instance : null;
        var ready = game is { Ready: true };
        if (SaveGame.Instance.TutorialComplete)
            DayCycle += ready ? DayCycleSpeed * Time.Delta : LoadingCycleSpeed * Time.RealDelta;
        else
            DayCycle = TutorialClock;

        // The day moves slowly enough for the textures to take turns.
        var turn = Time.Frame % 3;
        if (turn == 0)
            Blend(DayCycle, static key => key.Palette, PaletteTarget);
        if (turn == 1 || !ready)
        {
            Blend(DayCycle, static key => key.SkyGradient, SkyGradientTarget);
            Blend(DayCycle, static key => key.StarsGradient, StarsGradientTarget);
        }

        if (turn == 2)
            Blend(DayCycle, static key => key.LightsSky, LightsSkyTarget);

        if (game is { LowPerformance: false } && CustomKeyframe is { } overlay && CustomKeyframeAlpha > 0)
        {
            CustomBlend(static key => key.Palette, overlay.Palette, PaletteTarget);
            CustomBlend(static key => key.SkyGradient, overlay.SkyGradient, SkyGradientTarget);
            CustomBlend(static key => key.LightsSky, overlay.LightsSky, LightsSkyTarget);
            CustomBlend(static key => key.StarsGradient, overlay.StarsGradient, StarsGradientTarget);
        }
    }

    private (int From, int To, float Share) Around(double clock)
    {
        var whole = Math.Floor(clock);
        var from = (int)(whole % DayKeyframes.Length);
        return (from, (from + 1) % DayKeyframes.Length, Curve.Evaluate((float)(clock - whole)));
    }
}
