namespace Downspire;

// Being hit, dying, and coming back.
public sealed partial class Digger
{
    private const float WaitBeforeOffer = 1.6f;
    private const int RowsDisarmedAbove = 19;
    private const float Silence = -80;

    private ActionType outcome;
    private Routine? dying, slowing;
    private int resumeLevel;
    private Coord coordBeforeDeath;

    /// <summary>How a death has been decided.</summary>
    public enum ActionType
    {
        Wait,
        Success,
        Failure,
    }

    /// <summary>The physics time of her last revival.</summary>
    public double SavedTime { get; private set; }

    /// <summary>The cell of her last death.</summary>
    public Coord SavedCoord { get; private set; }

    /// <summary>What dealt her last deadly hit, when anything did.</summary>
    public WorldObject? Killer { get; private set; }

    /// <summary>Dead for good: the climb is over.</summary>
    public bool HasLost => outcome == ActionType.Failure;

    // The bridge keeps a video's actions for the whole process, so an answer may come late or twice.
    private bool AwaitsDecision => IsAlive && WaitingSave && outcome == ActionType.Wait;

    public static bool FloorCube(Coord coord) => coord.Tile is { } wo && World.Instance.FloorIds.Contains(wo.PrefabId);

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (IsDead || Ignores(direction))
            return;

        if (Armor)
        {
            Armor = false;
            SaveGame.Instance.SetItemActive("Armor", false);
            ArmorBreakParticles?.Play();
            ArmorBreakAudio?.Play();
            hitter?.OnHit(-direction, this, null);
        }
        else if (hitter is null || hitter != hittingWo)
        {
            Killer = hitter;
            dying = StartRoutine(DieRoutine(direction));
        }
    }

    /// <summary>The continue has been paid for.</summary>
    public void Revive()
    {
        if (!AwaitsDecision)
            return;

        outcome = ActionType.Success;
        WaitingSave = false;
        SaveGame.Instance.WorldLevel = resumeLevel;
        SaveMe();
        Game.Instance.ShowInGameButtons();
    }

    /// <summary>
    /// Calls off a death that is still undecided, because her last blow has won the climb after all, and takes back what
    /// the death did. The in-run buttons stay hidden: the one caller is the ending, which hides them itself.
    /// </summary>
    public void CancelDeath()
    {
        if (!AwaitsDecision)
            return;

        dying?.Stop();
        slowing?.Stop();
        outcome = ActionType.Success;
        IsDead = WaitingSave = false;
        SavedCoord = coordBeforeDeath;
        SaveGame.Instance.WorldLevel = resumeLevel;
        Breakable!.Unbreak();
        UpdateLoops();
        Game.Instance.ResetFadeTime();
        Gui.Views.SaveMeView.Close();
    }

    private static void Vacate(Coord cell)
    {
        if (cell.Tile is not { } occupant)
            return;

        if (occupant.Breakable is { } breakable)
        {
            breakable.Break(Vector3.Zero, null);
            return;
        }

        occupant.RemoveCoord();
        occupant.Object.SetActive(false);
    }

    private bool Ignores(Vector3 direction) =>
        Invulnerability
        || Time.PhysicsSince(SavedTime) < GameVars.SaveInvulnerabilityTime.TotalSeconds
        || (HardBoots && direction.Is(Vector3.Up))
        || (BackShield is { Active: true } && direction.Is(lookDirection));

    private IEnumerable<Wait> DieRoutine(Vector3 direction)
    {
        var game = Game.Instance;
        Breakable!.Break(direction, null);
        IsDead = WaitingSave = true;
        (outcome, queued, coordBeforeDeath, SavedCoord) = (ActionType.Wait, null, SavedCoord, Coord);
        UpdateLoops();

        slowing = game.FadeTime(0.1f, 0.8f, 0.01f);
        game.GameCamera.ScreenFlash?.Play();
        game.HideInGameButtons();

        // Quitting now must not be a way to keep the level.
        resumeLevel = SaveGame.Instance.WorldLevel;
        SaveGame.Instance.WorldLevel = 1;
        yield return Wait.RealSeconds(WaitBeforeOffer);

        var offer = Gui.Views.SaveMeView;
        if (offer.CanSave)
        {
            Log.Info("可以看视频...");
            yield return Wait.For(offer.ShowCoroutine(Revive, Decline));
        }
        else
        {
            Log.Info("加载失败界面...");
            Decline();
        }

        yield return Wait.While(() => outcome == ActionType.Wait);
        if (HasLost)
            yield return Wait.For(Lose(game));
    }

    private void Decline()
    {
        if (AwaitsDecision)
            outcome = ActionType.Failure;
    }

    private IEnumerable<Wait> Lose(Game game)
    {
        game.ResetFadeTime();
        game.AudioMixer.Set("worldVolume", Silence);
        if (Gui.Views.LoseMissionsView.ShouldShow())
            yield return Wait.For(Gui.Views.LoseMissionsView.ShowAnimatedCoroutine());

        if (Coins >= 1 && SaveGame.Instance.TutorialComplete)
            Gui.Views.LoseView.ShowAnimated();
        else
            game.Restart();
        WaitingSave = false;
    }

    private void SaveMe()
    {
        SavedTime = Time.PhysicsNow;
        SaveGame.Instance.SaveMeCount++;
        Breakable!.Unbreak();
        IsDead = false;
        SaveMeAudio?.Play();

        DisarmSurroundings();
        EnsureFloor();

        // A trap that killed her may have moved into her cell since.
        Vacate(SavedCoord);
        Place(SavedCoord.Center, SavedCoord);
        Game.Instance.FadeTime(1, 1, 0.1f);
    }

    private void DisarmSurroundings()
    {
        for (var rowsUp = -1; rowsUp <= RowsDisarmedAbove; rowsUp++)
        {
            var first = new Coord(SavedCoord.Section, 0, SavedCoord.y - rowsUp).Normalize();
            for (var cell = first; cell.IsValid; cell += Coord.Right)
                cell.Tile?.Disarm();
        }
    }

    private void EnsureFloor()
    {
        var below = SavedCoord.Step(Vector3.Down);
        if (!below.IsValid || FloorCube(below) || FloorCube(below + Coord.Down))
            return;

        Vacate(below);
        if (World.Instance.GetSection(below.Section) is { IsLoadingSection: false } section)
            section.InstantiateFromPrefab("Cube", below);
    }
}
