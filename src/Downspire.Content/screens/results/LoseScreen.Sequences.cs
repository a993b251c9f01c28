/*
 * Registers the named sequences of the lose screen on the view's root: the pour, the video banner,
 * the scoring and the prizes. Build calls the three Add methods last, since they take their
 * objects from the finished view and jar. All sequences run in real time. Several pose the same
 * jar body, cork and rays, so a change to one clip can be felt in more than one sequence.
 */
namespace Downspire.Content;

public static partial class LoseScreen
{
    private const string Self = AnimationClip.Self;

    /// <summary>From the cork's leaving to its return.</summary>
    private const float PourTime = 3.2f;

    /// <summary>
    /// The moment the multiplier hits the score. Strike's flight ends here, and the sound, the new
    /// number, the stars and the punch all start here, so they move together when it is changed.
    /// </summary>
    private const float MultiplierLands = 0.85f;

    /// <summary>
    /// The cork waits beside the jar from 0.5 to 2.8 s and is back in the neck at 3.12 s. That is
    /// PourTime - 0.08, when AddPouring starts the thump and the stamp sound; keep the two in step.
    /// </summary>
    private static readonly AnimationClip Uncork = new AnimationClip(nameof(Uncork), PourTime)
        .MoveX(Self, (0.1f, 0), (0.45f, 2.5f, Ease.Out), (2.8f, 2.5f), (3.05f, 0))
        .MoveY(Self, (0.25f, 0.8f, Ease.Out), (0.5f, 0.2f), (2.8f, 0.3f), (3, 0.8f), (3.12f, 0, Ease.In))
        .TurnZ(Self, (0.1f, 0), (0.5f, -32, Ease.Overshoot), (2.8f, -24), (3.05f, 0));

    private static readonly AnimationClip Gulp =
        new AnimationClip(nameof(Gulp), 2).Wave(Self, Channel.Stretch, 0.015f, cycles: 9);

    private static readonly AnimationClip Thump =
        new AnimationClip(nameof(Thump), 0.25f).Stretch(Self, (0.06f, 0.93f), (0.25f, 1, Ease.Overshoot));

    /// <summary>
    /// The seal rests at 3.2 beside the score and flies -2.6, so it strikes at 0.6, just right of
    /// the middle, and shrinks to nothing by 1 s.
    /// </summary>
    private static readonly AnimationClip Strike = new AnimationClip(nameof(Strike), 1.4f)
        .Scale(Self, (0, 0), (0.25f, 1, Ease.Overshoot), (MultiplierLands, 1), (1, 0))
        .MoveX(Self, (0.5f, 0), (MultiplierLands, -2.6f, Ease.Anticipate))
        .TurnZ(Self, (0, -40), (0.5f, 0, Ease.Spring));

    /// <summary>
    /// A crouch, a hop that peaks at 0.32 s and a second squash on landing, all settled by 0.7 s;
    /// only the dying wobble goes on to 1.2 s. ShowSaveMes blows the cork at that 0.7 s.
    /// </summary>
    private static readonly AnimationClip Rattle = new AnimationClip(nameof(Rattle), 1.2f)
        .Stretch(Self, (0.12f, 0.92f), (0.26f, 1.07f, Ease.Out), (0.5f, 1), (0.56f, 0.95f), (0.7f, 1))
        .MoveY(Self, (0.14f, 0), (0.32f, 0.3f, Ease.Out), (0.5f, 0, Ease.In))
        .Wave(Self, Channel.TurnZ, 5, cycles: 4, dying: true);

    private static readonly AnimationClip BlowOff = new AnimationClip(nameof(BlowOff), 0.5f)
        .MoveY(Self, (0.5f, 7, Ease.Out))
        .TurnZ(Self, (0.5f, -200, Ease.Out))
        .Fade(Self, (0.3f, 1), (0.5f, 0));

    // What must end when the pour is skipped is switched by poses, since a jump to the last frame makes no calls.
    private static void AddPouring(LoseView view, PrizeJar jar)
    {
        var root = view.Object;
        // The sound plays when the object is enabled, so the pose that shows it at 0.6 s also
        // starts the trickle, and no call is needed.
        var trickle = jar.Stand.Joint("Trickle").Hidden();
        trickle.AddSound(Sounds.JarPour, playOnEnable: true);
        // Emission stops at 2.1 s, but the flow stays visible until 2.9 s so that fireflies in
        // flight can still arrive. The skip button goes at 3.1 s, just before the pour ends.
        Sequence.On(root, "Fill", realTime: true)
            .Pose(jar.Cork, Uncork)
            .Sound(root.ScreenSound(Sounds.Pop))
            .Pose(view.SkipButton.Object.Parent!, During(0, PourTime - 0.1f))
            .Pose(jar.Flow.Object, During(0.15f, 2.9f))
            .Call(jar.Flow, static flow => flow.Emitting = true)
            .Call(jar.Flow, static flow => flow.Emitting = false, at: 2.1f)
            .Pose(trickle, During(0.6f, PourTime - 0.1f))
            .Pose(jar.Body, Gulp, at: view.CoinFlowWait)
            .Pose(jar.Body, Thump, at: PourTime - 0.08f)
            .Sound(root.ScreenSound(Sounds.Stamp), at: PourTime - 0.08f);

        var banner = view.WatchAdBannerContainer;
        Sequence.On(root, "WatchAdBanner", realTime: true).SlideIn(banner, 0, -3).Sound(root.ScreenSound(Sounds.Whoosh));
        Sequence.On(root, "HideWatchAdBanner", realTime: true).SlideOut(banner, 0, -3).Sound(root.ScreenSound(Sounds.WhooshOut));

        // Each window is cut from a clip of the full PourTime, so from and until are seconds of
        // the pour, provided the pose starts at 0.
        static AnimationClip During(float from, float until) =>
            new AnimationClip(nameof(During), PourTime).Show(Self, from, until);
    }

    private static void AddScoring(LoseView view, PrizeJar jar)
    {
        var (root, score) = (view.Object, view.ScoreText.Object);
        // The effect hangs beside the score, not under it, so the score's punch does not scale the
        // stars.
        var stars = score.Parent!.Group("Impact").AddEffect("Stars", Vector3.Zero,
            Effects.Stars.Scaled(2.2f).OnScreen(), Effects.Shockwave.Scaled(2.4f).OnScreen());
        Sequence.On(root, "MultiplyScore", realTime: true)
            .Pose(view.MultiplierContainer.FindChild("Seal")!, Strike)
            .Sound(root.ScreenSound(Sounds.Pop))
            .Sound(root.ScreenSound(Sounds.Multiply), MultiplierLands)
            .Call(view, static view => view.UpdateScoreText(), MultiplierLands)
            .Particles(stars, MultiplierLands)
            .Pose(score, Motions.Punch, MultiplierLands);

        // This and ShowBestScore are alternatives: both bring in the buttons, but each pops in its
        // own record at the same place.
        Sequence.On(root, "ShowScore", realTime: true).PopIn(0, view.BestContainer, view.Buttons)
            .Sound(root.ScreenSound(Sounds.Pop));
        Sequence.On(root, "ShowBestScore", realTime: true).PopIn(0, view.NewBestContainer, view.Buttons)
            .Pose(score, Motions.Punch)
            .Particles(stars)
            .Particles(jar.Burst)
            .Sound(root.ScreenSound(Sounds.NewBest));
    }

    private static void AddPrizes(LoseView view, PrizeJar jar)
    {
        var root = view.Object;
        // Keeps drawing the eye to the full jar until it is stopped; Restoring then hides the rays
        // again.
        Sequence.On(root, "CompleteLoop", realTime: true)
            .Show(jar.Rays)
            .Pose(jar.Body, Rattle)
            .Pose(view.CompleteButton.Object, Motions.Punch, at: 0.5f)
            .Call(view.JarLoopAudio, static hum => hum.SetPlaying(true))
            .Loop()
            .Restoring();

        // The cork flies at once here. In ShowSaveMes the jar rattles first, the cork goes at 0.7
        // s, together with the counter's update and the emptying of the swarm, and it is put back
        // at 1.9 s.
        Opening("PrizeComplete", at: 0).Pose(view.CompleteButton.Object, Motions.PopOut);
        Opening("ShowSaveMes", at: 0.7f)
            .Pose(jar.Body, Rattle)
            .Call(view, static view => view.UpdatePrizeCounter(), at: 0.7f)
            .Call(jar.Swarm, static swarm => swarm.Clear(), at: 0.7f)
            .PopIn(0.7f, view.SaveMesText.Object)
            .SlideIn(jar.Cork, 0, 1, at: 1.9f)
            .Turn(jar.Cork, -20, 0, at: 1.9f, seconds: 0.3f)
            .Fade(jar.Rays, 1, 0, at: 1.9f, seconds: 0.3f);

        // The delay applies to the cork, the burst and the sound; the rays are shown from the
        // start. The sequence is returned so that callers can add their own steps.
        Sequence Opening(string name, float at) => Sequence.On(root, name, realTime: true)
            .Show(jar.Rays)
            .Pose(jar.Cork, BlowOff, at)
            .Particles(jar.Burst, at)
            .Sound(root.ScreenSound(Sounds.Reward), at)
            .Restoring();
    }
}
