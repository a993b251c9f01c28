namespace Downspire.Content;

/// <summary>The colours of one of the dragon's forms. A haunted one also has its ribs out, torn wings and a pumpkin tail.</summary>
internal sealed record DragonHide(Color Scales, Color Shade, Color Belly, Color Crest, Color Membrane, Color Eyes, Color Iris)
{
    public static readonly Color Ivory = 0xFFF4DC, Ink = 0x33182E;

    public static readonly DragonHide Everyday = new(0xF0483E, 0xB02848, 0xFFD98A, 0x2FB5A8, 0xFFAE45, 0xFFFBEA, 0xFFB21E);

    public static readonly DragonHide Halloween = new(0x6A45B0, 0x35246A, 0xE9F0D0, 0xFF8A1E, 0x7BD84A, 0xD8FF5A, 0xFF7A1A)
    {
        Haunted = true,
    };

    public bool Haunted { get; private init; }
}
