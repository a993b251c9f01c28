namespace Downspire.Content;

/// <summary>
/// The design space, 9 by 12 units about the origin, and the measures within it. A unit is 80 pixels at 720x960.
/// </summary>
public static class Sizes
{
    public const float Width = 9;
    public const float Height = 12;

    /// <summary>Between anything and the edge of the design space.</summary>
    public const float Margin = 0.35f;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 0.3f;

    public const float SmallButton = 1.25f;
    public const float Button = 1.6f;
    public const float WideButton = 4.6f;

    public const float SmallText = 3.3f;
    public const float BodyText = 4.2f;
    public const float ButtonText = 5.4f;
    public const float TitleText = 7;
    public const float HugeText = 13;
}
