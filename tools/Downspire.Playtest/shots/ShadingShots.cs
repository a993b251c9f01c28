/*
 * Lays six sample meshes out four times on a bare stage, so that one picture shows them under four
 * conditions. The stage returns its objects in the order laid, so whole rows can be changed by
 * index afterwards: row 0 stays as it is, rows 1 to 3 get one change each.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

internal sealed class ShadingShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("shading", Samples)];

    // The same shapes in the world, mirrored, flashing and on a screen.
    private static Picture Samples(Studio studio)
    {
        using var stage = new Stage(studio);
        Mesh[] shapes =
        [
            new Model().Box(0xD98A45, 1, 1, 1, 0.08f).Box(0x7CC242, 1.04f, 0.24f, 1.04f, 0.06f).At(0, 0.4f),
            new Model().RoundBox(0x7F8BA6, 1, 1, 1, 0.14f).Ball(0xDDE4F0, 0.07f).At(0.3f, 0.3f, -0.5f),
            new Model().Ball(0xE8433F, 0.5f),
            new Model().Ball(0xFFD0A8, 0.45f).Cone(0xF27BB5, 0.3f, 0.5f).At(0, 0.55f).Turned(-25),
            new Model().Extrude(0xFFD23F, Outline.Star(5, 0.6f, 0.3f), 0.3f, 0.06f),
            new Model().Cylinder(0x3FA7E8, 0.4f, 0.9f, 0.08f),
        ];
        // With as many columns as shapes, 24 objects fill four rows of six, and Chunk cuts the
        // flat list at the same places: object 8 is rows[1][2].
        var rows = stage.Lay(Enumerable.Repeat(shapes, 4).SelectMany(row => row), shapes.Length).Chunk(shapes.Length).ToList();

        // One block serves the whole row: it overrides the ramp on those renderers and leaves the
        // world's material alone.
        var flash = new PropertyBlock();
        flash.SetTexture("_LightRamp", Ramps.Flash);
        for (var column = 0; column < shapes.Length; column++)
        {
            rows[1][column].LocalScale = new Vector3(-1, 1, 1);
            rows[2][column].Require<Renderer>().PropertyBlock = flash;
            rows[3][column].Require<Renderer>().Material = Materials.Gui;
        }

        return stage.Snap();
    }
}
