using static Downspire.Content.Rig;

namespace Downspire.Content;

/// <summary>
/// The short forms in which clips for a figure are written. She faces right; mirror a clip for the left.
/// </summary>
public static class FigureAuthoring
{
    /// <summary>The angles of arm and hammer while she only carries it.</summary>
    public const float CarryArm = -66, CarryHammer = 25;

    /// <summary>
    /// A clip in which she stands turned three-quarters, smiling. It drives every part, so it leaves nothing of an
    /// earlier pose. Go on with <c>Carrying</c> or <c>Wielding</c>, which put the hammer in her hand.
    /// </summary>
    public static AnimationClip Pose(string name, float seconds, float turn = 22) =>
        ((string[])[Root, Body, Torso, Train, Head, Eyes, Locks, Hat, ArmLeft, ArmRight, FootLeft, FootRight, Hammer])
        .Aggregate(new AnimationClip(name, seconds),
            (clip, part) => clip.MoveX(part, (0, 0)).TurnZ(part, (0, 0)).Scale(part, (0, 1)))
        .TurnY(Head, (0, -turn)).TurnY(Torso, (0, -turn * 1.2f)).TurnZ(ArmRight, (0, 42))
        .Moved(Shield, -0.33f, -0.02f).TurnY(Shield, (0, 38))
        .Show(Eyes).Show(Smile).Hide(Squint).Hide(Joy).Hide(Dazed).Hide(Wink).Hide(Shut).Hide(Shout).Hide(Frown)
        .Hide(TrailLeft).Hide(TrailRight).Hide(Parachute);

    extension(AnimationClip clip)
    {
        /// <summary>
        /// Keys for the hammer arm (0 hangs down, 90 points right) and the hammer (0 is upright, -90 points right).
        /// </summary>
        public AnimationClip Wielding(CurveKey[] arm, CurveKey[] hammer)
        {
            var swing = new Curve(arm[0].Time > 0 ? [(0, CarryArm), .. arm] : arm);
            return clip.Drive(ArmLeft, Channel.TurnZ, swing.Evaluate)
                .Drive(Hammer, Channel.MoveX,
                    time => ArmLength * MathF.Sin(float.DegreesToRadians(swing.Evaluate(time))) - ShoulderX)
                .Drive(Hammer, Channel.MoveY, time => -ArmLength * MathF.Cos(float.DegreesToRadians(swing.Evaluate(time))))
                .TurnZ(Hammer, hammer[0].Time > 0 ? [(0, CarryHammer), .. hammer] : hammer);
        }

        public AnimationClip Carrying() => clip.Wielding([(0, CarryArm)], [(0, CarryHammer)]);

        /// <summary>Swaps her eyes for others, such as <see cref="Squint"/> or <see cref="Joy"/>, during that span.</summary>
        public AnimationClip Looking(string eyes, float from = 0, float until = float.MaxValue) =>
            clip.Hide(Eyes, from, until).Show(eyes, from, until);

        public AnimationClip Shouting(float from = 0, float until = float.MaxValue) =>
            clip.Hide(Smile, from, until).Show(Shout, from, until);

        /// <summary>Shows a trail on that side of the hammer's head, which dies away after the blow.</summary>
        public AnimationClip Trailing(string trail, float from, float blow) =>
            clip.Show(trail, from, blow + 0.09f).Fade(trail, (blow + 0.02f, 1), (blow + 0.09f, 0));

        /// <summary>Hair, hat and train swing on after a jolt.</summary>
        public AnimationClip Jolted(float degrees) => clip
            .Wave(Locks, Channel.TurnZ, degrees, 1.5f, dying: true)
            .Wave(Hat, Channel.TurnZ, -degrees * 0.8f, 2, dying: true)
            .Wave(Train, Channel.TurnZ, degrees, 1.5f, dying: true);
    }
}
