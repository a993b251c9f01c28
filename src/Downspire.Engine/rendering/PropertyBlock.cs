namespace Downspire.Engine;

/// <summary>Textures that a renderer uses in place of its material's, so that the material need not be copied.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, Texture?> textures = [];

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => textures[name] = texture;
}
