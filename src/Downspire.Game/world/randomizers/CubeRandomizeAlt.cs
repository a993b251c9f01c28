namespace Downspire;

/// <summary>Keeps either its own cube or another.</summary>
public sealed class CubeRandomizeAlt : CubeRandomizer
{
    public SceneObject? Alternative;

    /// <summary>Keeping neither is a third outcome.</summary>
    public bool InactiveAlternative;

    public override void Randomize(TileMap section)
    {
        if (Alternative is null)
        {
            Log.Error("CubeRandomizeAlt without alternative", this);
            return;
        }

        var outcome = Chance.Range(0, InactiveAlternative ? 3 : 2);
        Object.SetActive(outcome == 0);
        Alternative.SetActive(outcome == 1);
    }
}
