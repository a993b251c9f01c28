namespace Downspire.Content;

/// <summary>How things on screens come, go and idle. Each clip moves the object that it is played on.</summary>
public static class Motions
{
    private const string Self = AnimationClip.Self;

    public static readonly AnimationClip PopIn =
        new AnimationClip(nameof(PopIn), 0.3f).Scale(Self, (0, 0), (0.3f, 1, Ease.Overshoot));

    public static readonly AnimationClip PopOut =
        new AnimationClip(nameof(PopOut), 0.18f).Scale(Self, (0.18f, 0, Ease.Anticipate));

    /// <summary>For something large: it rises into place and wobbles like jelly.</summary>
    public static readonly AnimationClip Open = new AnimationClip(nameof(Open), 0.42f)
        .Scale(Self, (0, 0.3f), (0.3f, 1, Ease.Overshoot))
        .MoveY(Self, (0, -0.8f), (0.25f, 0, Ease.Out))
        .Stretch(Self, (0, 1.15f), (0.2f, 0.96f), (0.42f, 1))
        .Fade(Self, (0, 0), (0.06f, 1));

    public static readonly AnimationClip Close = new AnimationClip(nameof(Close), 0.2f)
        .Scale(Self, (0.2f, 0.3f, Ease.Anticipate))
        .Fade(Self, (0.15f, 1), (0.2f, 0));

    /// <summary>A jolt for a number that has just changed.</summary>
    public static readonly AnimationClip Punch =
        new AnimationClip(nameof(Punch), 0.3f).Scale(Self, (0.06f, 1.25f, Ease.Out), (0.3f, 1));

    public static readonly AnimationClip Bob = new AnimationClip(nameof(Bob), 2.2f).Wave(Self, Channel.MoveY, 0.08f).Loop();

    public static readonly AnimationClip Sway = new AnimationClip(nameof(Sway), 2.6f).Wave(Self, Channel.TurnZ, 6).Loop();

    public static readonly AnimationClip Throb = new AnimationClip(nameof(Throb), 1).Wave(Self, Channel.Scale, 0.03f).Loop();

    public static readonly AnimationClip Revolve = new AnimationClip(nameof(Revolve), 24).Spin(Self, Channel.TurnZ, -1).Loop();

    /// <summary>Moves <see cref="Pieces.Diamonds"/> on by exactly one repeat, so that the loop has no seam.</summary>
    public static readonly AnimationClip Drift = new AnimationClip(nameof(Drift), 9)
        .MoveX(Self, (9, 2, Ease.Linear))
        .MoveY(Self, (9, 2, Ease.Linear))
        .Loop();

    public static readonly AnimationClip Twinkle = new AnimationClip(nameof(Twinkle), 1.9f)
        .Scale(Self, (0, 0), (0.35f, 1, Ease.Out), (1.1f, 0))
        .TurnZ(Self, (0, -25), (1.1f, 25, Ease.Linear))
        .Loop();
}
