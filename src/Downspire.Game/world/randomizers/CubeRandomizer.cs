namespace Downspire;

/// <summary>Varies a cube when its section is placed. It is asked even when its object is switched off.</summary>
public abstract class CubeRandomizer : Component
{
    protected WorldObject Tile => Object.Require<WorldObject>();

    public virtual void Randomize(TileMap section) { }
}
