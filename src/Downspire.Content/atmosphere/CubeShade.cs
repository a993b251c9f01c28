namespace Downspire.Content;

/// <summary>
/// The soft shadow that cubes drop on the wall behind them, which is what lifts them off it. A square for each cube in view
/// goes into the light map's alpha, and the map's blur does the rest.
/// </summary>
internal sealed class CubeShade : Component
{
    private const int MostCubes = 400;

    private static readonly Shader Shader = Shaders.Load("cube-shade", twoSided: true);

    // Away from the key light.
    private static readonly Vector2 Fall = new(0.2f, -0.42f);

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    private static readonly int[] Quad = [0, 1, 2, 0, 2, 3];
    private static readonly int[] Indices =
        [.. Enumerable.Range(0, MostCubes).SelectMany(cube => Quad.Select(corner => cube * 4 + corner))];

    private readonly BoxCollider[] cubes = new BoxCollider[MostCubes];
    private readonly Vertex[] vertices = new Vertex[MostCubes * 4];
    private readonly Mesh mesh = new();

    public static void AddTo(Camera lightsCamera)
    {
        var shade = new CubeShade();
        var holder = lightsCamera.Object.Part("CubeShade", shade.mesh, material: new Material(Shader));
        holder.Layer = Layer.Lights;
        holder.Add(shade);
        lightsCamera.BeforeCull += () => shade.Gather(lightsCamera.View);
    }

    private void Gather(CameraView view)
    {
        Object.Position = new Vector3(view.Center, 0);
        var count = Physics.OverlapSphere(Object.Position, view.HalfSize.Length() + 1, cubes, Layer.CubeMask);
        for (var cube = 0; cube < count; cube++)
        {
            var box = cubes[cube].Bounds;
            for (var corner = 0; corner < 4; corner++)
            {
                var place = box.Center.XY - view.Center + Fall + box.Extents.XY * Corners[corner];
                vertices[cube * 4 + corner] = new Vertex(new Vector3(place, 0), default, default, Color.White);
            }
        }

        Array.Clear(cubes);
        mesh.Set(vertices.AsSpan(0, count * 4), Indices.AsSpan(0, count * Quad.Length));
    }
}
