namespace Downspire.Engine;

/// <summary>A texture that cameras and copies draw into. Its pixels live on the graphics device alone.</summary>
public sealed class RenderTexture(int width, int height, int depthBits = 0) : Texture(width, height)
{
    private bool temporary;

    public bool HasDepth => depthBits > 0;

    /// <summary>What materials see until something has been drawn into the texture; without it, nothing but zeros.</summary>
    public Texture? Placeholder { get; init; }

    /// <summary>Borrows a texture without depth, holding anything at all, until <see cref="Release"/>.</summary>
    public static RenderTexture Temporary(int width, int height)
    {
        var spares = Runtime.State<Spares>();
        for (var index = 0; index < spares.Count; index++)
        {
            var spare = spares[index];
            if (spare.Width != width || spare.Height != height)
                continue;

            spares.RemoveAt(index);
            return spare;
        }

        return new RenderTexture(width, height) { temporary = true };
    }

    /// <summary>Hands a temporary texture back, or gives up the memory of any other until it is next drawn into.</summary>
    public void Release()
    {
        if (temporary)
            Runtime.State<Spares>().Add(this);
        else
            Runtime.Current.Host.Graphics?.Release(this);
    }

    private sealed class Spares : List<RenderTexture>;
}
