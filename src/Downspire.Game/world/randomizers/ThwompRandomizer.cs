namespace Downspire;

/// <summary>Starts a piston on a random beat of its period.</summary>
public sealed class ThwompRandomizer : CubeRandomizer
{
    public int Beats = 4;

    public override void Randomize(TileMap section)
    {
        if (Object.Get<ThwompCube>() is { } piston)
            piston.Offset = Chance.Range(0, Beats) * piston.Period / Beats;
    }
}
