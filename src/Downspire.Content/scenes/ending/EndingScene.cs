/*
 * Schedules the whole ending on one sequence, which AddTo creates and hands to a helper for each
 * strand: her acting, the falling tower, the celebration, the chicken and the camera. The strands
 * don't call each other; they meet only through the shared beats, so moving a beat moves
 * everything timed by it. EndScene.Build calls AddTo first, then sets the parts that sink and adds
 * a tag-along for each dragon to the same sequence.
 */
namespace Downspire.Content;

/// <summary>
/// The ending: she runs out of the gate, the tower goes into the ground behind her, and she ends up on the roof where she
/// began, now a step above the meadow. Places are measured from the middle of the tower's foot.
/// </summary>
internal static partial class EndingScene
{
    // The beats, in seconds from the last blow.
    private const float Tremor = 4.6f, Flight = 5.3f, Escaped = 7.5f, Sinking = 7.7f;
    private const float CloseUp = 11.9f, Swap = 12.8f, WideAgain = 13.6f, Settled = 15.6f;
    private const float Return = 16.4f, Leap = 17.5f, OnTheRoof = 18.3f, Finale = 20.1f;
    /// <summary>
    /// The music starts at the crash, so the last chord is 20 seconds into it. Changing Crash moves
    /// the chord and the end, but not the beats above, which are fixed numbers.
    /// </summary>
    private const float LastChord = LairDragonClips.Crash + 20, End = LastChord + 0.1f;

    /// <summary>
    /// RoofHeight is shared by her leap, the sinking tower top, the flag, the confetti and the hen,
    /// so that they all meet at one level.
    /// </summary>
    private const float LookoutX = 11.5f, RoofHeight = 1;

    /// <summary>
    /// The ending comes back without its TowerSinks. The caller has to set them before the sequence
    /// reaches Sinking, when SinkTower is called.
    /// </summary>
    public static Ending AddTo(SceneObject outside)
    {
        var stage = outside.Joint("Ending");
        // Movement is split over three nested objects: the actor runs along X, Hop carries the
        // leap, and CharacterOutro takes the body's poses. Keeping them apart lets a run, a leap
        // and a pose overlap without writing to the same object.
        var actor = stage.Joint("Actor", z: -0.32f).Hidden();
        var sequence = Sequence.On(stage, "EndingSequence").Lasting(End);
        // The last key of the sink curve is at Swap - Sinking, 12.8 - 7.7 = 5.1 seconds. Counted
        // from the call at Sinking, that is the very moment of the swap.
        var ending = stage.Add(new Ending
        {
            EndingSequence = sequence,
            CharacterOutro = actor.Joint("Hop").Joint("CharacterOutro"),

            // It gives way in two lurches before it runs. No last level is short enough for its top to come into view.
            SinkCurve = new((0, 0), (0.25f, 0.5f, Ease.Out), (0.7f, 0.5f), (0.95f, 1.4f, Ease.Out), (1.2f, 1.5f),
                (2.4f, 8, Ease.In), (Swap - Sinking, 58, Ease.Linear)),
        });

        sequence.Sound(stage.AddSound(Sounds.EndingMusic), LairDragonClips.Crash);
        Act(sequence, actor, ending.CharacterOutro);
        BringDown(sequence, stage, ending);
        Celebrate(sequence, stage);
        BringBackChicken(sequence, stage);
        Film(sequence, stage, actor);
        return ending;
    }

    /// <summary>What is left of the dragon flees with her, and stays for the last picture.</summary>
    public static void AddTagAlong(Ending ending, SceneObject dragon)
    {
        // The keys are offsets from the dragon's own place, so Home, its distance from the tower's
        // middle, is taken off each target. At the lookout it ends up at 11.5 + 1.5 = 13 from the
        // middle, 1.5 beyond her, and on the roof at 1.7, wherever it started.
        const float Home = LairDragon.X - Tower.Columns / 2f, Lookout = LookoutX + 1.5f - Home;
        const string Self = AnimationClip.Self;
        ending.EndingSequence.Pose(dragon, new AnimationClip("TagAlong", End)
            .MoveX(Self, (6.3f, 0), (Escaped + 0.7f, Lookout), (Return + 0.3f, Lookout), (OnTheRoof + 0.8f, 1.7f - Home))
            .MoveY(Self, (Tremor, 0), (Flight, 1.7f), (Escaped, 1.4f), (Escaped + 1, 0.7f), (Return, 0.7f),
                (OnTheRoof, 2.4f), (Finale, 1.9f))
            .Keys(Self, Channel.ScaleX, (6.3f, -1, Ease.Hold), (Escaped + 0.7f, 1, Ease.Hold)));
    }

    private static void Act(Sequence sequence, SceneObject actor, SceneObject figure)
    {
        Lights.Add(actor, 0xFFD9A0, range: 4).LocalPosition = Vector3.Up / 2;
        // Timed from the leap and 0.8 seconds long: up to 2.7 at 0.45 seconds, then down onto the
        // roof at 1.
        var hop = new AnimationClip("Hop", OnTheRoof - Leap)
            .MoveY(AnimationClip.Self, (0.45f, RoofHeight + 1.7f, Ease.Out), (OnTheRoof - Leap, RoofHeight, Ease.In));
        // 18.3 + 1.8 = 20.1, the same moment as Finale, so a change to either beat should be
        // checked against the other.
        const float Twirled = OnTheRoof + 1.8f;

        // StandIn comes first, so that the run at Flight sets out from the digger's place. The run
        // back lasts until OnTheRoof, past the leap: at 17.5 she is 1.1 seconds into 1.9 and still
        // about 4.8 from the middle, and covers the rest in the air. The first cheer fills the
        // time up to the tremor, so Gape must be shorter than Tremor.
        sequence.Show(actor)
            .Add(actor, new StandIn())
            .Pose(figure, OutroClips.Gape)
            .Pose(figure, PortraitClips.Cheer, OutroClips.Gape.Length, Tremor - OutroClips.Gape.Length)
            .Add(figure, new FPlayLegacyAnimationEvent { Clip = OutroClips.Startle }, Tremor, Flight - Tremor)
            .Sound(actor.AddSound(Sounds.Surprise), Tremor)
            .Pose(figure, PortraitClips.Run, Flight, Escaped - Flight)
            .Add(actor, new RunTo { X = LookoutX }, Flight, Escaped - Flight)
            .Pose(figure, OutroClips.Watch, Escaped, Return - Escaped)
            .Pose(figure, OutroClips.RunBack, Return, Leap - Return)
            .Add(actor, new RunTo { X = 0 }, Return, OnTheRoof - Return)
            .Pose(figure, FigureClips.Fall, Leap, OnTheRoof - Leap)
            .Pose(figure.Parent!, hop, Leap)
            .Sound(actor.AddSound(Sounds.Land), OnTheRoof)
            .Pose(figure, PortraitClips.Twirl, OnTheRoof)
            .Pose(figure, PortraitClips.Cheer, Twirled, End - Twirled);
    }

    private static void BringDown(Sequence sequence, SceneObject stage, Ending ending)
    {
        var foot = new Vector3(0, 0.2f, -2);
        var grit = stage.AddEffect("Grit", new Vector3(0, 6.8f, -0.8f), LairEffects.Grit.Streaming(30));
        var dust = stage.AddEffect("Dust", foot, LairEffects.Billows.Streaming(55), LairEffects.Rubble.Streaming(22));
        var lastDust = stage.AddEffect("LastDust", foot, LairEffects.Billows, LairEffects.Rubble);
        // A separate tower top, hidden until the swap, from which point it is what descends in
        // place of the sinking tower.
        var top = stage.Joint("TowerTop").Hidden();
        top.AddSeasons(TowerTop.AddTo);

        // Keys count from Swap. The top passes 16 at 0.8 seconds, when the view is wide again,
        // sinks to 0.6 at 2.8, when the tower settles, and springs up to 1 by 3.4.
        var descent = new AnimationClip("Descend", Settled + 0.6f - Swap).MoveY(AnimationClip.Self, (0, TowerTop.Storeys - 1),
            (WideAgain - Swap, 16, Ease.Linear), (Settled - Swap, RoofHeight - 0.4f, Ease.Linear),
            (Settled + 0.6f - Swap, RoofHeight, Ease.Spring));
        // The streaming effects each need a Stop: the grit ends when she has escaped, and the dust
        // 0.3 seconds before the last burst at Settled.
        sequence.Particles(grit, Tremor).Call(grit, static grit => grit.Stop(), Escaped)
            .Call(ending, static ending => ending.SinkTower(), Sinking)
            .Particles(dust, Sinking).Call(dust, static dust => dust.Stop(), Settled - 0.3f)
            .Show(top, Swap).Pose(top, descent, Swap)
            .Particles(lastDust, Settled);

        (Sound, float)[] noises =
            [(Sounds.Rumble, Tremor), (Sounds.Collapse, Sinking), (Sounds.Rumble, Swap), (Sounds.DragonLand, Settled)];
        // The play event is given an object, not a sound, so each noise gets a joint of its own.
        // The two rumbles are therefore separate sources as well.
        foreach (var (sound, at) in noises)
            sequence.Add(stage.Joint("Noise").AddSound(sound, bus: SoundBus.Screens).Object, new FPlayAudioSourceEvent(), at);
    }

    private static void Celebrate(Sequence sequence, SceneObject stage)
    {
        var flag = stage.Part("Flag", TowerTop.Pole, -2.2f, RoofHeight, 0.3f).Hidden();
        flag.Part("Pennant", TowerTop.Pennant, 0, 2.3f).Animate(new AnimationClip("Fly", 1.1f)
            .Wave(AnimationClip.Self, Channel.TurnY, 28).Wave(AnimationClip.Self, Channel.TurnZ, 4, phase: 0.3f).Loop());
        var rainbow = stage.Part("Rainbow", TowerTop.Rainbow, 0, -3.4f, 17).Hidden();

        // Whatever the hour, she comes out into a sunrise.
        var morning = new FWorldTexturesEvent { Keyframe = TimesOfDay.Dawn.ToKeyframe(), Curve = new((0, 0), (0.3f, 1)) };
        sequence.Add(stage, morning, Flight, End - Flight)
            .Show(rainbow, Return).Scale(rainbow, 0.3f, 1, Return, 1.6f, Ease.Out).Sound(stage.AddSound(Sounds.Sparkle), Return)
            .Show(flag, OnTheRoof).Scale(flag, 0.1f, 1, OnTheRoof, 0.5f, Ease.Overshoot);

        // The sides mirror each other: the left one stands at -3 and leans 0.3 to the right, the
        // right one the other way, so both throw inwards over the roof.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var confetti = stage.AddEffect("Confetti", new Vector3(side * 3, RoofHeight + 1, -1),
                Effects.Confetti.Aimed(new(-side * 0.3f, 1, 0), 30), Effects.Sparkles.Scaled(2));
            foreach (var at in (ReadOnlySpan<float>)[OnTheRoof, Finale, Finale + 1.2f])
                sequence.Particles(confetti, at);
        }
    }

    // The one that ran off is far away by now, so a double flies in for it.
    private static void BringBackChicken(Sequence sequence, SceneObject stage)
    {
        // Its flight is scheduled in any case, but no Show is: whether it appears is left to the
        // check in the call below.
        var hen = stage.Joint("Hen", -1.2f, RoofHeight, -0.3f).Hidden();
        hen.AddSeasons(static (season, theme) =>
        {
            Action<SceneObject> model = theme.Spooky ? BirdModels.HalloweenChicken : BirdModels.Chicken;
            model(season.Joint(CreatureRig.Stance));
            season.Animate(BirdStates.Rejoice);
        });

        sequence.Move(hen, new(-7, 9, 0), Vector3.Zero, OnTheRoof, Finale - OnTheRoof, Ease.Out)
            .Call(hen.AddSound(Sounds.ChickenCluck, bus: SoundBus.Screens), static cluck =>
            {
                // The pattern fails for null as well as for a broken chicken, so the hen comes
                // back only to a player who still has one.
                if (Game.Instance.Chicken is not { Broken: false })
                    return;

                cluck.Object.SetActive(true);
                cluck.Play();
            }, OnTheRoof);
    }

    /// <summary>Puts its owner where the digger stands.</summary>
    private sealed class StandIn : SequenceEvent
    {
        /// <summary>
        /// Only X is taken over; the actor keeps its own height and depth.
        /// </summary>
        public override void OnTrigger() => Owner.Position = Owner.Position with { X = Game.Instance.Digger.Object.Position.X };
    }

    /// <summary>A run along the ground from wherever its owner is.</summary>
    private sealed class RunTo : SequenceEvent
    {
        public float X;

        private float from;

        /// <summary>
        /// Read when the event starts, not when the scene is built, because the digger may stand
        /// anywhere by then.
        /// </summary>
        public override void OnTrigger() => from = Owner.LocalPosition.X;

        /// <summary>
        /// Even speed over the event's length, which must not be zero. From 0 to 11.5 in 2.2
        /// seconds, she is at 5.75 after 1.1.
        /// </summary>
        public override void OnUpdate(float time) =>
            Owner.LocalPosition = Owner.LocalPosition with { X = Maths.Lerp(from, X, time / LengthTime) };
    }
}
