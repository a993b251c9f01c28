/*
 * Builds the clips of the intro: the abduction, the arrival at the tower and the digger's startled
 * pose. In both acts the dragon's path is a pair of curves, and while it holds the princess her
 * position is computed from those same curves plus the offset of its claws. Before the grab and
 * after the drop she follows curves of her own, whose ends are matched to the dragon's so that she
 * doesn't jump. The camera's box is keyed in the same clips and shaken on the heavy beats.
 */
using static Downspire.Content.DragonPose;
using static Downspire.Content.DragonRig;
using static Downspire.Engine.Ease;

namespace Downspire.Content;

/// <summary>The intro's two acts. Each moves the dragon, the princess as a whole, and the box that the camera frames.</summary>
internal static class IntroClips
{
    /// <summary>
    /// The clips find their targets by these names, so the objects on the stage must carry them.
    /// </summary>
    public const string Troupe = "Troupe", Princess = "Princess", Frame = "Frame", LooseHammer = "LooseHammer";

    /// <summary>Moments of the first act.</summary>
    public const float Looms = 4.2f, Roars = 6.2f, Grabs = 6.95f;

    /// <summary>Moments of the second act, from its own start.</summary>
    public const float Drops = 0.75f, Lands = 1.1f, Settles = 1.55f, Snores = 2.9f, Catches = 3.9f;

    /// <summary>Where the digger takes over from her.</summary>
    public static readonly Vector2 Mark = new(6.5f, -1);

    /// <summary>
    /// Where the held princess hangs, measured from the dragon's root. It is subtracted to bring
    /// the claws to a place and added to find her from the dragon.
    /// </summary>
    private static readonly Vector2 Claws = new(0.85f, -0.2f);
    private static readonly Vector3 Bed = RoamingDragonClips.Bed;
    private static readonly DragonPose Abed = RoamingDragonClips.Abed;

    private static readonly DragonPose Peering = DragonPose.Sitting with { Lean = -14, Neck = -14, Gaze = -28, Arms = 40, Scowl = 0.8f, Jaw = 8 };

    /// <summary>
    /// Static fields are set in the order they are written, and the builders read Mark, Claws, Bed,
    /// Abed and Peering. Those must stay above the two clips, or the builders would run before they
    /// have their values.
    /// </summary>
    public static readonly AnimationClip Abduction = BuildAbduction();

    public static readonly AnimationClip Arrival = BuildArrival();

    /// <summary>
    /// The hat lags behind the jump: the body peaks at 0.12 seconds and lands at 0.28, while the
    /// hat peaks at 0.2 and is back on the head at 0.45.
    /// </summary>
    public static readonly AnimationClip Startled = FigureAuthoring.Pose(nameof(Startled), 1.2f, turn: -30)
        .Wielding([(0, -60), (0.15f, -130)], [(0, 0)]).Shouting().TurnZ(Rig.ArmRight, (0.15f, 85))
        .Scale(Rig.Eyes, (0.1f, 1.1f)).TurnZ(Rig.Body, (0.15f, -12)).TurnX(Rig.Head, (0.15f, 14))
        .MoveY(Rig.Root, (0.12f, 0.35f, Out), (0.28f, 0, In)).MoveY(Rig.Hat, (0.2f, 0.25f, Out), (0.45f, 0, In))
        .Wave(Rig.Root, Channel.MoveX, 0.015f, 14).Jolted(20);

    private static AnimationClip BuildAbduction()
    {
        const float End = 7.6f;
        // At the grab the root is at -0.85, which puts the claws at x 0, just where her run ended.
        // The height curve likewise brings them to 0, so the meadow's ground there has to be at
        // that height for a smooth pick-up.
        var x = new Curve((0, -2), (Roars + 0.45f, -2), (Grabs, -Claws.X, In), (End, 7, In));
        var y = new Curve((0, -7), (Looms, -5.2f), (5.6f, -0.7f, Out), (Roars + 0.45f, -0.3f), (Grabs, -Claws.Y), (End, 8, In));
        // She waits 0.4 seconds at -3.4, runs to 0 by 2.5 seconds, and stands there until she is
        // grabbed.
        var run = new Curve((0, -3.4f), (0.4f, -3.4f), (2.5f, 0, Linear));

        return new AnimationClip(nameof(Abduction), End).Moved(Troupe, Meadow.Place.X, Meadow.Place.Y)
            .Posing((0, Peering with { Gaze = 0, Wings = 70, Spread = 0 }, Smooth), (Looms + 0.5f, Peering with { Gaze = 0, Wings = 70, Spread = 0 }, Smooth),
                (5.7f, Peering, Smooth), (Roars - 0.1f, Peering with { Neck = 14, Gaze = 5, Swell = 0.15f, Lids = 0.5f }, Smooth),
                (Roars + 0.1f, Roaring with { Lean = -12, Gaze = -5 }, Overshoot), (Grabs - 0.25f, Roaring with { Gaze = 5 }, Smooth),
                (Grabs, Flying, Smooth))
            .Drive(Root, Channel.MoveX, x.Evaluate).Drive(Root, Channel.MoveY, y.Evaluate).MoveZ(Root, (0, 1.9f), (Grabs - 0.2f, 1.9f), (Grabs, 1.3f))
            .Flapping(3.3f, (Grabs - 0.3f, 0), (Grabs, 1)).Swishing(6, 8)
            .Drive(Princess, Channel.MoveX, time => time < Grabs ? run.Evaluate(time) : x.Evaluate(time) + Claws.X)
            .Drive(Princess, Channel.MoveY, time => time < Grabs ? Meadow.GroundAt(run.Evaluate(time)) : y.Evaluate(time) + Claws.Y)
            .MoveX(Frame, (0, -1.6f), (3, 0), (Looms, 0), (5.8f, -0.7f), (Grabs, -0.7f), (End, 0.8f, In))
            .MoveY(Frame, (0, 1.6f), (3.6f, 0.7f), (Looms, 0.7f), (5.8f, 1.5f), (Grabs, 1.5f), (End, 3, In))
            .Scale(Frame, (0, 9), (3.6f, 5.4f), (Looms, 5.4f), (5.8f, 8), (Roars, 8), (Roars + 0.15f, 8.8f, Out))
            .Shaking(Roars);
    }

    private static AnimationClip BuildArrival()
    {
        // The hammer leaves the battlement at 3.9 - 0.6 = 3.3 seconds. In its flight it turns from
        // 20 to 385 degrees, just over a full turn, and it is hidden at the catch, when the digger
        // takes over.
        const float End = 6.4f, Thrown = Catches - 0.6f;
        // At the drop the root is at 6.5 - 0.85 - 0.6 = 5.05, so she is let go 0.6 short of the
        // mark and drifts the rest while falling.
        var x = new Curve((0, -3), (Drops, Mark.X - Claws.X - 0.6f, Out), (Settles, Bed.X + 0.7f), (Snores, Bed.X));
        var y = new Curve((0, 3.5f), (Drops, 1, Out), (Lands, 1.4f), (Settles, Bed.Y, In));
        // Both of her curves start from the dragon's position at the drop, here 1 - 0.2 = 0.8, and
        // end on the mark at -1. Taking the start from the curves keeps the release smooth if the
        // dragon's path is changed.
        var fall = new Curve((Drops, y.Evaluate(Drops) + Claws.Y), (Lands, Mark.Y, In));
        var drift = new Curve((Drops, x.Evaluate(Drops) + Claws.X), (Lands, Mark.X, Linear));

        // The troupe is put back to zero here, whereas the first act moves it to the meadow, so
        // the two acts' positions are not in the same place.
        return new AnimationClip(nameof(Arrival), End).Moved(Troupe, 0, 0)
            .Posing((0, Flying, Smooth), (Drops, Flying with { Gaze = -25 }, Smooth), (Settles - 0.1f, DragonPose.Sitting with { Spread = 1 }, Smooth),
                (Settles + 0.08f, DragonPose.Sitting with { Y = -0.3f, Lean = -20, Legs = 20, Lids = 0.7f }, Out),
                (2.3f, Roaring with { Gaze = 45, Lids = 1, Scowl = -0.8f, Jaw = 55, Arms = 90 }, Smooth),
                (Snores, Abed, In), (4.3f, Abed with { Swell = 0.13f, Gaze = 7, Jaw = 16 }, Smooth), (5, Abed, Smooth),
                (5.8f, Abed with { Swell = 0.08f, Gaze = 3, Jaw = 8 }, Smooth), (End, Abed, Smooth))
            .Drive(Root, Channel.MoveX, x.Evaluate).Drive(Root, Channel.MoveY, y.Evaluate).MoveZ(Root, (0, Bed.Z))
            .Flapping(3, (Lands, 1), (Settles, 0)).Swishing(4, 4)
            .Drive(Princess, Channel.MoveX, time => time < Drops ? x.Evaluate(time) + Claws.X : drift.Evaluate(time))
            .Drive(Princess, Channel.MoveY, time => time < Drops ? y.Evaluate(time) + Claws.Y : fall.Evaluate(time))

            // The dragon's flop sets the hammer rocking on its battlement, until it tumbles off into her hand.
            .Hide(LooseHammer, Catches)
            .TurnZ(LooseHammer, (Snores, 0), (Snores + 0.12f, 18), (Snores + 0.26f, -16), (Thrown, 20), (Catches, 385, Linear))
            .MoveX(LooseHammer, (Thrown, 0), (Catches, -2.35f, Linear))
            .MoveY(LooseHammer, (Thrown, 0), (Thrown + 0.25f, 0.9f, Out), (Catches, -0.6f, In))
            .MoveX(Frame, (0, 3.5f), (Lands, 5.2f), (Snores, 5.2f), (Catches, 6.1f), (4.7f, 6.1f), (End, 5.5f))
            .MoveY(Frame, (0, 2), (Settles, 0.2f), (Snores, 0.2f), (Catches, -0.4f), (4.7f, -0.4f), (End, -1.8f))
            .Scale(Frame, (0, 13), (Settles, 9.5f), (Snores, 9.5f), (Catches, 6.2f), (4.7f, 6), (End, 12.5f))
            .Shaking(Settles).Shaking(Snores);
    }

    // A framed camera jumps to its frame in every update, which leaves no room for its own shake.
    private static AnimationClip Shaking(this AnimationClip clip, float from) => clip.Drive(Frame, Channel.MoveY,
        time => time < from ? 0 : 0.14f * MathF.Exp(6 * (from - time)) * MathF.Sin(60 * (time - from)));
}
