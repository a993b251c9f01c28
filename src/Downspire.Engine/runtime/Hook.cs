namespace Downspire.Engine;

/// <summary>
/// The calls that the engine makes on a component. Those before <see cref="Create"/> go to all running components.
/// </summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    Effects,
    Pause,
    Resume,
    LoseFocus,
    GainFocus,
    Create,
    Enable,
    FirstFrame,
    Disable,
    Destroy,
    ParentChanged,
}
