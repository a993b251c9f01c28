/*
 * Two families of clips share this class. Those made with Armed hold a weapon and go into
 * EnemyStates.Pig; the rest are for the wild pig and the ram pig. The field names tell the
 * families apart, while the names inside the clips, such as "Run" for March, Trot and Gallop,
 * repeat, since the state machines look for those. Heave and Chop must be changed together, as one
 * begins where the other stops.
 */
using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

/// <summary>The clips of the pigs that walk upright with a weapon, and of those on all fours.</summary>
internal static class PigClips
{
    /// <summary>When a chop lands: late, since the tutorial stretches this time into a new player's time to answer.</summary>
    public const float Blow = 0.25f;

    private const float Upright = 44, OnAllFours = 62;

    public static readonly AnimationClip Guard = Armed(new("Idle", 1.2f), 0).Breathing().Loop();

    public static readonly AnimationClip March = Armed(new("Run", 0.64f), -14).Heading(Upright).Striding(38, 0.05f)
        .Wave(Weapon, Channel.TurnX, 7, cycles: 2).Loop();

    /// <summary>
    /// Chop's keys at time 0 repeat this pose: weapon at 22 degrees and 0.42 up, body at 18,
    /// stretch 1.1, stance at -0.08 and -0.3. Change one without the other and the pig jerks as the
    /// blow starts.
    /// </summary>
    public static readonly AnimationClip Heave = Armed(new("WindUp", 0.36f), 22).Heading(Upright).Warning()
        .Tipped(Body, 18).MoveY(Weapon, (0, 0.42f)).MoveZ(Weapon, (0, -0.12f)).MoveX(Alert, (0, -0.4f))
        .Moved(Stance, -0.08f, 0, -0.3f).Stretch(Body, (0, 1.1f)).Tipped(LegLeft, 40);

    /// <summary>
    /// Weapon, body and stance all arrive at Blow. Neighbouring keys at 0.12 and 0.3 s are fixed,
    /// so Blow has to stay between them. The trail's times, 0.19 to 0.32 s, are fixed too and don't
    /// move with it.
    /// </summary>
    public static readonly AnimationClip Chop = Armed(new("Strike", 0.65f), 0).Heading(58)
        .TurnX(Weapon, (0, 22), (0.08f, 40), (Blow, -70, Ease.In)).MoveY(Weapon, (0, 0.42f), (0.1f, 0.5f), (Blow, 0.12f, Ease.In))
        .TurnX(Body, (0, 18), (0.08f, 24), (Blow, -20, Ease.In)).Stretch(Body, (0, 1.1f), (Blow, 1), (0.3f, 0.85f), (0.45f, 1))
        .MoveX(Stance, (0, -0.08f), (Blow, 0.15f, Ease.In), (0.45f, 0.15f), (0.65f, 0))
        .MoveY(Stance, (0.12f, 0.12f, Ease.Out), (Blow, 0, Ease.In)).MoveZ(Stance, (0, -0.3f), (0.45f, -0.3f), (0.65f, 0))
        .Show(Trail, 0.19f, 0.32f).MoveX(Trail, (0, 0.25f)).TurnZ(Trail, (0.19f, -30), (0.32f, -75));

    public static readonly AnimationClip Reel = Armed(new("Reel", 0.4f), 30)
        .Hide(Eyes).Show(Dazed).Wave(Body, Channel.TurnZ, 16).Wave(Head, Channel.TurnY, 25, phase: 0.25f).Loop();

    public static readonly AnimationClip Stand = new AnimationClip("Idle", 1).Heading(30).Breathing().Loop();

    public static readonly AnimationClip Trot = new AnimationClip("Run", 0.5f).Heading(OnAllFours).Striding(32, 0.035f).Loop();

    public static readonly AnimationClip Gallop = new AnimationClip("Run", 0.36f).Heading(OnAllFours).Striding(50, 0.07f)
        .Wave(Body, Channel.TurnX, 7).Loop();

    public static readonly AnimationClip Paw = new AnimationClip("WindUp", 0.45f).Heading(OnAllFours).Warning()
        .MoveX(Stance, (0, -0.14f)).Tipped(Body, -14).Tipped(Head, -8).Stretch(Body, (0, 0.9f)).Tipped(Tail, -40)
        .Wave(LegRight, Channel.TurnX, 55, cycles: 3).Wave(LegLeft, Channel.TurnX, -30, cycles: 3);

    /// <summary>
    /// The head stays down at -25 degrees until 0.12 s, then tosses up to 25 by 0.22 s, while the
    /// body stretches lengthwise and settles.
    /// </summary>
    public static readonly AnimationClip Butt = new AnimationClip("Strike", 0.5f).Heading(78)
        .MoveY(Stance, (0.1f, 0.12f), (0.3f, 0)).Keys(Body, Channel.ScaleZ, (0.08f, 1.25f), (0.3f, 1))
        .TurnX(Head, (0, -25), (0.12f, -25), (0.22f, 25, Ease.Out), (0.5f, 0))
        .Tipped(LegRight, 60).Tipped(LegLeft, 60).Tipped($"{HindRight}?", -60).Tipped($"{HindLeft}?", -60);

    public static readonly AnimationClip Sleep = new AnimationClip("Sleep", 2).Heading(50).EyesShut().Breathing(0.06f)
        .MoveY(Body, (0, -0.11f)).Turned(Head, -8, 0, 12).Tipped(LegRight, 80).Tipped(LegLeft, 80)
        .Tipped($"{HindRight}?", 80).Tipped($"{HindLeft}?", 80).Show("Snores").Loop();

    /// <summary>
    /// A single hop, up at 0.14 s and down at 0.3 s, when the clip ends and the wild pig goes on to
    /// Idle.
    /// </summary>
    public static readonly AnimationClip Startle = new AnimationClip("Startle", 0.3f).Show(Alert)
        .MoveY(Stance, (0.14f, 0.25f, Ease.Out), (0.3f, 0, Ease.In)).Stretch(Body, (0.1f, 1.2f), (0.3f, 0.9f))
        .Scale(Eyes, (0, 1.25f)).Event(0, nameof(CreatureCues.Call));

    /// <summary>
    /// A bounce of 0 takes away the steps' bob, so the legs race while the body stays at its
    /// height.
    /// </summary>
    public static readonly AnimationClip Tumble = new AnimationClip("Tumble", 0.2f).Striding(70, 0).Show(Alert)
        .Tipped(Body, -25).Scale(Eyes, (0, 1.25f)).Loop();

    // The weapon rests in the middle, so that the mirrored clip takes it into whichever hand leads.
    private static AnimationClip Armed(AnimationClip clip, float degrees) =>
        clip.MoveX(Weapon, (0, 0.27f)).Tipped(Weapon, degrees);
}
