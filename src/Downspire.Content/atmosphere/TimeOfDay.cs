namespace Downspire.Content;

/// <summary>The colours of one look of the world, from which the four textures of a keyframe are painted.</summary>
public sealed record TimeOfDay
{
    /// <summary>From the foot of the view to its top.</summary>
    public required Color[] Sky { get; init; }

    /// <summary>From a cloud's underside to its lit crown.</summary>
    public required Color[] Clouds { get; init; }

    /// <summary>From the nearest hills to the farthest peaks, and last their snow.</summary>
    public required Color[] Land { get; init; }

    /// <summary>What multiplies colours in the heart of the tower.</summary>
    public required Vector3 Inside { get; init; }

    /// <summary>What multiplies colours at its outer walls and on its top.</summary>
    public required Vector3 Outside { get; init; }

    /// <summary>The colour that black turns into.</summary>
    public Color Shadows { get; init; } = Color.Black;

    public float Saturation { get; init; } = 1;

    /// <summary>How strongly lamps show against the daylight, from 0 to 1.</summary>
    public float Lamps { get; init; } = 1;

    /// <summary>How far down from the top of the view stars show, as a share of its height.</summary>
    public float Stars { get; init; }

    public WorldKeyframe ToKeyframe() => new()
    {
        Palette = Palettes.Paint(Grade),
        SkyGradient = Texture.Paint(64, 3, (u, v) => Along(v < 1 / 3f ? Sky : v < 2 / 3f ? Clouds : Land, u)),
        LightsSky = Texture.Paint(16, 1, (u, _) => Color.From(new Vector4(Vector3.Lerp(Inside, Outside, u) / 2, Lamps))),
        StarsGradient = Texture.Paint(64, 1, (u, _) => Color.White.WithAlpha(Maths.Clamp01((u - 1 + Stars) * 1.6f))),
    };

    private static Color Along(Color[] stops, float share)
    {
        var place = share * (stops.Length - 1);
        return Color.Lerp(stops[(int)place], stops[(int)place + 1], place % 1);
    }

    private Vector3 Grade(Vector3 color)
    {
        var grey = new Vector3(Vector3.Dot(color, new Vector3(0.3f, 0.55f, 0.15f)));
        return Vector3.Lerp(grey, color, Saturation) + Shadows.Channels.AsVector3() * (Vector3.One - grey);
    }
}
