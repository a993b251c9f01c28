/*
 * Looping show-off poses, built like the other figure clips: Pose first, then the hammer arm, then
 * keys and waves, and Loop last. For a clean seam, waves make whole cycles, and keyed turns end
 * where they began or a whole number of turns away. Where the first key for arm or hammer lies
 * after zero, Wielding starts from the carrying angle, so those clips also end on it. Swaying
 * gives the train the full angle and the hair 0.7 of it, so 10 degrees become 7 for the hair.
 */
using static Downspire.Content.FigureAuthoring;
using static Downspire.Content.Rig;

namespace Downspire.Content;

// The pool from which each character picks what she shows off.
public static partial class PortraitClips
{
    /// <summary>
    /// She is down from 0.55 s to 1.1 s, and arms, head and foot hold for about that span. The eyes
    /// close earlier and open a little later.
    /// </summary>
    public static readonly AnimationClip Curtsy = Pose("Curtsy", 2, turn: 8).Looking(Shut, 0.35f, 1.2f)
        .Wielding([(0.5f, -80), (1.1f, -80), (1.6f, CarryArm)], [(0.5f, 58), (1.1f, 58), (1.6f, CarryHammer)])
        .Stretch(Root, (0.15f, 1.05f), (0.55f, 0.85f), (1.1f, 0.85f), (1.5f, 1.03f), (1.7f, 1))
        .TurnX(Head, (0.55f, -16), (1.1f, -16), (1.5f, 0)).TurnZ(Head, (0.55f, -9), (1.1f, -9), (1.5f, 0))
        .TurnZ(ArmRight, (0.5f, 45), (1.1f, 45), (1.6f, 0)).TurnZ(FootRight, (0.5f, -50), (1.1f, -50), (1.5f, 0))
        .Loop();

    /// <summary>
    /// The hammer is in the air from 0.22 s to 0.98 s and spins 720 degrees, two full turns, so it
    /// is caught facing as it left. Its offsets from the hand have to be zero at both times. The
    /// shout fits inside the flight, and the joy follows the catch.
    /// </summary>
    public static readonly AnimationClip Juggle = Pose("Juggle", 1.4f, turn: -12).Looking(Joy, 1, 1.35f).Shouting(0.25f, 0.95f)
        .Wielding([(0.15f, -35), (0.3f, -125), (0.9f, -100), (1.05f, -40), (1.4f, CarryArm)], [(0, CarryHammer)])
        .MoveY(Hammer, (0.22f, 0), (0.6f, 0.3f, Ease.Out), (0.98f, 0, Ease.In))
        .MoveX(Hammer, (0.22f, 0), (0.6f, -0.06f), (0.98f, 0)).MoveZ(Hammer, (0, -0.1f))
        .TurnY(Hammer, (0.22f, 0), (0.98f, 720, Ease.Linear))
        .TurnX(Head, (0.5f, 16), (1, -4), (1.3f, 0))
        .Stretch(Root, (0.15f, 0.9f), (0.35f, 1.08f), (0.95f, 1), (1.05f, 0.88f), (1.3f, 1))
        .Loop();

    /// <summary>
    /// Her arm sinks 26 degrees in 2.2 s, then jerks up 50 in 0.15 s as she wakes. Eyes, mouth,
    /// head and hat all change around that moment, so shift them together.
    /// </summary>
    public static readonly AnimationClip Doze = Pose("Doze", 3, turn: 10).Looking(Shut, 0, 2.3f).Shouting(2.3f, 2.7f)
        .Wielding([(2.2f, -40), (2.35f, -90), (3, CarryArm)], [(2.2f, 70), (2.35f, 18), (3, CarryHammer)])
        .TurnZ(Head, (2.2f, -22, Ease.In), (2.35f, 6), (3, 0)).TurnZ(Body, (2.2f, -9, Ease.In), (2.35f, 2), (3, 0))
        .Stretch(Root, (2.2f, 0.92f), (2.35f, 1.12f), (2.6f, 1)).MoveY(Hat, (2.25f, 0), (2.42f, 0.12f), (2.6f, 0))
        .TurnZ(ArmRight, (0, -20))
        .Loop();

    /// <summary>
    /// Two bobs go with each sway. The head turns against the body, slightly late.
    /// </summary>
    public static readonly AnimationClip Dance = Pose("Dance", 0.9f, turn: 0).Wielding([(0, -90)], [(0, 36)]).Looking(Joy)
        .Wave(Root, Channel.MoveX, 0.06f).Wave(Body, Channel.TurnZ, 11).Wave(Head, Channel.TurnZ, -10, phase: -0.1f)
        .Wave(Torso, Channel.TurnY, 30).Wave(Root, Channel.Stretch, 0.06f, 2).Wave(Hammer, Channel.TurnZ, 14, phase: -0.15f)
        .TurnZ(ArmRight, (0, 35)).Wave(ArmRight, Channel.TurnZ, 40).Swaying(12)
        .Loop();

    /// <summary>
    /// Six shakes in 1.2 s make five a second; body, hat and hammer share that count, so change it
    /// in all three.
    /// </summary>
    public static readonly AnimationClip Giggle = Pose("Giggle", 1.2f, turn: 14).Carrying().Looking(Joy).Shouting()
        .Turned(Head, 12, 0, 8).TurnZ(Body, (0, 5)).TurnZ(ArmRight, (0, -100))
        .Wave(Root, Channel.Stretch, 0.04f, 6).Wave(Head, Channel.TurnZ, 4).Wave(Hat, Channel.MoveY, 0.015f, 6, -0.2f)
        .Wave(Hammer, Channel.TurnZ, 3, 6).Swaying(4, 3)
        .Loop();

    /// <summary>
    /// The absolute value turns one sine into two hops, highest at 0.2 s and 0.6 s, one for each
    /// foot. The 0.8 in the formula has to match the clip's length, or the hops break at the seam.
    /// </summary>
    public static readonly AnimationClip March = Pose("March", 0.8f, turn: 28).Wielding([(0, -85)], [(0, 20)])
        .Drive(Root, Channel.MoveY, time => 0.05f * MathF.Abs(MathF.Sin(time / 0.8f * MathF.Tau))).TurnX(Head, (0, 8))
        .Wave(FootLeft, Channel.TurnX, 50).Wave(FootRight, Channel.TurnX, -50).Wave(ArmRight, Channel.TurnZ, 45)
        .Wave(Hammer, Channel.MoveY, 0.04f, 2).Wave(Body, Channel.TurnZ, 4).Swaying(6, 2)
        .Loop();

    /// <summary>
    /// The body's turn ends at -360, which looks like zero, so the loop can start over unseen. It
    /// ends at 0.86 s, just before she lands at 0.88 s.
    /// </summary>
    public static readonly AnimationClip Somersault = Pose("Somersault", 1.5f, turn: 8).Carrying().Looking(Squint, 0.1f, 0.85f)
        .Shouting(0.85f, 1.4f).MoveY(Root, (0.22f, 0), (0.55f, 0.36f, Ease.Out), (0.88f, 0, Ease.In))
        .TurnZ(Body, (0.2f, 10), (0.86f, -360)).TurnZ(ArmRight, (0.85f, 0), (1, 70), (1.3f, 70), (1.5f, 0))
        .Stretch(Root, (0.2f, 0.78f), (0.32f, 1), (0.86f, 1), (0.94f, 0.8f), (1.15f, 1, Ease.Overshoot))
        .Loop();

    /// <summary>
    /// Arm and hammer are held still, and only the right hand strums, four strokes in 0.8 s.
    /// </summary>
    public static readonly AnimationClip Strum = Pose("Strum", 0.8f, turn: 12).Wielding([(0, 20)], [(0, 72)]).Looking(Squint)
        .Shouting().MoveZ(Hammer, (0, -0.08f)).TurnZ(Body, (0, -9)).TurnZ(ArmRight, (0, -60)).Wave(ArmRight, Channel.TurnZ, 28, 4)
        .Wave(Head, Channel.TurnX, 14, 2).Wave(Root, Channel.Stretch, 0.05f, 2).Wave(Hammer, Channel.TurnZ, 7)
        .TurnZ(FootRight, (0, 40)).Swaying(10, 2)
        .Loop();

    /// <summary>
    /// The feet swing in opposite directions, twice for each rise and fall of the body.
    /// </summary>
    public static readonly AnimationClip Hover = Pose("Hover", 2.4f, turn: 6).Wielding([(0, -88)], [(0, 44)])
        .Looking(Shut, 0.4f, 1.7f).MoveY(Root, (0, 0.13f)).Wave(Root, Channel.MoveY, 0.06f).TurnZ(ArmRight, (0, 45))
        .Wave(Body, Channel.TurnZ, 6, phase: 0.25f).Wave(ArmRight, Channel.TurnZ, 14, phase: -0.2f)
        .Wave(FootLeft, Channel.TurnZ, 16, 2).Wave(FootRight, Channel.TurnZ, -16, 2).Swaying(9)
        .Loop();

    /// <summary>
    /// Hat and right arm are keyed apart, so their times have to be moved together: the arm is up
    /// from 0.35 s to 1.15 s, and the hat is lifted from 0.45 s to 1.1 s. The small squash at 1.42
    /// s follows the hat's landing.
    /// </summary>
    public static readonly AnimationClip TipHat = Pose("TipHat", 1.8f, turn: 12).Carrying().Looking(Wink, 0.35f, 1.2f)
        .MoveY(Hat, (0.15f, 0), (0.45f, 0.15f, Ease.Overshoot), (1.1f, 0.15f), (1.35f, 0, Ease.In))
        .TurnZ(Hat, (0.15f, 0), (0.45f, -18), (1.1f, -12), (1.35f, 0)).TurnZ(Head, (0.4f, 8), (1.1f, 8), (1.5f, 0))
        .TurnZ(ArmRight, (0.35f, 80), (1.15f, 80), (1.6f, 0)).Scale(ArmRight, (0, 1.2f))
        .Stretch(Root, (0.35f, 1.05f), (1.3f, 1.03f), (1.42f, 0.92f), (1.65f, 1))
        .Loop();

    /// <summary>
    /// Head and body look one way, then the other, and return to their first values at 2.4 s, the
    /// clip's length. A new length needs those last keys moved as well.
    /// </summary>
    public static readonly AnimationClip Sneak = Pose("Sneak", 2.4f, turn: 0).Wielding([(0, -50)], [(0, 55)])
        .TurnY(Head, (0, -34), (0.9f, -34), (1.15f, 30), (2.1f, 30), (2.4f, -34)).Keys(Eyes, Channel.ScaleY, (0, 0.7f))
        .TurnZ(Body, (0, -10), (0.9f, -10), (1.2f, 8), (2.1f, 8), (2.4f, -10)).Stretch(Root, (0, 0.92f))
        .Wave(Root, Channel.Stretch, 0.04f, 4).Wave(FootLeft, Channel.MoveY, 0.03f, 4).Wave(FootRight, Channel.MoveY, -0.03f, 4)
        .Swaying(7, 2)
        .Loop();

    /// <summary>
    /// She crouches until 0.35 s and bursts out by 0.5 s. The head's shake is cut in and out by its
    /// time window; at 0.5 s and 1.2 s the sine is small, so the steps there are only about 0.5 and
    /// 1.2 degrees. Other bounds can give a jump of up to 4.
    /// </summary>
    public static readonly AnimationClip Roar = Pose("Roar", 1.7f, turn: 14).Looking(Squint, 0.4f, 1.25f).Shouting(0.4f, 1.25f)
        .Wielding([(0.35f, -40), (0.5f, -125), (1.2f, -120), (1.6f, CarryArm)], [(0.35f, 45), (0.5f, 32), (1.6f, CarryHammer)])
        .Stretch(Root, (0.35f, 0.82f), (0.5f, 1.14f), (1.2f, 1.1f), (1.55f, 1)).Scale(Head, (0.35f, 1), (0.5f, 1.12f), (1.5f, 1))
        .TurnZ(ArmRight, (0.35f, -30), (0.5f, 80), (1.2f, 75), (1.6f, 0))
        .Drive(Head, Channel.TurnZ, time => time is > 0.5f and < 1.2f ? 4 * MathF.Sin(time * 50) : 0).Swaying(8, 5)
        .Loop();

    /// <summary>
    /// Three mouths take turns: the frown until 1.8 s, the open mouth until 2.5 s, then her smile.
    /// The spans have to meet, or she would show two mouths or none. The idea strikes at about 1.8
    /// s, when arm, hop and hat all move.
    /// </summary>
    public static readonly AnimationClip Ponder = Pose("Ponder", 2.8f, turn: 16).Wielding([(0, -55)], [(0, 38)])
        .Hide(Smile, 0, 2.5f).Show(Frown, 0, 1.8f).Show(Shout, 1.8f, 2.5f)
        .TurnZ(Head, (0.4f, 13), (1.7f, 16), (1.9f, -4), (2.8f, 0)).TurnX(Head, (0.4f, 12), (1.7f, 12), (1.9f, 0))
        .TurnZ(ArmRight, (0.4f, -125), (1.7f, -125), (1.9f, 80), (2.4f, 80), (2.8f, 0))
        .MoveY(Root, (1.75f, 0), (1.95f, 0.12f, Ease.Out), (2.15f, 0, Ease.In)).MoveY(Hat, (1.8f, 0), (2.05f, 0.1f), (2.3f, 0))
        .Loop();

    /// <summary>
    /// A held stance: the head tilts against the lean of the root, and the hand shakes four times a
    /// second.
    /// </summary>
    public static readonly AnimationClip Flourish = Pose("Flourish", 1.5f, turn: 6).Wielding([(0, -110)], [(0, 30)]).Looking(Wink)
        .TurnZ(Root, (0, 9)).TurnZ(Head, (0, -14)).TurnZ(FootRight, (0, 70)).Moved(FootRight, 0.07f, 0.03f)
        .TurnZ(ArmRight, (0, 62)).Scale(ArmRight, (0, 1.2f)).Wave(ArmRight, Channel.TurnZ, 8, 6)
        .Wave(Root, Channel.Stretch, 0.03f, 2).Wave(Root, Channel.TurnZ, 2).Swaying(6)
        .Loop();

    /// <summary>
    /// At 172 the hammer is almost upside down, since 0 is upright. The offsets move it out of her
    /// hand's place, so they need adjusting along with the arm's angle.
    /// </summary>
    public static readonly AnimationClip Lean = Pose("Lean", 2.4f, turn: 18).Wielding([(0, -112)], [(0, 172)])
        .Looking(Wink, 1.3f, 1.9f).MoveY(Hammer, (0, 0.26f)).MoveX(Hammer, (0, -0.06f)).TurnZ(Body, (0, 9)).TurnZ(Head, (0, -7))
        .TurnZ(ArmRight, (0, -25)).TurnZ(FootRight, (0, 22)).Wave(FootRight, Channel.TurnX, 16, 5)
        .Wave(Root, Channel.Stretch, 0.02f, 2).Swaying(4)
        .Loop();

    /// <summary>
    /// Head and hammer swing against the root, as if to keep balance, while the free arm flails
    /// five times in each loop.
    /// </summary>
    public static readonly AnimationClip Wobble = Pose("Wobble", 1.6f, turn: 0).Wielding([(0, -95)], [(0, 48)]).Shouting()
        .Wave(Root, Channel.TurnZ, 11).Wave(Head, Channel.TurnZ, -13, phase: -0.08f).Wave(Hammer, Channel.TurnZ, -18)
        .Wave(Hat, Channel.TurnZ, 12, phase: -0.2f).TurnZ(ArmRight, (0, 45)).Wave(ArmRight, Channel.TurnZ, 32, 5)
        .TurnZ(FootRight, (0, 55)).Moved(FootRight, 0.05f, 0.03f).Swaying(12)
        .Loop();

    /// <summary>Hair and train follow the pose's beat, a little late.</summary>
    private static AnimationClip Swaying(this AnimationClip clip, float degrees, float cycles = 1) =>
        clip.Wave(Locks, Channel.TurnZ, degrees * 0.7f, cycles, -0.2f).Wave(Train, Channel.TurnZ, degrees, cycles, -0.3f);
}
