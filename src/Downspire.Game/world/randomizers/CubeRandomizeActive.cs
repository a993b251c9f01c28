namespace Downspire;

/// <summary>Keeps its cube by chance.</summary>
public sealed class CubeRandomizeActive : CubeRandomizer
{
    public float Likelihood = 0.5f;

    public override void Randomize(TileMap section)
    {
        Object.SetActive(Chance.Value() <= Likelihood);
        if (Object.Active)
            return;

        if (Object.Get<WorldObject>() is { } tile)
            tile.RemoveCoord();
        else
            Log.Error("CubeRandomizeActive without WorldObject", this);
    }
}
