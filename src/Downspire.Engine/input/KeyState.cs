using System.Numerics;

namespace Downspire.Engine;

/// <summary>
/// The keys of one frame: one press at most, since the game would act on only one of two, any releases, and the actions
/// whose keys were let go of without a release.
/// </summary>
internal sealed class KeyState
{
    private uint held;
    private uint heldAsAction;
    private uint releasedKeys;
    private uint releasedActions;
    private uint cancelledActions;

    public Key? Pressed { get; private set; }

    public InputAction? PressedAction { get; private set; }

    public bool WasReleased(Key key) => (releasedKeys & Bit(key)) != 0;

    public bool WasReleased(InputAction action) => (releasedActions & Bit(action)) != 0;

    public bool WasCancelled(InputAction action) => (cancelledActions & Bit(action)) != 0;

    public void BeginFrame() => (Pressed, PressedAction, releasedKeys, releasedActions, cancelledActions) = (null, null, 0, 0, 0);

    public bool TryPress(Key key, InputAction? action)
    {
        // A reader takes a press and a release of one frame to have come in that order.
        if (Pressed is not null || WasReleased(key) || (action is { } meant && (WasReleased(meant) || WasCancelled(meant))))
            return false;

        (Pressed, PressedAction) = (key, action);
        held |= Bit(key);
        heldAsAction = action is null ? heldAsAction & ~Bit(key) : heldAsAction | Bit(key);
        return true;
    }

    public void Release(Key key)
    {
        releasedKeys |= held & Bit(key);
        if ((held & heldAsAction & Bit(key)) != 0)
            releasedActions |= Bit(KeyMap.ActionOf(key)!.Value);
        held &= ~Bit(key);
    }

    /// <summary>No key counts as held any more, and the presses of actions that were held end without a release.</summary>
    public void ForgetHeld()
    {
        for (var keys = held & heldAsAction; keys != 0; keys &= keys - 1)
            cancelledActions |= Bit(KeyMap.ActionOf((Key)BitOperations.TrailingZeroCount(keys))!.Value);
        held = 0;
    }

    private static uint Bit(Key key) => 1u << (int)key;

    private static uint Bit(InputAction action) => 1u << (int)action;
}
