/*
 * Makes a creature prepare its attack in a small arena and follows its "Alert" sign frame by
 * frame. In each frame the sign must be active, upright, within one unit of the creature and
 * outside the cells of other objects. Over the whole run the test gathers the stances the creature
 * took and whether the sign ever stood beside it, and compares both at the end.
 */
namespace Downspire.Tests;

public class WarningSignTests
{
    /// <summary>Where the digger waits, out of the way of the creature.</summary>
    private const string Aside = "#@#####";

    /// <summary>Further from the creature than this, the sign stands in the next cell rather than in the creature's own.</summary>
    private const float OwnCell = 0.6f;

    /// <summary>
    /// Where roomBeside is false, the sign must stay within 0.6 of the creature for the whole run,
    /// as in the pocket, which is closed on all sides.
    /// </summary>
    [Theory]
    [InlineData("spider in a low corridor", "up left down right", true, Aside, "###s..#", "#######")]
    [InlineData("spider in a narrow shaft", "up left down right", true, Aside, "###s###", "###.###", "###.###", "#######")]
    [InlineData("spider in a room", "up left down right", true, Aside, "###s..#", "###...#", "###...#", "#######")]
    [InlineData("spider in a pocket", "up left down right", false, Aside, "###s###", "#######")]
    [InlineData("pig on a floor", "up", true, Aside, "##....#", "#..p..#", "#######")]
    [InlineData("pig under a low ceiling", "up", false, Aside, "###p..#", "#######")]
    public void The_warning_shows_upright_beside_the_creature_and_never_in_a_cube(
        string situation, string stances, bool roomBeside, params string[] lines)
    {
        using var game = Arena.Of(lines);
        var creature = game.Find<Enemy>();
        var sign = creature.Object.Find("Alert")!;
        var (seen, beside) = (new HashSet<string>(), false);

        creature.Animator!.SetTrigger("attackRightPrepare");
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            game.Frames();
            Assert.True(sign.ActiveInScene, $"The sign of a {situation} went in {creature.Animator.StateName}.");
            var (at, body) = (sign.Position, creature.Object.Position);
            var cell = World.Instance.GetCoordFromPosition(at);
            Assert.True(cell.Tile is null || cell.Tile == creature, $"The sign of a {situation} at {at} is in {cell.Tile?.Object.Name}.");
            var away = Vector2.Distance(new(at.X, at.Y), new(body.X, body.Y));
            Assert.InRange(away, 0, 1);
            // The limit of 0.999 allows a tilt of about 2.5 degrees, whichever way the creature
            // itself is turned.
            Assert.True(Vector3.Transform(Vector3.Up, sign.Rotation).Y > 0.999f, $"The sign of a {situation} at {at} is turned.");
            // A single frame far enough away is enough to keep this true.
            beside |= away > OwnCell;
            seen.Add(StanceOf(Vector3.Transform(Vector3.Up, creature.Object.Rotation)));
        }

        Assert.Equal(roomBeside, beside);
        // Each listed stance must have occurred; "turning", seen between two of them, may come on
        // top.
        Assert.Superset(stances.Split(' ').ToHashSet(), seen);
    }

    // Which way the creature's feet point away from.
    private static string StanceOf(Vector3 up) => MathF.Abs(up.X) > 0.99f ? up.X > 0 ? "right" : "left"
        : up.Y > 0.99f ? "up" : up.Y < -0.99f ? "down" : "turning";
}
