using Downspire.Content;

namespace Downspire.Tests;

public class FigureTests
{
    [Theory]
    [InlineData("#.@.#", "#XXX#", Key.Left, "StepLeft IdleLeft")]
    [InlineData("#.@=#", "#XXX#", Key.Right, "HitSideRight IdleRight")]
    [InlineData("#X@.#", "#XXX#", Key.Left, "WallHitSideLeft IdleLeft")]
    [InlineData("#.@.#", "#XXX#", Key.Down, "WallHitDownRight IdleRight")]
    [InlineData("#.@.#", "#XXX#", Key.Up, "HitUpRight IdleRight")]
    [InlineData("#.@.#", "#X=X#", Key.Down, "HitDownRight FallRight LandRight IdleRight")]
    [InlineData("#.@.#", "#.XX#", Key.Left, "StepLeft FallLeft LandLeft IdleLeft")]
    public void A_press_plays_its_clips_in_order_and_leaves_her_facing_its_way(string row, string floor, Key key, string states)
    {
        using var game = Arena.Of("#...#", row, floor, "#...#", "#####");
        game.Seconds(1);
        List<string> seen = [];

        game.Press(key);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            if (game.Digger.Animator!.StateName is var state && state != seen.LastOrDefault())
                seen.Add(state);
        }

        Assert.Equal(states, string.Join(' ', seen));
    }

    [Fact]
    public void Restored_after_a_long_fall_as_a_ragdoll_she_is_whole_again()
    {
        using var game = Arena.Of("#@..#", "#===#", "#####");
        game.Seconds(1);
        var (digger, figure) = (game.Digger, game.Digger.Animator!.Object);
        var before = Shown();

        digger.Breakable!.Break(Vector3.Right, null);
        game.Seconds(10);
        Assert.True(figure.Find(Rig.Dazed)!.ActiveInScene);
        digger.Breakable.Unbreak();
        game.Seconds(1);

        Assert.Equal(before.Select(part => part.Name), Shown().Select(part => part.Name));
        Assert.All(before.Zip(Shown()), pair => Assert.InRange(Vector3.Distance(pair.First.Place, pair.Second.Place), 0, 0.15f));

        List<(string Name, Vector3 Place)> Shown() =>
            figure.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => (renderer.Object.Name, renderer.Object.Position));
    }

    [Fact]
    public void Every_character_has_a_scene_with_her_digger_a_name_and_a_description()
    {
        using var app = new HeadlessApp(GameContent.Catalog());

        Assert.All(Characters.List, character =>
        {
            Assert.True(app.Runtime.Catalog.BuildIndexOf("Character" + character.Name) >= 0);
            Assert.NotNull(Diggers.Build(Cast.Named(character.Name)).Find(Breakable.WeaponBone)?.Get<RigidBody>());
            Assert.NotEmpty(Localization.Get("Character" + character.Name));
            Assert.NotEmpty(character.Description);
        });
    }
}
