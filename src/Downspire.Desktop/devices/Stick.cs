namespace Downspire.Desktop;

/// <summary>Reads a stick as a d-pad that points one way at a time.</summary>
public sealed class Stick
{
    // The gap between the two keeps a trembling thumb from pressing again and again.
    private const float PressAt = 0.6f;
    private const float ReleaseAt = 0.35f;

    public Key? Held { get; private set; }

    /// <summary>From -1 to 1, with y upward.</summary>
    public Vector2 Tilt
    {
        get;
        set
        {
            field = value;
            if (Held is { } held && Towards(held) > ReleaseAt)
                return;

            var strongest = MathF.Abs(value.X) > MathF.Abs(value.Y)
                ? value.X < 0 ? Key.PadLeft : Key.PadRight
                : value.Y < 0 ? Key.PadDown : Key.PadUp;
            Held = Towards(strongest) > PressAt ? strongest : null;
        }
    }

    private float Towards(Key key) => key switch
    {
        Key.PadLeft => -Tilt.X,
        Key.PadRight => Tilt.X,
        Key.PadDown => -Tilt.Y,
        _ => Tilt.Y,
    };
}
