namespace Downspire;

/// <summary>Shows how many bombs the digger carries, and drops one.</summary>
public sealed class BombButton : GuiButton
{
    public required TextMesh CountText;
    public required SceneObject BombPrefab;

    private int lastBombs = -1;
    private Bomb? bomb;

    public void OnClick()
    {
        // The select key reaches this even while the button is hidden.
        if (Game.Instance.Digger is not { Bombs: > 0, IsDead: false, Object.ActiveInScene: true } digger)
            return;

        bomb ??= BombPrefab.Clone().Require<Bomb>();
        bomb.Coord = digger.Coord;
        digger.Bombs--;
        digger.BombAudio?.Play();
        bomb.Activate(digger);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Click = OnClick;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Game.HasInstance || Game.Instance.Digger is not { } digger || digger.Bombs == lastBombs)
            return;

        lastBombs = digger.Bombs;
        CountText.Text = $"{lastBombs}";
    }
}
