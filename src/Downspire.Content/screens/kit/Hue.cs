namespace Downspire.Content;

/// <summary>A toy plastic: its colour in the light, as such, and in the shade.</summary>
public readonly record struct Hue(Color Light, Color Main, Color Dark)
{
    /// <summary>Go on, accept, play.</summary>
    public static readonly Hue Green = Of(0xA4EC4C, 0x52C12E, 0x2B8A2F);

    /// <summary>Ordinary choices.</summary>
    public static readonly Hue Blue = Of(0x62D3FF, 0x2E96F0, 0x2361BE);

    /// <summary>Rewards and videos.</summary>
    public static readonly Hue Gold = Of(0xFFEB6B, 0xFFB822, 0xDB7B16);

    /// <summary>Close, refuse, destroy.</summary>
    public static readonly Hue Red = Of(0xFF8670, 0xEE4349, 0xAE2446);

    public static readonly Hue Orange = Of(0xFFBC52, 0xFB832B, 0xC24F22);
    public static readonly Hue Pink = Of(0xFF9BC8, 0xF4559F, 0xB82F7F);
    public static readonly Hue Purple = Of(0xBD8FFF, 0x8657EA, 0x5836B0);
    public static readonly Hue Teal = Of(0x86F7DC, 0x25CDB4, 0x148C93);

    /// <summary>Switched off, locked, of no importance.</summary>
    public static readonly Hue Stone = Of(0xC3BDDB, 0x938BB5, 0x655C8A);

    public static readonly Hue White = Of(0xFFFFFF, 0xF7F4FF, 0xC9C2E8);
    public static readonly Hue Cream = Of(0xFFF9E9, 0xFFEBC6, 0xE9C391);

    private static Hue Of(int light, int main, int dark) => new(Color.Hex(light), Color.Hex(main), Color.Hex(dark));
}
