namespace Downspire;

/// <summary>
/// Anything that occupies a cell of the tower. Movers, hitters and the world talk to it through its hooks, without
/// knowing what it is.
/// </summary>
public class WorldObject : Component
{
    private const float ScreenMargin = 0.4f;

    public Coord Coord;
    public Walker? Walker;
    public Projectile? Projectile;
    public Breakable? Breakable;
    public BoxCollider? Collider;
    public Animator? Animator;
    public List<TileParts> TileParts = [];

    /// <summary>Identifies the template, whatever its theme.</summary>
    public string PrefabId = "";

    /// <summary>Goes to whoever breaks the object.</summary>
    public int Coins;

    /// <summary>Premium currency. Only the digger's counts.</summary>
    public int yingshi;

    /// <summary>Seals its cell: fire and the dragons' sight stop here.</summary>
    public bool Hermetic;

    /// <summary>What walks onto it cannot stop.</summary>
    public bool Slippery;

    /// <summary>Takes no cell, and reacts to contact only.</summary>
    public bool IsTrigger;

    /// <summary>The child that turns round when the section is mirrored.</summary>
    public SceneObject? FlipContent;

    public bool DebugLog;
    public bool Disarmed;
    public WorldObjectType WorldObjectType;

    /// <summary>Part of the tower's outer left face.</summary>
    public bool Outleft;

    /// <summary>Part of the tower's outer right face.</summary>
    public bool Outright;

    /// <summary>The collider's box, not turned with the object; a whole cell when there is no collider.</summary>
    public Bounds Bounds =>
        new(Object.Position + (Collider?.Center ?? Vector3.Zero), (Collider?.Size ?? Vector3.One) * Object.Scale);

    public bool Broken => Breakable is { Broken: true };

    public bool OnScreen
    {
        get
        {
            var (camera, height) = (Game.Instance.GameCamera, Object.Position.Y);
            return height < camera.TopEdge + ScreenMargin && height > camera.BottomEdge - ScreenMargin;
        }
    }

    public virtual void OnSteppedOn(WorldObject stepper) { }

    public virtual void OnGrounded() { }

    /// <param name="direction">The way the blow travels; zero for a touch.</param>
    /// <param name="hitter">Who is paid for the break.</param>
    /// <param name="medium">What carried the blow, when the hitter did not strike in person.</param>
    public virtual void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (Breakable is null)
            return;

        Breakable.Break(direction, hitter);
        if (Coins > 0)
            hitter?.IncrementCoins(this, Coins);
    }

    public virtual bool BreakableBy(WorldObject? hitter) => Breakable is not null;

    /// <summary>The object has been put into the grid, and its surroundings stand.</summary>
    public virtual void Initialize() => Walker?.Initialize();

    /// <summary>The object's section has been mirrored.</summary>
    public virtual void Flip() { }

    public virtual bool CanMoveTo(Coord newCoord, WorldObject? tile) => tile is null;

    /// <summary>Takes another cell. An object that belongs to a section goes over to the new one, to be freed with it.</summary>
    public virtual void MoveCoord(Coord newCoord)
    {
        var world = World.Instance;
        world.Move(this, newCoord);
        Coord = newCoord;

        if (Object.GetInParents<TileMap>() is not { } owner || owner.Index == newCoord.Section)
            return;
        if (!world.IsCoordValid(newCoord))
            Log.Error("Trying to move to a Section that doesn't exist", this);
        else if (world.GetSection(newCoord.Section) is { IsLoadingSection: false } section)
            Object.SetParent(section.Object);
    }

    /// <summary>This object is about to enter the cell of <paramref name="wo"/>. True when it has dealt with that.</summary>
    public virtual bool OnMoveTo(Vector3 direction, WorldObject wo) => false;

    public virtual void StoppedBeforeFall() { }

    public virtual void IncrementCoins(WorldObject? source, int coins) => Coins += coins;

    /// <summary>Leaves the grid. <see cref="Coord"/> goes on naming the last cell.</summary>
    public virtual void RemoveCoord()
    {
        if (World.Instance.GetSection(Coord.Section) is not { } section)
            return;

        // A piston's head and base hold cells for each other.
        if (section.GetTile(Coord) == this || this is ThwompCube or Thwomp)
            section.Remove(Coord);
        else
            Log.Warning("Trying to remove WorldObject not in the matrix", this);
    }

    public virtual void Disarm() => Disarmed = true;

    public void DisableWithComponents() => SetEnabledWithComponents(false);

    public void EnableWithComponents() => SetEnabledWithComponents(true);

    private void SetEnabledWithComponents(bool enabled)
    {
        Enabled = enabled;
        Walker?.Enabled = enabled;
        Projectile?.Enabled = enabled;
    }
}
