using static Downspire.Content.FigureAuthoring;
using static Downspire.Content.Rig;

namespace Downspire.Content;

/// <summary>What she does only in the ending.</summary>
internal static class OutroClips
{
    /// <summary>She follows the dragon's last flight with her eyes, and ducks as it passes.</summary>
    public static readonly AnimationClip Gape = Pose("Gape", LairDragonClips.Crash + 0.2f, turn: 30).Carrying()
        .Shouting(0.9f).Looking(Squint, 1.2f, 1.7f)
        .TurnZ(Head, (0.4f, 14), (1.1f, 20), (1.3f, -10), (1.9f, 26), (2.35f, 26), (2.65f, 0))
        .Stretch(Root, (1, 1), (1.25f, 0.72f, Ease.Out), (1.6f, 0.76f), (1.9f, 1, Ease.Overshoot));

    public static readonly AnimationClip Startle = Pose("Startle", 0.8f, turn: 6).Shouting()
        .Wielding([(0.12f, -120, Ease.Out)], [(0.12f, 40)]).TurnZ(ArmRight, (0.12f, 80, Ease.Out))
        .MoveY(Root, (0.15f, 0.4f, Ease.Out), (0.32f, 0, Ease.In)).Stretch(Root, (0.1f, 1.2f), (0.36f, 0.85f), (0.5f, 1))
        .TurnX(Head, (0.3f, 20)).Scale(Eyes, (0.1f, 1.15f)).Jolted(16);

    /// <summary>She stares up at the tower, on her left, while the ground rattles her.</summary>
    public static readonly AnimationClip Watch = Pose("Watch", 0.9f, turn: 28).Carrying().Shouting()
        .TurnZ(Head, (0, 16)).TurnZ(Body, (0, 5))
        .Drive(Root, Channel.MoveY, time => 0.04f * MathF.Abs(MathF.Sin(time / 0.9f * MathF.Tau * 3)))
        .Wave(Locks, Channel.TurnZ, 9, 4).Wave(Hat, Channel.TurnZ, 6, 5).Wave(Train, Channel.TurnZ, 10, 3)
        .Loop().Mirrored("Watch");

    public static readonly AnimationClip RunBack = PortraitClips.Run.Mirrored("RunBack");
}
