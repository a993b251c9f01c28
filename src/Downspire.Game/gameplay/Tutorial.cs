namespace Downspire;

/// <summary>Suggests the next swipe while the digger is inside its trigger volume. Leaving it completes the tutorial.</summary>
public sealed class Tutorial : Component
{
    /// <summary>How many real seconds she must stay in one cell before a hint appears.</summary>
    private const float Hesitation = 1;

    private Routine? guiding;

    private static Digger Digger => Game.Instance.Digger;

    private static GuiView Overlay => Gui.Views.TutorialView;

    /// <summary>Whether <paramref name="wo"/> can get along its row on that side to a place where it can go down.</summary>
    public static bool PathDown(WorldObject wo, Vector3 direction)
    {
        for (var cell = wo.Coord.Step(direction); cell.IsValid && IsPassable(cell); cell = cell.Step(direction))
        {
            if (IsPassable(cell.Step(Vector3.Down)))
                return true;
        }

        return false;

        bool IsPassable(Coord cell) => cell.Tile?.BreakableBy(wo) ?? true;
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Object.Get<Digger>() is not null && guiding is not { IsRunning: true })
            guiding = StartRoutine(Guide());
    }

    protected override void OnTriggerExit(BoxCollider other)
    {
        // Her collider also goes when she dies or is taken off stage, and that is no way to pass.
        if (other.Object.Get<Digger>() is not { IsDead: false, Object.ActiveInScene: true } || !Game.Instance.Ready)
            return;

        SaveGame.Instance.TutorialComplete = true;
        Game.Instance.ShowInGameButtons();
    }

    private static IEnumerable<Wait> Guide()
    {
        yield return Wait.Until(() => Game.Instance.Ready && Gui.Instance.Ready && Digger.Object.ActiveInScene);
        Overlay.ShowAnimated();
        while (!SaveGame.Instance.TutorialComplete)
        {
            if (!Digger.Body.IsGrounded)
                Overlay.StopCurrentSequence();
            else if (ChooseHint() is var (wait, name) && Overlay.IsOpen)
                yield return Wait.For(TutorialSequence(wait, name));
            yield return Wait.Frame;
        }

        GameTime.NormalSpeed(SlowMoPriority.Game);
        Overlay.HideAnimated();
    }

    private static (float Wait, string Name)? ChooseHint() =>
        Digger.Neighbour(Vector3.Up) is Coin ? (0, "SwipeUp")
        : Digger.Neighbour(Vector3.Down)?.BreakableBy(Digger) == true ? (Hesitation, "SwipeDown")
        : PathDown(Digger, Vector3.Right) ? (Hesitation, "SwipeRight")
        : PathDown(Digger, Vector3.Left) ? (Hesitation, "SwipeLeft")
        : null;

    private static IEnumerable<Wait> TutorialSequence(float wait, string name)
    {
        if (!Overlay.IsPlayingSequence(name))
            Overlay.StopCurrentSequence();

        var cell = Digger.Coord;
        for (var start = Time.Real; Time.RealSince(start) < wait && Digger.Coord == cell;)
            yield return Wait.Frame;
        if (Digger.Coord == cell && Overlay.IsOpen && !Overlay.IsPlayingSequence(name))
            Overlay.Play(name);
    }
}
