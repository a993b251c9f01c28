/*
 * Plays short arenas, drawn as rows of characters, to check the digger's figure. One test follows
 * the names of her animation states after a key press, one breaks and restores her and compares
 * her parts, and one takes each costume of Cast through a dig and through the poses of a portrait.
 */
using Downspire.Content;

namespace Downspire.Tests;

public class FigureTests
{
    /// <summary>
    /// Row 1 holds the digger and row 2 her floor. With "#X=X#" a press down breaks the cube under
    /// her and she drops to the empty row 3, hence hit, fall, land and idle.
    /// </summary>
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
            // Only a change of state is noted, so a clip that lasts many frames appears once. The
            // old idle must be gone by the first frame, or it would head the list.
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
        // The list is filled at once, so it keeps the places from before the break.
        var before = Shown();

        digger.Breakable!.Break(Vector3.Right, null);
        game.Seconds(10);
        Assert.True(figure.Find(Rig.Dazed)!.ActiveInScene);
        digger.Breakable.Unbreak();
        game.Seconds(1);

        // Names are compared first, since Zip would silently drop the parts beyond the shorter
        // list.
        Assert.Equal(before.Select(part => part.Name), Shown().Select(part => part.Name));
        Assert.All(before.Zip(Shown()), pair => Assert.InRange(Vector3.Distance(pair.First.Place, pair.Second.Place), 0, 0.15f));

        List<(string Name, Vector3 Place)> Shown() =>
            figure.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => (renderer.Object.Name, renderer.Object.Position));
    }

    public static TheoryData<string> Names => [.. Cast.All.Select(costume => costume.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_character_loads_has_her_terms_and_her_items_and_digs(string name)
    {
        using var game = Arena.Of(null, save =>
        {
            save.SetCharacterOwned(name, true);
            save.CurrentCharacter = name;
        }, "#.@.#", "#X=X#", "#X.X#", "#####");
        var (costume, character) = (Cast.Named(name), Characters.ByName(name)!);

        Assert.NotEqual(name, character.DisplayName);
        Assert.NotEmpty(character.Description);
        Assert.NotNull(game.Digger.Object.Find(Breakable.WeaponBone)?.Get<RigidBody>());
        Assert.Equal(costume.BackShield is not null, game.Digger.BackShield is not null);
        // BombX3 shows as three bombs and not as an active item, so the next check leaves it out.
        Assert.Equal(costume.BuiltInItems.Contains("BombX3") ? 3 : 0, game.Digger.Bombs);
        Assert.All(costume.BuiltInItems.Except(["BombX3"]), item => Assert.True(game.Game.GetItem(item)!.IsActive(game.Digger), item));
        game.Press(Key.Down).Until(() => game.DiggerCell == (2, 2));

        var portrait = Scenes.Main.Add(new SceneObject("Portrait")).AddFigure(costume).Animate(PortraitClips.PosesOf(costume));
        // Each trigger must bring up the next pose in the costume's order, and idle after the
        // last.
        Assert.All(costume.Poses.Append(FigureClips.Idle), pose =>
        {
            portrait.SetTrigger("change_pose");
            game.Until(() => portrait.StateName == pose.Name);
        });
    }
}
