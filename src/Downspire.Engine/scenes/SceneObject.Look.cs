namespace Downspire.Engine;

public sealed partial class SceneObject
{
    /// <summary>Multiplies the colour of all that is drawn on this object and below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Fades all that is drawn on this object and below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The tints and opacities of this object and its ancestors, multiplied together.</summary>
    public Color TintInScene
    {
        get
        {
            var product = Vector4.One;
            for (var level = this; level is not null; level = level.Parent)
                product *= level.Tint.Channels * new Vector4(1, 1, 1, level.Opacity);
            return Color.From(product);
        }
    }

    /// <summary>
    /// How the object stood before a clip first posed it. Clones share it, so one made in mid-swing still knows.
    /// </summary>
    internal RestPose? Rest { get; set; }
}
