namespace Downspire;

/// <summary>Collects the coins beside and above each cell that its grid object enters.</summary>
public sealed class CoinMagnet : Component
{
    private WorldObject? wo;
    private Coord lastCoord = Coord.None;

    protected override void OnFirstFrame() => wo = Object.Get<WorldObject>();

    protected override void OnFrame()
    {
        if (wo is null || wo.Coord == lastCoord)
            return;

        foreach (var direction in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Left, Vector3.Up])
            (wo.Neighbour(direction) as Coin)?.OnHit(direction, wo, null);
        lastCoord = wo.Coord;
    }
}
