namespace Downspire.Content;

/// <summary>The light and the air around the tower.</summary>
public static class Atmosphere
{
    /// <summary>The game camera's <see cref="Camera.Shear"/>, which the models are made for.</summary>
    public const float Shear = 0.22f;
}
