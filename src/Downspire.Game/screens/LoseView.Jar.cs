namespace Downspire;

// The prize jar, which keeps its content from run to run and gives a character, or hearts, when it is full.
public sealed partial class LoseView
{
    /// <summary>The score at which the flow into the jar is at its thickest.</summary>
    private const float RichestFlow = 1500;

    /// <summary>Its clip runs from the full jar to the empty one.</summary>
    public Animation? PrizeFillAnimation;

    public TextMesh? PrizePercentage;

    /// <summary>Its authored text holds "{S}" for the hearts that a full jar gives.</summary>
    public required TextMesh SaveMesText;

    public required ParticleSystem BottleFireflies;
    public required ParticleSystem FlowFireflies;

    /// <summary>The rate of the jar's fireflies over the share that it is filled.</summary>
    public required Curve FireflyEmission;

    /// <summary>The size of the jar's fireflies over the share that it is filled.</summary>
    public required Curve FireflySize;

    public float MinFlowRate = 1;
    public float MaxFlowRate = 20;
    public float CoinFlowTime = 2;
    public float CoinFlowWait = 0.75f;
    public required AudioSource JarLoopAudio;

    /// <summary>The jar's capacity, which grows with every character that it has given.</summary>
    public int CurrentPrizeCoins =>
        GameVars.PrizeCoins[Math.Min(Save.PrizeCount, GameVars.PrizeCoins.Length - 1)] * (OffersSecondPour ? 2 : 1);

    private bool JarIsFull => Save.PrizeCoins >= CurrentPrizeCoins;

    public void UpdatePrizeCounter()
    {
        var ratio = (float)Save.PrizeCoins / CurrentPrizeCoins;
        if (PrizeFillAnimation is { Clip: { } clip })
            clip.Sample(PrizeFillAnimation.Object, (1 - Maths.Clamp01(ratio)) * clip.Length);
        PrizePercentage?.SetNumber(Math.Min(Maths.RoundToInt(ratio * 100), JarIsFull ? 100 : 99), suffix: "%");
        BottleFireflies.Rate = FireflyEmission.Evaluate(ratio);
        BottleFireflies.StartSize = FireflySize.Evaluate(ratio);
    }

    private IEnumerable<Wait> ShowFirefliesAnimation(bool updateScoreText)
    {
        var skipped = false;
        SkipButton.Click = () => skipped = true;

        // The coins to pour are the digger's until they are in the jar, the second time too, so that the counter, which
        // follows her, shows them and then shows them gone, however soon the pour is cut short.
        Game.Instance.Digger.Coins = score;
        var stats = Gui.Views.InGameStatsView;
        if (!stats.Visible)
        {
            stats.CoinsText.SetNumber(score);
            stats.ShowAnimated();
        }

        FlowFireflies.Rate = Maths.Lerp(MinFlowRate, MaxFlowRate, score / RichestFlow);
        StopSingle("Fill");
        PlaySingle("Fill");
        yield return Wait.RealSeconds(CoinFlowWait);

        var (before, start) = (Save.PrizeCoins, Time.Real);
        while (Time.RealSince(start) < CoinFlowTime && !skipped)
        {
            var share = Time.RealSince(start) / CoinFlowTime;
            Pour(poured: Maths.RoundToInt(score * share), left: Maths.RoundToInt(score * (1 - share)));
            yield return Wait.Frame;
        }

        Pour(poured: score, left: 0);
        stats.HideAnimated();
        yield return Wait.While(() => IsPlayingSingle("Fill") && !skipped);
        if (skipped)
            GoToLastFrameSingle("Fill");

        void Pour(int poured, int left)
        {
            Game.Instance.Digger.Coins = left;
            Save.PrizeCoins = int.CreateSaturating((long)before + poured);
            UpdatePrizeCounter();
            if (updateScoreText)
                SetScoreText(poured);
        }
    }

    private IEnumerable<Wait> OpenFullJar()
    {
        if (Characters.ChooseToUnlock(false) is not null)
        {
            Play("CompleteLoop");
            SetDefault(CompleteButton);
            CompleteButton.Object.SetActive(true);
            yield break;
        }

        SaveMesText.Object.SetActive(true);
        SaveMesText.Fill("{S}", GameVars.SaveMesPerFlask);
        Save.SaveMeCoins += GameVars.SaveMesPerFlask;
        Save.PrizeCoins = 0;
        yield return Wait.For(PlayInCoroutine("ShowSaveMes"));
        ShowScoreAndButtons(newBest);
    }

    private void TakePrize()
    {
        if (Characters.ChooseToUnlock(false) is not { } character)
            return;

        TouchEnabled = false;
        Game.Instance.FadeAudio(JarLoopAudio, 0, 0.4f);
        Play("PrizeComplete", Hide);
        Save.SetCharacterOwned(character, true);
        Gui.Views.CharacterGet.ShowAnimated(character);
        Save.PrizeCoins = 0;
        Save.PrizeCount++;
        Save.Save();
    }
}
