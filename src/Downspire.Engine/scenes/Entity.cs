namespace Downspire.Engine;

/// <summary>What objects and components share: an id, and a life that can end while others still refer to them.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>Distinct within a run and different from launch to launch.</summary>
    public int Id { get; } = Runtime.Current.NextId();

    public bool IsAlive { get; private protected set; } = true;

    /// <summary>This entity's copy, for as long as a subtree that holds it is being cloned.</summary>
    internal Entity? Twin { get; set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.DestroyAfterFrame(this);

    public abstract void DestroyNow();
}
