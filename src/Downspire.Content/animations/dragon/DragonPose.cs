namespace Downspire.Content;

/// <summary>The whole dragon in a few numbers. Angles are degrees, anticlockwise while it faces right.</summary>
public sealed record DragonPose
{
    public static readonly DragonPose Sitting = new() { Lean = -6, Neck = 8, Tail = -75, Wings = 12, Spread = 0.7f, Scowl = 0.3f };

    public static readonly DragonPose Roaring = new()
    {
        Lean = 8,
        Neck = -12,
        Gaze = 28,
        Jaw = 48,
        Scowl = 1,
        Arms = 50,
        Legs = -8,
        Tail = -110,
        Wings = -8,
        Spread = 1,
        Swell = 0.08f,
    };

    public static readonly DragonPose Flying = new()
    {
        Lean = -52,
        Neck = 18,
        Gaze = -4,
        Scowl = 0.7f,
        Arms = 10,
        Legs = -30,
        TailRoot = 48,
        Wings = 36,
        Spread = 1,
    };

    public static readonly DragonPose Sleeping = new()
    {
        Y = -0.3f,
        Lean = -72,
        Neck = -62,
        Gaze = -4,
        Lids = 1,
        Scowl = -0.5f,
        Arms = 62,
        Legs = 88,
        TailRoot = 96,
        Tail = -60,
        Wings = 100,
        Spread = 0.15f,
    };

    /// <summary>How far the trunk is from its place.</summary>
    public float X { get; init; }

    /// <inheritdoc cref="X"/>
    public float Y { get; init; }

    /// <summary>Below zero it leans forward.</summary>
    public float Lean { get; init; }

    /// <summary>The bend of the whole neck; below zero is forward.</summary>
    public float Neck { get; init; }

    /// <summary>Where the snout points, above level, whatever trunk and neck do.</summary>
    public float Gaze { get; init; }

    /// <summary>How wide the mouth is open.</summary>
    public float Jaw { get; init; }

    /// <summary>From 0, open, to 1, shut.</summary>
    public float Lids { get; init; }

    /// <summary>From -1, woeful, to 1, furious.</summary>
    public float Scowl { get; init; }

    /// <summary>The share by which the belly is blown up.</summary>
    public float Swell { get; init; }

    /// <summary>The size of the fire in its mouth, from 0 to about 1.</summary>
    public float Ember { get; init; }

    public float Arms { get; init; }

    public float Legs { get; init; }

    public float TailRoot { get; init; }

    /// <summary>The curl of the whole tail; below zero is upward.</summary>
    public float Tail { get; init; }

    /// <summary>How far the wings are laid back.</summary>
    public float Wings { get; init; }

    /// <summary>From 0, folded, to 1.</summary>
    public float Spread { get; init; }
}
