namespace Downspire.Content;

/// <summary>The particles of the last fight and of the tower's fall.</summary>
internal static class LairEffects
{
    public static readonly Effect Treasure = Effects.Debris.Colored(0xFFD23F, 0xFFE98A, 0xFFB020).With(style => style with
    {
        Mesh = new Model().Cylinder(Color.White, 0.5f, 0.16f, sides: 8).Glowing(0.6f),
        Burst = 16,
        Speed = (5, 11),
        Life = (0.7f, 1.1f),
        Size = (0.22f, 0.32f),
    });

    /// <summary>What a heavy body raises from the floor.</summary>
    public static readonly Effect Thump = Effects.Dust.Scaled(2).Aimed(Vector3.Up, 95)
        .With(style => style with { Burst = 18, Volume = new(3, 0.2f, 1), Life = (0.4f, 0.8f) });

    /// <summary>Clouds along the tower's whole foot.</summary>
    public static readonly Effect Billows = Effects.Dust.Aimed(Vector3.Up, 100).With(style => style with
    {
        Colors = [0xF0E0C8, 0xDCC4A8, 0xC8B0A4],
        Mesh = new Model().Ball(Color.White, 0.5f, sides: 12).Glowing(0.3f).FrontOnly(),
        Burst = 40,
        Volume = new(11, 0.6f, 1),
        Speed = (2, 7),
        Drag = 2,
        Gravity = new(0, 1.5f, 0),
        Life = (0.8f, 1.4f),
        Size = (1, 2.3f),
    });

    public static readonly Effect Rubble = Effects.Debris.Colored(0xB0A6C8, 0x7A719E, 0x9A5E3E).With(style => style with
    {
        Burst = 20,
        Volume = new(11, 0.5f, 0.5f),
        Speed = (7, 15),
        Life = (0.8f, 1.2f),
        Size = (0.2f, 0.55f),
    });

    /// <summary>What the first tremor shakes from the ceiling.</summary>
    public static readonly Effect Grit = Rubble.With(style => style with { Speed = (0, 1), Life = 0.7f, Size = (0.12f, 0.35f) });

    /// <summary>Fire as it burns at Halloween.</summary>
    public static Effect Haunted(Effect fire) =>
        fire.Colored(0xF0FFC0, 0xC0FF50, 0x70E060).With(style => style with { EndColor = 0x7A3CD0 });
}
