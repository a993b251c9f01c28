/*
 * Holds the digger's blows in three directions, each in a free form and in one that meets a wall.
 * SwingDown and SwingUp give both forms the same wind-up and the same blow at Blow, and the caller
 * adds the keys for what follows. Ringing adds the recoil of face, hat, head and hammer to the
 * wall forms. Swelling has to stay above the clips, since static fields are set in the order they
 * are written. Arm angles run on past -180 and -360 to keep the swing going one way round.
 */
using static Downspire.Content.FigureAuthoring;
using static Downspire.Content.Rig;

namespace Downspire.Content;

/// <summary>The blows of a figure that faces right.</summary>
public static class HammerClips
{
    /// <summary>When the hammer lands, in seconds. The digger's rules wait just as long.</summary>
    public const float Blow = 0.1f;

    /// <summary>
    /// Times in seconds that have to rise in this order around Blow: wound up at 0.04, landed at
    /// 0.1, held until 0.17.
    /// </summary>
    private const float Back = 0.04f;
    private const float Held = 0.17f;
    /// <summary>
    /// The length of the free blows only; the wall forms bring 0.42 and 0.5.
    /// </summary>
    private const float End = 0.34f;

    // The hammer comes back behind her head, not across her face.
    private const float Behind = 0.6f;

    // A hammer that grows as it flies has weight, and its arc clears her head.
    private static readonly CurveKey[] Swelling = [(Back, 1.05f), (Blow - 0.03f, 1.35f), (Held - 0.03f, 1.3f), (0.25f, 1)];

    /// <summary>
    /// The arm goes from -120 over her head to -275, which is the same direction as 85, almost
    /// straight right. The trail shows from 0.06 s to 0.19 s and fades from 0.12 s on. The hammer
    /// passes at depth Behind at 0.25 s, on its way back.
    /// </summary>
    public static readonly AnimationClip HitSide = Pose("HitSide", End, turn: 34)
        .Wielding(
            [(Back, -120, Ease.Out), (Blow, -275, Ease.Linear), (Held, -285), (End, CarryArm)],
            [(Back, 62, Ease.Out), (Blow, -68, Ease.Linear), (Held, -76, Ease.Out), (End, CarryHammer)])
        .Scale(Hammer, Swelling).MoveZ(Hammer, (Blow, -0.2f), (Held, -0.2f), (0.25f, Behind), (End, 0))
        .MoveX(Root, (Back, -0.07f, Ease.Out), (Blow, 0.16f), (Held, 0.18f), (End, 0))
        .TurnZ(Body, (Back, 14, Ease.Out), (Blow, -15), (Held, -12), (End, 0))
        .Stretch(Root, (Back, 1.12f), (Blow, 0.88f), (0.24f, 1.03f), (End, 1))
        .TurnZ(FootLeft, (Blow, -50), (End, 0))
        .Trailing(TrailLeft, Back + 0.02f, Blow).Looking(Squint, 0.08f, 0.2f).Shouting(0, 0.22f).Jolted(-20);

    /// <summary>
    /// CarryArm - 360 is -426, the same direction as -66. From -365 that is a turn of 61 degrees;
    /// plain CarryArm would send the arm back through 299. The stretch keys here stay at 1 until
    /// 0.08 s, while those of SwingDown do the wind-up and are back at 1 on the blow.
    /// </summary>
    public static readonly AnimationClip HitDown = SwingDown("HitDown", End,
            arm: [(Held, -365), (End, CarryArm - 360)],
            hammer: [(Held, -138, Ease.Out), (End, CarryHammer)])
        .Stretch(Root, (Blow - 0.02f, 1), (Blow + 0.01f, 0.76f), (0.22f, 1.05f), (End, 1))
        .TurnZ(Body, (Back, 12, Ease.Out), (Blow, -12), (Held, -10), (End, 0))
        .Looking(Squint, 0.08f, 0.19f).Shouting(0, 0.22f).Jolted(-16);

    /// <summary>
    /// She leaves the ground only after the crouch, at 0.04 s, is highest at 0.17 s and lands at
    /// 0.27 s, before the clip ends.
    /// </summary>
    public static readonly AnimationClip HitUp = SwingUp("HitUp", End, hammer: [(Held, -8, Ease.Out), (End, CarryHammer)])
        .MoveY(Root, (Back, 0), (Blow, 0.2f, Ease.Out), (Held, 0.22f), (0.27f, 0, Ease.In))
        .TurnX(Head, (Blow, 16), (End, 0))
        .Shouting(0, 0.24f).Jolted(16);

    /// <summary>A wall is met without a wind-up, so this opens on the blow.</summary>
    public static readonly AnimationClip WallHitSide = Ringing(Pose("WallHitSide", 0.42f, turn: 30), 0)
        .Wielding(
            [(0, -275), (0.03f, -275), (0.14f, -110, Ease.Out), (0.42f, CarryArm)],
            [(0, -68), (0.03f, -68), (0.14f, 48, Ease.Out), (0.42f, CarryHammer)])
        .Scale(Hammer, (0, 1.2f), (0.14f, 1)).MoveZ(Hammer, (0, -0.25f), (0.14f, 0))
        .MoveX(Root, (0, 0.04f), (0.12f, -0.13f, Ease.Out), (0.42f, 0))
        .TurnZ(Body, (0, -10), (0.12f, 15, Ease.Out), (0.42f, 0))
        .Trailing(TrailLeft, 0, 0);

    /// <summary>
    /// The arm rests near the blow until 0.12 s, then is thrown back to -470, the same direction as
    /// -110, with the hand above the shoulder. A small hop goes with it. Keys passed to SwingDown
    /// have to start after Blow, as they are appended to its own.
    /// </summary>
    public static readonly AnimationClip WallHitDown = Ringing(SwingDown("WallHitDown", 0.5f,
            arm: [(0.12f, -370), (0.24f, -470, Ease.Out), (0.5f, CarryArm - 360)],
            hammer: [(0.12f, -128), (0.24f, 44, Ease.Out), (0.5f, CarryHammer)]), Blow)
        .MoveY(Root, (0.12f, 0), (0.2f, 0.13f, Ease.Out), (0.3f, 0, Ease.In))
        .Stretch(Root, (Blow - 0.02f, 1), (Blow, 0.78f), (0.18f, 1.12f), (0.33f, 0.92f), (0.5f, 1));

    /// <summary>
    /// The wall stops her: she rises 0.08 where HitUp rises 0.2, is down again at Held and is
    /// squashed to 0.7 there. The hammer is knocked over to -70 before she takes it back.
    /// </summary>
    public static readonly AnimationClip WallHitUp =
        Ringing(SwingUp("WallHitUp", 0.5f, hammer: [(0.2f, -70, Ease.Out), (0.5f, CarryHammer)]), Blow)
            .MoveY(Root, (Back, 0), (Blow, 0.08f, Ease.Out), (Held, 0, Ease.In))
            .Stretch(Root, (Blow, 1), (Held, 0.7f), (0.4f, 1, Ease.Overshoot));

    /// <summary>A hop, and the hammer comes over her head and down between her feet.</summary>
    private static AnimationClip SwingDown(string name, float seconds, CurveKey[] arm, CurveKey[] hammer) => Pose(name, seconds)
        .Wielding(
            [(Back, -135, Ease.Out), (Blow, -370, Ease.Linear), .. arm],
            [(Back, 52, Ease.Out), (Blow, -128, Ease.Linear), .. hammer])
        .Scale(Hammer, Swelling).MoveZ(Hammer, (Blow - 0.03f, -0.28f), (seconds - 0.07f, -0.24f), (seconds, 0))
        .MoveX(Root, (Blow, -0.1f), (Held, -0.1f), (seconds, 0))
        .MoveY(Root, (Back + 0.01f, 0.17f, Ease.Out), (Blow, 0, Ease.In))
        .Stretch(Root, (Back, 1.16f, Ease.Out), (Blow, 1))
        .TurnX(Head, (Back, 8), (Blow, -10), (seconds, 0))
        .Trailing(TrailLeft, Back + 0.02f, Blow);

    /// <summary>A crouch, and an uppercut.</summary>
    private static AnimationClip SwingUp(string name, float seconds, CurveKey[] hammer) => Pose(name, seconds)
        .Wielding(
            [(Back, -10, Ease.Out), (Blow, -130, Ease.Linear), (Held, -140), (seconds, CarryArm)],
            [(Back, 85, Ease.Out), (Blow, -14, Ease.Linear), .. hammer])
        .MoveY(Hammer, (Back, 0), (Blow, 0.12f), (Held, 0.12f), (seconds, 0))
        .Scale(Hammer, Swelling).MoveZ(Hammer, (Blow, -0.25f), (seconds - 0.07f, -0.2f), (seconds, 0))
        .Stretch(Root, (Back, 0.8f, Ease.Out), (Blow, 1.18f), (seconds, 1))
        .TurnZ(Body, (Back, 10), (Blow, -8), (seconds, 0))
        .Trailing(TrailLeft, Back + 0.02f, Blow);

    /// <summary>The blow goes right through her.</summary>
    private static AnimationClip Ringing(AnimationClip clip, float blow)
    {
        // The time left after the blow, over which the shiver dies: 0.42 s for WallHitSide and 0.4
        // s for the other two. The blow has to lie before the clip's end.
        var rest = clip.Length - blow;
        // Squint and shout last 0.27 s from the blow. Head and hammer shiver in opposite
        // directions, by at most 9 and 8 degrees.
        return clip.Looking(Squint, blow, blow + 0.27f).Shouting(blow, blow + 0.27f).Jolted(22)
            .MoveY(Hat, (blow + 0.01f, 0), (blow + 0.1f, 0.14f, Ease.Out), (blow + 0.22f, 0, Ease.In))
            .Drive(Head, Channel.TurnZ, time => 9 * Shiver(time))
            .Drive(Hammer, Channel.TurnZ, time => -8 * Shiver(time));

        // Starts from zero at the blow, so nothing jumps, and shrinks evenly to zero at the clip's
        // end. With a rest of 0.42 s, the first peak comes 0.021 s after the blow at about 0.95,
        // which turns the head by some 8.5 degrees.
        float Shiver(float time) => time < blow ? 0 : MathF.Sin((time - blow) * 75) * (1 - (time - blow) / rest);
    }
}
