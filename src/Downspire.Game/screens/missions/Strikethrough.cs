namespace Downspire;

/// <summary>The bar that strikes out a completed mission.</summary>
public sealed class Strikethrough : Component
{
    public required TextMesh Text;

    /// <summary>The bar, one unit long before it is stretched.</summary>
    public required SceneObject Cube;

    public void PrepareCube() => Cube.LocalScale = Cube.LocalScale with { X = Text.RenderedWidth };

    public void Show()
    {
        PrepareCube();
        Cube.SetActive(true);
    }

    public void Clear() => Cube.SetActive(false);
}
