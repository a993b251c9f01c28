/*
 * Builds one solid with each kind of model operation and compares the volume its triangles enclose
 * with the known one, which shows up holes and faces turned inward.
 */
namespace Downspire.Tests;

public class ModelTests
{
    /// <summary>
    /// A 2 by 2 square without its 1 by 1 upper right quarter, so its area is 3.
    /// </summary>
    private static readonly Outline Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    public static TheoryData<string, Mesh, float> Solids => new()
    {
        { "box", new Model().Box(Color.White, 1, 2, 3, bevel: 0), 6 },
        { "bevelled box", new Model().Box(Color.White, 1, 2, 3), 6 },
        { "round box", new Model().RoundBox(Color.White, 1, 2, 3, radius: 0.1f), 6 },
        { "ball", new Model().Ball(Color.White, 1), 4.19f },
        { "cylinder", new Model().Cylinder(Color.White, 1, 2), 6.28f },
        { "cone", new Model().Cone(Color.White, 1, 3), 3.14f },
        { "wedge", new Model().Wedge(Color.White, 2, 1, 1), 1 },
        { "clockwise outline with an inner corner", new Model().Extrude(Color.White, Ell, depth: 1), 3 },
        { "tube", new Model().Tube(Color.White, 1, 1, [(0, 0, 0), (0, 2, 0)]), 10f },
        { "mirrored pair", new Model().Box(Color.White, 1, 1, 1).Turned(10, 20, 30).At(2, 0).Mirrored(), 2 },
        { "faceted circle of three", new Model().Box(Color.White, 1, 1, 1).At(2, 0).Around(3, Vector3.Up).Faceted(), 3 },
    };

    // A hole or a triangle wound the wrong way changes the signed volume, the more the farther it is from the origin.
    [Theory]
    [MemberData(nameof(Solids), DisableDiscoveryEnumeration = true)]
    public void Solids_are_closed_and_face_outward(string name, Mesh mesh, float volume)
    {
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position + new Vector3(7, 5, 3));

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Over a closed surface the parts outside the solid cancel out; a solid
        // turned inside out gives a negative sum.
        var measured = corners.Chunk(3).Sum(triangle => Vector3.Dot(triangle[0], Vector3.Cross(triangle[1], triangle[2]))) / 6;

        // The 4% leaves room for what flat facets and bevels cut off: a box of 6 may measure 5.76
        // to 6.24.
        Assert.True(MathF.Abs(measured / volume - 1) < 0.04f, $"The {name} encloses {measured}, not {volume}.");
    }
}
