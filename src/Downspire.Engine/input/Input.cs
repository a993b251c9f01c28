namespace Downspire.Engine;

/// <summary>The devices as they are for this frame. Positions are in pixels from the lower left corner.</summary>
public static class Input
{
    private static InputLatch Latch => Runtime.Current.Input;

    /// <summary>True while mouse or touch was used last, false while keys or a pad were.</summary>
    public static bool TouchSupported => Latch.Controllers.Present.Count == 0;

    /// <summary>The real fingers on the screen, and those that have left it in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Latch.Pointers.Fingers;

    public static Vector2 MousePosition => Latch.Pointers.MousePosition;

    public static bool MouseDown => Latch.Pointers.Mouse is { Phase: TouchPhase.Began };

    public static bool MouseUp => Latch.Pointers.Mouse is { Phase: TouchPhase.Ended };

    public static bool MouseHeld => Latch.Pointers.Mouse is { IsOver: false };

    /// <summary>The press of the mouse ended without a release, as when the application stopped hearing it.</summary>
    public static bool MouseCancelled => Latch.Pointers.Mouse is { Phase: TouchPhase.Cancelled };

    /// <summary>The notches by which the mouse wheel has turned in this frame, away from the player when positive.</summary>
    public static float MouseWheel => Latch.Pointers.Wheel;

    public static bool KeyDown(Key key) => Latch.Keys.Pressed == key;

    public static bool ActionDown(InputAction action) => Latch.Keys.PressedAction == action;

    public static bool ActionUp(InputAction action) => Latch.Keys.WasReleased(action);

    /// <summary>The key held for the action stopped counting without a release, as when the application stopped hearing it.</summary>
    public static bool ActionCancelled(InputAction action) => Latch.Keys.WasCancelled(action);
}
