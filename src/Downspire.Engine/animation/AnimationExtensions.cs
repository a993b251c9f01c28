/*
 * Builds the component that plays a clip or runs a state machine, fills in its settings before
 * adding it to the object, and returns it.
 */
namespace Downspire.Engine;

public static class AnimationExtensions
{
    /// <summary>Has the clip play whenever the object is switched on.</summary>
    public static Animation Animate(this SceneObject owner, AnimationClip clip, bool realTime = false, bool scattered = false) =>
        owner.Add(new Animation { Clip = clip, AutoPlay = true, RealTime = realTime, Scattered = scattered });

    /// <summary>
    /// Needs no call to start: the animator enters the machine's first state when it first
    /// animates.
    /// </summary>
    public static Animator Animate(this SceneObject owner, StateMachine machine, bool realTime = false) =>
        owner.Add(new Animator { Machine = machine, RealTime = realTime });
}
