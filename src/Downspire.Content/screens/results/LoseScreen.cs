/*
 * Lays out the end of a run and wires it to a LoseView. Build makes the jar and the groups first,
 * gives the view references to them, and only then adds the intro, the outro and the sequences,
 * which read those references back from the view. The intro brings in just the jar and the score;
 * the records, buttons, banner and hearts are left to the later sequences.
 */
namespace Downspire.Content;

/// <summary>The end of a run: the score above, the prize jar in the middle, and what comes next below.</summary>
public static partial class LoseScreen
{
    /// <summary>
    /// Heights are measured from the middle of the screen. The records hang 1.15 below the score,
    /// at 4.3 - 1.15 = 3.15.
    /// </summary>
    private const float ScoreHeight = 4.3f;
    private const float ButtonHeight = -4.75f;

    /// <summary>
    /// The rate of the jar's fireflies. One lives for 2.5 s on average, so the jar shows 20 of them when full, fewer in
    /// proportion, and never fewer than 4 while it holds anything at all.
    /// </summary>
    private static readonly Curve JarFireflies = new((0, 0), (0, 1.6f), (0.2f, 1.6f), (1, 8, Ease.Linear));

    private static readonly Hue Evening = new(Color.Hex(0x6A4FC8), Color.Hex(0x33277E), Color.Hex(0xA8449C));

    public static void Build(Scene scene)
    {
        var root = scene.AddScreen();
        root.Backdrop(Evening);
        root.Sparkles(11, 10, 0, 0.5f, count: 14);
        var jar = new PrizeJar(root, y: -0.68f);

        var board = root.Group("Board", 0, ScoreHeight);
        var score = board.Readout("0", 0, 0, 4.6f, Sizes.HugeText);
        var multiplier = board.Group("Multiplier");
        // AddScoring finds this group by the name Seal and poses it, so the name must stay the
        // same in both places.
        var factor = multiplier.Group("Seal", 3.2f, 0).Badge("x2", Hue.Gold, size: 1.7f);

        // Best and NewBest share one spot, so only one of them should be up at a time.
        var records = root.Group("Records", 0, ScoreHeight - 1.15f);
        var best = records.Group("Best");
        var bestScore = best.Counter(Icon.Trophy, width: 3.4f);
        var newBest = records.Group("NewBest");
        newBest.Ribbon("LoseNewBest", Hue.Gold).Sized(0.66f).Animate(Motions.Throb, realTime: true);

        var foot = root.Group("Foot", 0, ButtonHeight);
        // The button gets a hidden group to itself because the Fill sequence shows and hides its
        // parent; anything else put in there would come and go with it.
        var skip = foot.Group("Skipping").Hidden().WideButton("LoseSkip", Icon.Skip, Hue.Stone, 2.2f, -0.3f, 2.9f, 0.9f);

        // A click anywhere skips.
        skip.Object.Require<BoxCollider2D>().Size = new Vector2(80);

        // The sequences pop in this group as a whole, so whatever is added here appears along with
        // the restart button.
        var buttons = foot.Group("Buttons");
        var restart = buttons.WideButton("LoseRestart", Icon.Restart, Hue.Green, 0, 0, width: 5.2f);

        // There is no leaderboard to open from here, so its button is never shown.
        var leaderboard = buttons.RoundButton(Icon.Leaderboard, Hue.Blue, 3.5f, 0, Sizes.SmallButton);
        leaderboard.Object.Hidden();
        // Centred on the same spot as the restart button but outside its group, so that popping in
        // the buttons does not bring it along. The two should not be up together.
        var complete = foot.WideButton("LoseOpenJar", Icon.Crown, Hue.Gold, 0, 0, width: 5.6f);

        // The banner lies over the same part of the foot as the buttons and is slid in and out by
        // its own pair of sequences.
        var banner = foot.Group("Banner", 0, 0.35f);
        banner.Panel(8.5f, 2.9f);
        var offer = banner.Paragraph("LoseVideoOffer", 0, 0.7f, 7.3f, 0.7f);
        var watch = banner.WideButton("LoseVideoWatch", Icon.Video, Hue.Gold, -1.85f, -0.4f, 3.2f, 1);
        var decline = banner.WideButton("LoseVideoDecline", Icon.Close, Hue.Stone, 1.85f, -0.4f, 3.2f, 1);

        var hearts = root.Group("Hearts", 0, -1.2f).Readout("", 0, 0, 4.2f, 6, Theme.Accent);
        hearts.Term = "LoseHearts";
        // The heart is a child of the text, so it pops in with it, and it is set slightly back in
        // depth to stay behind the number.
        hearts.Object.Joint("Behind", 0, 1.15f, 0.005f).Icon(Icon.Heart, size: 1.8f).Animate(Motions.Throb, realTime: true);

        var view = root.Add(new LoseView
        {
            ZIndex = ZIndexes.Lose,
            RestartButton = restart,
            CompleteButton = complete,
            LeaderboardButton = leaderboard,
            SkipButton = skip,
            WatchAdButton = watch,
            DontWatchAdButton = decline,
            PrizeFillAnimation = jar.Fill,
            PrizePercentage = jar.Percentage,
            ScoreText = score,
            BestScoreText = bestScore,
            WatchAdText = offer,
            Buttons = buttons,
            BestContainer = best,
            NewBestContainer = newBest,
            MultiplierContainer = multiplier,
            WatchAdBannerContainer = banner,
            SaveMesText = hearts,
            MultiplierText = factor,
            BottleFireflies = jar.Swarm,
            FlowFireflies = jar.Flow,
            FireflyEmission = JarFireflies,
            FireflySize = Curve.Line(0.68f, 0.56f),
            MinFlowRate = 5,
            MaxFlowRate = 32,
            JarLoopAudio = root.ScreenSound(Sounds.JarLoop),
        });

        root.Intro(sound: false).Sound(root.ScreenSound(Sounds.Lose)).SlideIn(jar.Stand, 0, -3, at: 0.1f).PopIn(0.25f, board);
        // Records and foot are popped out whole, whichever of their children the sequences had
        // brought in.
        root.Outro().PopOut(0, board, records, foot).SlideOut(jar.Stand, 0, -3);
        AddPouring(view, jar);
        AddScoring(view, jar);
        AddPrizes(view, jar);
    }
}
