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

        // Decorating the neighbours re-seeds the generator from their ids, and the cubes around would repeat each other's luck.
        var luck = Chance.State;
        if (Object.Get<WorldObject>() is { } tile)
            tile.RemoveCoord();
        else
            Log.Error("CubeRandomizeActive without WorldObject", this);
        Chance.State = luck;
    }
}
