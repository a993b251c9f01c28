namespace Downspire.Engine;

/// <summary>
/// Behaviour or data on a <see cref="SceneObject"/>. The engine calls the hooks that a class overrides; an exception
/// in one is logged and the frame goes on. <see cref="Copier"/> says which members a clone takes over.
/// </summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool created;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame hooks. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind { get; set; } = null!;

    internal bool HadFirstFrame { get; set; }

    internal int ListedHooks { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait and has the engine resume it from there. It ends when the object is
    /// switched off or destroyed; on an object that is not active it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public override void DestroyNow()
    {
        if (!IsAlive)
            return;

        End();
        Object.Detach(this);
    }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>The object is active in a loaded scene for the first time. Runs even when the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Precedes the component's first physics step or frame.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has had <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnParentChanged() { }

    /// <summary>
    /// A collider of this object and <paramref name="other"/> have begun to overlap, and one of them is a trigger.
    /// </summary>
    protected virtual void OnTriggerEnter(BoxCollider other) { }

    /// <summary>The two have moved apart. A collider that is switched off leaves without notice.</summary>
    protected virtual void OnTriggerExit(BoxCollider other) { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    /// <summary>The turn of animators and sequences: after the routines, before <see cref="OnLateFrame"/>.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>The turn of particles and sounds, when everything has reached its place for the frame.</summary>
    private protected virtual void OnEffects() { }

    internal void Create()
    {
        if (created || !IsAlive)
            return;

        created = true;
        Call(Hook.Create);
    }

    /// <summary>
    /// Brings <see cref="IsRunning"/> in line with the flags. Hooks may change those, so calls may come in any order.
    /// </summary>
    internal void Refresh() => SetRunning(created && enabled && IsAlive && Object.ActiveInScene);

    internal void End()
    {
        if (!IsAlive)
            return;

        SetRunning(false);
        IsAlive = false;
        if (created)
            Call(Hook.Destroy);
    }

    internal void NotifyParentChanged()
    {
        if (created)
            Call(Hook.ParentChanged);
    }

    internal void NotifyContact(BoxCollider other, bool entered)
    {
        try
        {
            if (entered)
                OnTriggerEnter(other);
            else
                OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }

    internal void Call(Hook hook)
    {
        if (!Kind.Overrides(hook))
            return;

        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Effects: OnEffects(); break;
                case Hook.Pause or Hook.Resume: OnApplicationPause(hook == Hook.Pause); break;
                case Hook.LoseFocus or Hook.GainFocus: OnApplicationFocus(hook == Hook.GainFocus); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Runtime.Current.Hooks.Admit(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }
}
