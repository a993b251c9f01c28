/*
 * Defines the final dragon's poses, the clips made from them and the machine that plays them.
 * "start" takes it from Away through Entrance to Idle, where it waits for triggers. A spit goes on
 * to Recover, and the other reactions return straight to Idle. "dead" leads to Death and then
 * Flutter, which nothing leaves. Events in the clips name methods of FinalDragon and
 * LairDragonCues, so the timing of attacks and sounds lives here, next to the poses it must match.
 */
using static Downspire.Content.DragonPose;
using static Downspire.Content.DragonRig;

namespace Downspire.Content;

/// <summary>The final dragon's clips. Forward, in all of them, is toward the digger.</summary>
public static class LairDragonClips
{
    /// <summary>Just longer than its entrance, so that the first real volley follows straight on.</summary>
    public const float VolleyPeriod = 2.75f;

    /// <summary>How long each attack is told before it comes.</summary>
    public const float WindUp = 0.6f;

    /// <summary>When, in its death, it hits the floor.</summary>
    public const float Crash = 2.6f;

    // What is left of it once the fire is out.
    private const float PupSize = 0.3f;

    /// <summary>
    /// States in which a hit or an attack may begin. Entrance, Spit and Bite are missing, so they
    /// play to their end. The "dead" rule adds those but not Death or Flutter, else the death would
    /// start over while "dead" stays set.
    /// </summary>
    private const string Free = "Idle Recover Hit BellyBounce";

    /// <summary>
    /// The pose of rest. Idle starts and ends in it, and Entrance, Recover, Bite, Hit and
    /// BellyBounce end in it, so the return to Idle shows no jump.
    /// </summary>
    private static readonly DragonPose Guard =
        DragonPose.Sitting with { Scowl = 0.9f, Spread = 0.95f, Wings = 2, Gaze = -8, Arms = 15 };

    /// <summary>
    /// Hit and Death both start with this recoil. What isn't set here, such as the open jaw, comes
    /// from Roaring.
    /// </summary>
    private static readonly DragonPose Hurt = Roaring with { Lean = 16, Neck = 0, Gaze = 36, Lids = 1, Scowl = -1, X = -0.15f };

    /// <summary>
    /// For the time after the crash in Death, which first shows it with the lids fully shut.
    /// </summary>
    private static readonly DragonPose Woozy =
        DragonPose.Sitting with { Lids = 0.55f, Scowl = -1, Jaw = 16, Spread = 0.3f, Wings = 50, Arms = -20 };

    /// <summary>
    /// Root is shown only from 2 s, beyond the clip's length of 1 s, so the dragon stays out of
    /// sight until "start". The pose is the one in which Entrance begins.
    /// </summary>
    private static readonly AnimationClip Away = new AnimationClip("Away", 1).Holding(Flying).Show(Root, from: 2);

    // It dives down the outside of the tower and in at the gate.
    private static readonly AnimationClip Entrance = new AnimationClip("Entrance", 2.65f)
        .Posing((0, Flying, Ease.Linear), (0.5f, Flying with { Lean = -30 }, Ease.Smooth),
            (0.8f, Guard with { Lean = 10, Wings = -15 }, Ease.Smooth),
            (1, Guard with { Lean = -22, Gaze = -25, Lids = 0.6f }, Ease.Out),
            (1.35f, Roaring with { Ember = 0.7f }, Ease.Overshoot), (2.25f, Roaring with { Gaze = 12, Lean = -6 }, Ease.Smooth),
            (2.65f, Guard, Ease.Smooth))
        .Flapping(4, (0, 1), (0.6f, 1), (0.85f, 0)).Swishing(8, 4)
        .MoveX(Root, (0, -7), (0.4f, -4, Ease.Linear), (0.85f, 0, Ease.Out))
        .MoveY(Root, (0, 16), (0.6f, 0.7f, Ease.Out), (0.85f, 0, Ease.In))
        .Stretch(Root, (0.84f, 1), (0.95f, 0.78f, Ease.Out), (1.5f, 1, Ease.Spring))
        .Drive(Head, Channel.TurnZ, time => time is > 1.3f and < 2.3f ? 3 * MathF.Sin(time * 55) : 0)
        .Event(0, nameof(LairDragonCues.Swoop)).Event(0.8f, nameof(LairDragonCues.Roar))
        .Event(0.85f, nameof(FinalDragon.IntroAudioEvent)).Event(0.85f, nameof(LairDragonCues.Land))
        .Event(1.4f, nameof(LairDragonCues.Tremble)).Event(1.8f, nameof(LairDragonCues.Tremble));

    private static readonly AnimationClip Idle = new AnimationClip("Idle", 1.6f)
        .Posing((0, Guard, Ease.Smooth),
            (0.8f, Guard with { Swell = 0.05f, Neck = 14, Wings = -8, Jaw = 9, Arms = 28 }, Ease.Smooth),
            (1.6f, Guard, Ease.Smooth))
        .Swishing(6).Loop();

    /// <summary>
    /// The height of the breath, at 0.48 s of Spit. From here belly and ember collapse into
    /// Spitting within 0.12 s, which makes the shot look forced out.
    /// </summary>
    private static readonly DragonPose Full =
        Guard with { Lean = 8, Neck = 4, Gaze = 20, Jaw = 34, Swell = 0.2f, Ember = 1.25f, Arms = 55, Wings = -18 };

    // The head stays high: a flatter shot would cross the cell next to its mark, which is where she dodges to.
    private static readonly DragonPose Spitting =
        Guard with { Lean = -8, Neck = -12, Gaze = 14, Jaw = 50, Swell = -0.06f, Ember = 0.6f, Wings = 24 };

    /// <summary>
    /// The length, the last two poses and the shot all follow WindUp. The extra 0.05 s keeps
    /// AttackEvent, at 0.6 s, inside the clip and matches the fade into Recover.
    /// </summary>
    private static readonly AnimationClip Spit = new AnimationClip("Spit", WindUp + 0.05f)
        .Posing((0, Guard, Ease.Smooth), (WindUp - 0.12f, Full, Ease.Out), (WindUp, Spitting, Ease.In)).Swishing(8)
        .Event(0, nameof(FinalDragon.AttackStartEvent)).Event(WindUp, nameof(FinalDragon.AttackEvent));

    /// <summary>
    /// Begins in the pose where Spit stops, and the ember is out by 0.14 s. As one of the Free
    /// states, it can already give way to the next attack or a hit.
    /// </summary>
    private static readonly AnimationClip Recover = new AnimationClip("Recover", 0.5f)
        .Posing((0, Spitting, Ease.Smooth), (0.14f, Spitting with { Lean = -12, Gaze = 4, Jaw = 40, Ember = 0 }, Ease.Out),
            (0.5f, Guard, Ease.Smooth));

    /// <summary>
    /// The head turns by -48 + 44 + 62 = 58 degrees against the bent neck, so the snout points only
    /// 48 below level. Jaw isn't set and is 0, so the plain pose has its mouth shut.
    /// </summary>
    private static readonly DragonPose Lunge =
        Guard with { Lean = -44, Neck = -62, Gaze = -48, X = -0.25f, Arms = 60, Tail = -120 };

    /// <summary>
    /// The jaw gapes to 64 at 0.45 s, is still at 56 at 0.57 s and snaps shut at 0.6 s, exactly
    /// when the bite and its cue fire. The keys at 0.2 and 1.15 s are fixed, so WindUp must stay
    /// above 0.35 and below 0.97 s to keep them all in order.
    /// </summary>
    private static readonly AnimationClip Bite = new AnimationClip("Bite", 1.15f)
        .Posing((0, Guard, Ease.Smooth), (0.2f, Roaring with { Lean = 8, Neck = -26, Gaze = -2, Jaw = 58, Arms = -10 }, Ease.Out),
            (WindUp - 0.15f, Roaring with { Lean = 14, Neck = -26, Gaze = 2, Jaw = 64, Arms = -25 }, Ease.Smooth),
            (WindUp - 0.03f, Lunge with { Jaw = 56 }, Ease.In), (WindUp, Lunge with { Lids = 0.7f }, Ease.Linear),
            (WindUp + 0.18f, Lunge with { Gaze = -38 }, Ease.Smooth), (1.15f, Guard, Ease.Smooth))
        .Event(WindUp, nameof(FinalDragon.BiteAttackEvent)).Event(WindUp, nameof(LairDragonCues.Chomp));

    /// <summary>
    /// Free contains Hit itself, so a further hit is accepted while this one plays. The red tint
    /// peaks at 0.03 s and is gone at 0.5 s, well before the pose is back to Guard.
    /// </summary>
    private static readonly AnimationClip Hit = new AnimationClip("Hit", 1.1f)
        .Posing((0, Guard, Ease.Smooth), (0.1f, Hurt, Ease.Out), (0.45f, Hurt with { Gaze = 24 }, Ease.Smooth),
            (0.8f, Guard with { Lids = 0.5f, Gaze = -20, Scowl = 1 }, Ease.Smooth), (1.1f, Guard, Ease.Smooth))
        .Tint(Root, 0xFF7060, (0.03f, 1), (0.5f, 0)).Wave(Root, Channel.Stretch, -0.14f, 3, dying: true).Swishing(12, 3);

    /// <summary>
    /// It gives way to everything: the machine starts it only from Idle or from itself, and hits
    /// and attacks may break it off.
    /// </summary>
    private static readonly AnimationClip BellyBounce = new AnimationClip("BellyBounce", 0.7f)
        .Posing((0, Guard, Ease.Smooth),
            (0.15f, Guard with { Lids = 0.8f, Scowl = -0.4f, Jaw = 26, Gaze = 12, Lean = 4 }, Ease.Out),
            (0.7f, Guard, Ease.Smooth))
        .Wave(Belly, Channel.ScaleX, -0.24f, 3.5f, dying: true).Wave(Body, Channel.MoveY, 0.07f, 4, dying: true);

    // It swells with its own fire, springs a leak and flies about the hall like a balloon let go.
    private static readonly AnimationClip Death = new AnimationClip("Death", 4.6f)
        .Posing((0, Guard, Ease.Smooth), (0.1f, Hurt, Ease.Out),
            (0.45f, Hurt with { Swell = 0.25f, Lids = 0, Jaw = 0, Gaze = -20, Lean = 4 }, Ease.Spring),
            (0.95f, Hurt with { Swell = 0.6f, Lids = -0.2f, Jaw = 0, Gaze = 10, Y = 0.4f, Arms = 100, Ember = 1 }, Ease.Smooth),
            (1.05f, Hurt with { Swell = 0.5f, Jaw = 60, Ember = 1.2f, Legs = -40 }, Ease.Out),
            (Crash - 0.1f, Hurt with { Swell = 0, Jaw = 50, Legs = 40 }, Ease.Linear),
            (Crash, Woozy with { Lids = 1 }, Ease.Linear),
            (3.3f, Woozy, Ease.Smooth), (4.1f, Woozy, Ease.Smooth), (4.3f, Roaring with { Scowl = -1 }, Ease.Overshoot))
        .Drive(Root, Channel.MoveX, time => time is > 0.4f and < 1 ? 0.06f * MathF.Sin(time * 70) : 0)
        .MoveX(Root, (1, 0), (1.45f, 4.8f), (1.8f, 1), (2.15f, 3.2f), (Crash - 0.15f, 0))
        .MoveY(Root, (1, 0), (1.25f, 2), (1.55f, 1), (1.85f, 3.6f), (2.05f, 2.6f), (2.3f, 4.4f, Ease.Out), (Crash, 0, Ease.In),
            (2.78f, 0.7f, Ease.Out), (2.96f, 0, Ease.In))
        .TurnZ(Body, (1, 0), (Crash - 0.1f, 1080, Ease.Linear))
        .Scale(Root, (1, 1), (2.3f, PupSize, Ease.Linear)).Scale(Head, (1, 1), (2.3f, 1.35f))
        .Stretch(Root, (Crash - 0.01f, 1), (Crash + 0.04f, 0.5f), (3.3f, 1, Ease.Spring))
        .Drive(Head, Channel.TurnZ, time => time is > 3 and < 4.1f ? 12 * MathF.Sin((time - 3) * 8.6f) : 0)
        .Swishing(12, 9)
        .Event(0, nameof(LairDragonCues.Howl)).Event(1, nameof(LairDragonCues.Puncture))
        .Event(2.3f, nameof(LairDragonCues.Fizzle)).Event(Crash, nameof(LairDragonCues.Land));

    /// <summary>
    /// Root and head have the scales that Death ends with, since there is no fade between the two
    /// and a difference would show as a jump in size. In its 1 s fit 4 whole wing beats and 2
    /// swishes, so the loop closes smoothly.
    /// </summary>
    private static readonly AnimationClip Flutter = new AnimationClip("Flutter", 1)
        .Holding(Flying with { Lean = -24, Scowl = -0.3f, Lids = -0.35f, Jaw = 18, Tail = -60, TailRoot = 20 })
        .Flapping(4).Swishing(10, 2)
        .Scale(Root, (0, PupSize)).Scale(Head, (0, 1.35f)).Wave(Root, Channel.MoveY, 0.08f).Loop();

    // An attack that has begun is always finished, and the pain shows afterwards. One that cannot begin at once lapses:
    // made later, it would come without its warning sound.
    public static readonly StateMachine Machine = new StateMachine()
        .States(Away, Entrance, Idle, Spit, Recover, Bite, Hit, BellyBounce, Death, Flutter)
        .When(static animator => animator.GetBool("dead"), "Death", from: $"Away Entrance Spit Bite {Free}", fade: 0.03f)
        .On("start", to: "Entrance", from: "Away", fade: 0)
        .On("hit", to: "Hit", from: Free)
        .On("attack", to: "Spit", from: Free, fade: 0.1f)
        .On("attack_bite", to: "Bite", from: Free, fade: 0.1f)
        .On("bellybounce", to: "BellyBounce", from: "Idle BellyBounce")
        .After("Spit", "Recover", fade: 0.05f)
        .After("Entrance Recover Bite Hit BellyBounce", "Idle")
        .After("Death", "Flutter", fade: 0)
        .Fleeting("attack", "attack_bite", "bellybounce");
}
