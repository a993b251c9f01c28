/*
 * Builds the hammer's act and times it by a fixed rhythm of blows. AddTo places the cubes,
 * present, hammer and fireflies and queues the sounds and bursts; Choreography makes the clip that
 * moves the same objects by name, so the names in both must match. Clip and cues run side by side
 * without a link, and agree only because both take their times from BlowAt and Finale. Blows fall
 * at 1, 1.9 and 2.8 seconds on the cubes and at 3.7 on the present.
 */
namespace Downspire.Content;

/// <summary>What happens on the interlude's stage, and when.</summary>
internal static class InterludeAct
{
    private const int CubeCount = 3;
    private const float Side = InterludeModels.CubeSide;
    /// <summary>
    /// Equals BlowAt(CubeCount), 1 + 3 * 0.9, because the last blow opens the present; a change to
    /// the count or the rhythm has to be carried over here.
    /// </summary>
    private const float Finale = 3.7f;

    private static readonly AnimationClip Act = Choreography();

    private static readonly AnimationClip Buzz = new AnimationClip("Buzz", 1.6f)
        .Wave("Bug", Channel.MoveX, 0.25f).Wave("Bug", Channel.MoveY, 0.14f, cycles: 2)
        .Wave("Wings", Channel.ScaleY, 0.5f, cycles: 14).Loop();

    public static void AddTo(SceneObject stage)
    {
        var act = stage.Joint("Act", 0, InterludeSet.Floor);
        var cues = Sequence.On(act, "Cues");
        cues.Sound(act.AddSound(Sounds.Whoosh), 0.05f);
        var present = act.Joint("Present");
        Prop(present, "Box", InterludeModels.Present);
        Prop(present, "Lid", InterludeModels.Lid, 0, 1.05f);
        Prop(present, "Prize", InterludeModels.Prize, 0, 0.6f);

        for (var index = 0; index < CubeCount; index++)
        {
            // Cube 0 is on top: the cubes stand at 3.6, 2.4 and 1.2 above the floor, which leaves
            // the lowest 1.2 for the present.
            var height = (CubeCount - index) * Side;
            Prop(act, $"Cube{index}", index == 0 ? InterludeModels.TurfCube : InterludeModels.EarthCube, 0, height);
            var burst = new Vector3(0, height + Side / 2, -0.8f);
            var clods = Effects.Debris.Colored(0xD98A45, 0xB06A38).Scaled(1.3f);
            var rubble = act.AddEffect("Rubble", burst, clods, Effects.Dust.Scaled(1.4f));
            cues.Sound(act.AddSound(Sounds.Swing), BlowAt(index) - 0.45f);
            cues.Call(rubble, static effect => effect.Play(), BlowAt(index)).Sound(act.AddSound(Sounds.CubeBreak), BlowAt(index));
        }

        // The pivot lies at 0.9, half the hammer's height of 1.8, and the body hangs as far below
        // it, so half a turn puts the top of the head where the foot was.
        var hammer = act.Joint("Hammer", 0, (CubeCount + 1) * Side).Joint("Pivot", 0, 0.9f);
        Prop(hammer, "Body", InterludeModels.Hammer, 0, -0.9f);

        (float X, float Y)[] audience = [(-2, 2.2f), (1.7f, 1.6f), (2.3f, 2.9f), (-1.5f, 4.3f)];
        foreach (var (x, y) in audience)
        {
            var seat = stage.Joint("Firefly", x, InterludeSet.Floor + y, 0.5f);
            var bug = Prop(seat, "Bug", InterludeModels.Firefly);
            Prop(bug, "Wings", InterludeModels.Wings, 0, 0.1f);
            bug.Part("Halo", InterludeModels.Halo, z: -0.2f, material: Materials.Glow);
            seat.Animate(Buzz, scattered: true);
        }

        var confetti = act.AddEffect(
            "Confetti", new Vector3(0, 1.3f, -0.9f), Effects.Confetti.Aimed(Vector3.Up, 40), Effects.Stars.Scaled(2));
        cues.Call(confetti, static effect => effect.Play(), Finale).Sound(act.AddSound(Sounds.GiftOpen), Finale);
        act.Animate(Act);
        act.Add(new SequenceStarter { Sequence = cues });
    }

    private static float BlowAt(int index) => 1 + index * 0.9f;

    private static SceneObject Prop(SceneObject parent, string name, Mesh mesh, float x = 0, float y = 0) =>
        parent.Part(name, mesh, x, y, material: Materials.Gui);

    private static AnimationClip Choreography()
    {
        var clip = new AnimationClip("Act", Interlude.Seconds);
        List<CurveKey> height = [], turn = [], stretch = [];
        for (var index = 0; index <= CubeCount; index++)
        {
            // Each blow is a crouch, a somersault and a landing on its head.
            var (blow, level) = (BlowAt(index), -index * Side);
            // Heights are offsets from the hammer's start, 4.8 above the floor. For index 2 the
            // level is -2.4, which puts it at 2.4, the top of cube 2.
            height.AddRange([(blow - 0.52f, level), (blow - 0.2f, level + 0.75f, Ease.Out), (blow, level, Ease.In)]);
            turn.AddRange([(blow - 0.52f, -360f * index), (blow - 0.04f, -360f * index - 180)]);
            stretch.AddRange([(blow - 0.62f, 1), (blow - 0.52f, 0.72f), (blow - 0.4f, 1.15f)]);
            stretch.AddRange([(blow - 0.04f, 1), (blow + 0.05f, 0.75f), (blow + 0.2f, 1)]);
            // The turn ends 0.36 after a blow and the next begins 0.9 - 0.52 = 0.38 after it, so
            // the keys stay in order of time; a quicker rhythm would make them overlap.
            turn.AddRange([(blow + 0.06f, -360f * index - 180), (blow + 0.36f, -360f * index - 360)]);
            // The last blow falls on the present, so there is no cube to hide and no next level to
            // drop to; the finale's keys take the hammer on.
            if (index == CubeCount)
                break;

            height.AddRange([(blow + 0.1f, level + 0.12f, Ease.Out), (blow + 0.36f, level - Side, Ease.In)]);
            clip = clip.Hide($"Cube{index}", blow + 0.06f).Stretch($"Cube{index}", (blow, 1), (blow + 0.06f, 0.7f));
        }

        var beside = -(CubeCount + 1) * Side;
        height.AddRange([(Finale + 0.2f, beside + 2.2f, Ease.Out), (Finale + 0.55f, beside, Ease.In)]);
        height.AddRange([(Finale + 0.8f, beside + 0.6f, Ease.Out), (Finale + 1.05f, beside, Ease.In)]);
        // Ends at 3.7 + 1.3 = 5 seconds, the full length of the clip, so time runs out with the
        // hammer at the top of a hop.
        height.Add((Finale + 1.3f, beside + 0.6f, Ease.Out));
        return clip.MoveY("Hammer", [.. height]).TurnZ("Pivot", [.. turn]).Stretch("Hammer", [.. stretch])
            .MoveX("Hammer", (Finale, 0), (Finale + 0.55f, -1.8f, Ease.Linear))
            .Stretch("Present", (Finale, 1), (Finale + 0.06f, 0.7f), (Finale + 0.2f, 1.15f), (Finale + 0.4f, 1))
            .MoveX("Lid", (Finale + 0.08f, 0), (Finale + 0.6f, 1.75f, Ease.Linear))
            .MoveY("Lid", (Finale + 0.08f, 0), (Finale + 0.3f, 1.2f, Ease.Out), (Finale + 0.6f, -1.05f, Ease.In))
            .TurnZ("Lid", (Finale + 0.08f, 0), (Finale + 0.6f, -360, Ease.Linear))
            .MoveY("Prize", (Finale + 0.1f, 0), (Finale + 0.6f, 2.5f, Ease.Overshoot))
            .Scale("Prize", (0, 0.3f), (Finale + 0.1f, 0.3f), (Finale + 0.6f, 1.15f, Ease.Overshoot))
            .TurnY("Prize", (Finale + 0.1f, 0), (Finale + 0.9f, 360, Ease.Out));
    }

    private sealed class SequenceStarter : Component
    {
        public required Sequence Sequence;

        protected override void OnFirstFrame() => Sequence.Play();
    }
}
