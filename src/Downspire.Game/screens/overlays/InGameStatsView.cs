/*
 * Polls the digger every frame and changes the readout to match. Coins and premium currency go
 * through Count, which compares each with the amount last shown and plays a sequence for a gain.
 * Mission counters are kept in a list that grows and shrinks with the missions worth counting,
 * while the item icons are rebuilt only when the set of active items changes. Once the run is
 * over, counters and icons are emptied by passing no set and no items.
 */
namespace Downspire;

/// <summary>The digger's coins and premium currency, the items in force, and the counters of the current missions.</summary>
public sealed class InGameStatsView : GuiView
{
    public required TextMesh CoinsText;
    public required TextMesh IncrementCoinsText;
    public required TextMesh IncrementYingshiText;
    public required TextMesh YinshiText;

    /// <summary>Holds the icons of the items in force.</summary>
    public required SceneObject PowerUps;

    /// <summary>When set, a copy of it frames each icon, as the counters are framed.</summary>
    public SceneObject? PowerUpFrame;

    public float PowerUpScale = 0.5f;
    public Vector2 PowerUpSeparation = new(0.4f, 0.4f);
    public int PowerUpCols = 4;

    /// <summary>Its parent receives the copies.</summary>
    public required MissionCounter MissionCounterTemplate;

    public float MissionCounterSeparation = 0.6f;

    private readonly List<MissionCounter> currentCounters = [];
    /// <summary>
    /// Starting at -1 makes a first amount of 0 count as a change, so it gets written.
    /// </summary>
    private int coins = -1;
    private int yinshi = -1;
    private int powerups;

    protected override void OnFirstFrame()
    {
        MissionCounterTemplate.Object.SetActive(false);
        YinshiText.SetNumber(PremiumCurrency.Balance);
        Log.Info($"Yinshi:{Game.Instance.Digger?.yingshi}");
        Log.Info($"Yinshi...:{PremiumCurrency.Balance}");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Game.Instance.Digger is not { IsAlive: true } digger)
            return;

        Count(ref coins, digger.Coins, CoinsText, IncrementCoinsText, "IncrementCoins");
        Count(ref yinshi, digger.yingshi, YinshiText, IncrementYingshiText, "IncrementYingshi");

        var runIsOver = digger.IsDead && !digger.WaitingSave;
        UpdateMissionCounters(runIsOver ? null : MissionManager.Instance.CurrentMissionSet);
        UpdatePowerUps(runIsOver ? 0 : ItemsInForce(digger));
    }

    private static int ItemsInForce(Digger digger)
    {
        // Bit n stands for the item at index n: items 0 and 2 active give 1 + 4 = 5. Bits stay
        // distinct only for indexes 0 to 31.
        var mask = 0;
        for (var index = 0; index < Game.Instance.Items.Count; index++)
        {
            if (Game.Instance.Items[index].IsActive(digger))
                mask |= 1 << index;
        }

        return mask;
    }

    private void Count(ref int shown, int amount, TextMesh total, TextMesh gain, string sequence)
    {
        // Going from 10 to 15 shows \"+5\" and plays the sequence; going from 15 to 10 only
        // rewrites the total.
        if (shown == amount)
            return;

        // A balance loaded at the start of a run is no gain, and must not cut the intro or outro short.
        if (shown < amount && IsOpen && !IsPlayingSequence("Intro"))
        {
            gain.SetNumber(amount - shown, prefix: "+");
            Play(sequence);
        }

        total.SetNumber(shown = amount);
    }

    private void UpdateMissionCounters(MissionSet? set)
    {
        var used = 0;
        foreach (var status in set?.Missions ?? [])
        {
            if (!MissionCounterTemplate.ShouldCount(status))
                continue;

            // Existing counters are reused in order, so a counter's place in the list is also its
            // row.
            if (used == currentCounters.Count)
                currentCounters.Add(MakeCounter(used));
            currentCounters[used++].Setup(status);
        }

        // Counters beyond the used ones are destroyed before the list drops them; with no set,
        // that is the whole list.
        for (var index = used; index < currentCounters.Count; index++)
            currentCounters[index].Object.Destroy();
        currentCounters.RemoveRange(used, currentCounters.Count - used);
    }

    private MissionCounter MakeCounter(int row)
    {
        var counter = MissionCounterTemplate.Object.Clone(MissionCounterTemplate.Object.Parent, active: true);
        counter.LocalPosition += Vector3.Down * MissionCounterSeparation * row;
        return counter.Require<MissionCounter>();
    }

    private void UpdatePowerUps(int mask)
    {
        if (mask == powerups)
            return;

        powerups = mask;
        PowerUps.DestroyChildrenNow();
        var placed = 0;
        for (var index = 0; index < Game.Instance.Items.Count; index++)
        {
            if ((mask & (1 << index)) == 0 || Game.Instance.Items[index].Icon is not { } template)
                continue;

            // Columns fill first: with four columns, the fifth icon (placed = 4) gets column 0,
            // row 1, an offset of (0, 0.4). Items without an icon take no slot.
            var slot = new Vector3(PowerUpSeparation * new Vector2(placed % PowerUpCols, placed / PowerUpCols), 0);
            if (PowerUpFrame is not null)
                PowerUpFrame.Clone(PowerUps, active: true).LocalPosition += slot;

            var icon = template.Clone(PowerUps, active: true);
            icon.SetLayerOfTree(PowerUps.Layer);
            icon.LocalScale = new Vector3(PowerUpScale);
            icon.LocalPosition = slot;
            placed++;
        }

        // Centres a row on its parent: three icons at 0, 0.4 and 0.8 move the holder to X = -0.4.
        PowerUps.LocalPosition = PowerUps.LocalPosition with { X = (1 - placed) * PowerUpSeparation.X * 0.5f };
    }
}
