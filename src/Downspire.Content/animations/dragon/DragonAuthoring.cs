/*
 * Turns a few readable numbers into curves for the dragon's many parts. Posing writes one curve
 * per part and channel from a list of poses, and Holding is the same with a single key. Flapping
 * and Swishing add movement computed from time, on top of the poses. Each returns the clip it has
 * built up, so calls are chained.
 */
namespace Downspire.Content;

/// <summary>Writes <see cref="DragonPose"/>s and the dragon's habits into clips. All of them may be laid over each other.</summary>
public static class DragonAuthoring
{
    extension(AnimationClip clip)
    {
        public AnimationClip Holding(DragonPose pose) => clip.Posing((0, pose, Ease.Linear));

        /// <summary>Goes from pose to pose, each reached at its time with its ease. The first belongs at time 0.</summary>
        public AnimationClip Posing(params (float Time, DragonPose Pose, Ease Ease)[] keys)
        {
            Row(DragonRig.Body, Channel.MoveX, pose => pose.X);
            Row(DragonRig.Body, Channel.MoveY, pose => pose.Y);
            Row(DragonRig.Body, Channel.TurnZ, pose => pose.Lean);
            Row(DragonRig.Belly, Channel.Scale, pose => 1 + pose.Swell);
            // Trunk and neck carry the head with them, so their turns are taken off again. For
            // Roaring, 28 - 8 + 12 gives 32, and 8 - 12 + 32 is the gaze of 28 that was asked for.
            Row(DragonRig.Head, Channel.TurnZ, pose => pose.Gaze - pose.Lean - pose.Neck);
            Row(DragonRig.Jaw, Channel.TurnZ, pose => -pose.Jaw);
            // The scale never falls below 0.01, even for a pose without fire; the next row's value
            // is then 0, and reaches 1 at an Ember of 0.2.
            Row(DragonRig.Ember, Channel.Scale, pose => MathF.Max(pose.Ember, 0.01f));
            Row(DragonRig.Ember, Channel.Active, pose => pose.Ember * 5);
            Row(DragonRig.Tail[0], Channel.TurnZ, pose => pose.TailRoot);
            // Each link turns by an equal share, so the links add up to Neck. The tail does
            // likewise, except for its first link, which has TailRoot to itself.
            foreach (var link in DragonRig.Neck)
                Row(link, Channel.TurnZ, pose => pose.Neck / DragonRig.Neck.Length);
            foreach (var link in DragonRig.Tail[1..])
                Row(link, Channel.TurnZ, pose => pose.Tail / (DragonRig.Tail.Length - 1));

            for (var side = 0; side < 2; side++)
            {
                var far = side;
                Row(DragonRig.Lids[side], Channel.TurnX, pose => -78 * pose.Lids);
                Row(DragonRig.Brows[side], Channel.TurnZ, pose => pose.Scowl * (far == 1 ? 26 : -26));
                Row(DragonRig.Brows[side], Channel.MoveY, pose => pose.Scowl * -0.05f);
                // A constant 12 degrees sets the second arm apart from the first, as 22 does for
                // the wings below.
                Row(DragonRig.Arms[side], Channel.TurnZ, pose => pose.Arms + 12 * far);
                Row(DragonRig.Legs[side], Channel.TurnZ, pose => pose.Legs);
                Row(DragonRig.Wings[side], Channel.TurnZ, pose => pose.Wings - 22 * far);
                Row(DragonRig.Wings[side], Channel.Scale, pose => float.Lerp(0.7f, 1.1f, pose.Spread));
                Row(DragonRig.WingTips[side], Channel.TurnZ, pose => 50 * (1 - pose.Spread));
            }

            return clip;

            // Each call replaces the captured clip with the extended one, which is why the method
            // returns clip at the end.
            void Row(string part, Channel channel, Func<DragonPose, float> value) =>
                clip = clip.Keys(part, channel, Array.ConvertAll(keys, key => (CurveKey)(key.Time, value(key.Pose), key.Ease)));
        }

        /// <summary>Wing beats, with the trunk bobbing to them. The keys say how hard, from 0 to 1; none means fully.</summary>
        public AnimationClip Flapping(float beatsPerSecond, params CurveKey[] effort)
        {
            var strength = new Curve(effort.Length > 0 ? effort : [(0, 1)]);
            for (var side = 0; side < 2; side++)
            {
                // Gives -1 for side 0 and 1 for side 1, so that the wings turn in opposite
                // directions about X.
                var outward = side * 2 - 1;
                clip = clip.Drive(DragonRig.Wings[side], Channel.ScaleY, time => 1 - 0.75f * Stroke(time, 0))
                    .Drive(DragonRig.Wings[side], Channel.TurnZ, time => 55 * Stroke(time, 0))
                    .Drive(DragonRig.Wings[side], Channel.TurnX, time => outward * 30 * Stroke(time, 0))
                    .Drive(DragonRig.WingTips[side], Channel.TurnZ, time => 40 * Stroke(time, 0.15f));
            }

            return clip.Drive(DragonRig.Body, Channel.MoveY, time => 0.3f * Stroke(time, 0.1f));

            // Runs from 0 to 1 and back once a beat, times the effort. At 4 beats a second and no
            // lag it is 0 at time 0 and full at 0.125 s. Lag is a share of a beat: the tips trail
            // the wings by 0.15 and the trunk by 0.1.
            float Stroke(float time, float lag) =>
                strength.Evaluate(time) * (1 - MathF.Cos(MathF.Tau * (time * beatsPerSecond - lag))) / 2;
        }

        /// <summary>A wave that runs down the tail, so many times in the clip.</summary>
        public AnimationClip Swishing(float degrees, float cycles = 1) => DragonRig.Tail.Index()
            .Aggregate(clip, (swished, link) => swished.Wave(link.Item, Channel.TurnZ, degrees, cycles, -0.11f * link.Index));
    }
}
