namespace Downspire.Content;

/// <summary>The 2D lights that templates carry.</summary>
public static class Lights
{
    // A light's range travels to its shader in the alpha of its tint, as a share of this. Fading a light draws it in.
    private const float LongestRange = 16;

    private static readonly Shader LampShader = Shaders.Load("lamp", Blending.Additive, twoSided: true);

    private static Material Lamp => Assets.Once(static () => new Material(LampShader).SetFloat("_LongestRange", LongestRange));

    /// <summary>
    /// Adds a light as a child. Shadows cost rays, so they are for the digger and torches, within a range of about 5;
    /// those of a light that <paramref name="moves"/> are cast anew more often. A darker colour gives a weaker light.
    /// </summary>
    public static SceneObject Add(SceneObject parent, Color color, float range, bool shadows = false, bool moves = false)
    {
        var light = parent.Joint("Light");
        light.Layer = Layer.Lights;
        var tint = color.WithAlpha(range / LongestRange);
        light.Add(new MeshRenderer { Mesh = shadows ? null : Pool(range), Material = Lamp, Tint = tint });
        if (shadows)
        {
            light.Add(new Upright());
            light.Add(new LightCircle { staticMask = Layer.CubeMask, maxRange = range, UpdateRate = moves ? 2 : 10 });
        }

        return light;
    }

    // Like a light's fan, it has each corner's offset from the light for its uv.
    private static Mesh Pool(float range) => Assets.Once((nameof(Pool), range), () =>
        new Model().Quad(Color.White, range * 2, range * 2).ToMesh().Changed(vertex => vertex with { Uv = vertex.Position.XY }));

    /// <summary>A fan is cast in the world's directions, so it must not turn, flip or stretch with what carries it.</summary>
    private sealed class Upright : Component
    {
        protected override void OnLateFrame()
        {
            var carrier = Object.Parent!;
            var (turn, scale) = (carrier.Rotation, carrier.Scale);
            if (scale.X * scale.Y * scale.Z != 0)
                (Object.LocalRotation, Object.LocalScale) = (Quaternion.Inverse(turn), Vector3.One / scale);
        }
    }
}
