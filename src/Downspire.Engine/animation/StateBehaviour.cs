namespace Downspire.Engine;

/// <summary>Code that hangs on a state. All animators of a machine share it, so it keeps nothing of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}
