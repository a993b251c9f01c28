namespace Downspire.Engine;

/// <summary>A shader with values for its uniforms. A value that was never set is zero, and a texture white.</summary>
public sealed class Material(Shader shader)
{
    public const string MainTextureName = "_MainTex";

    private Dictionary<string, Vector4> values = [];
    private Dictionary<string, Texture?> textures = [];

    public Shader Shader => shader;

    /// <summary>Among the opaque things, and among the blended ones, a lower order is drawn first whatever its depth.</summary>
    public int Order { get; set; }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    /// <summary>Tells materials apart when drawing is sorted.</summary>
    internal int Number { get; } = ++Runtime.State<Counter>().Made;

    public Material Copy() => new(shader) { Order = Order, values = new(values), textures = new(textures) };

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Material SetColor(string name, Color color) => SetVector(name, color.Channels);

    public Material SetVector(string name, Vector4 value)
    {
        values[name] = value;
        return this;
    }

    public Material SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        return this;
    }

    private sealed class Counter
    {
        public int Made;
    }
}
