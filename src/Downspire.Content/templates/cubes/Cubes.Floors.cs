/*
 * Builds the cubes that the digger stands on: plain floor, cracked floor and steel. Each gathers
 * its parts under a joint named Look, and Decorate lets the neighbours switch the parts of floor
 * and steel by name, so those names matter. Breaks comes after the parts are in place, because it
 * collects their renderers for the flash; steel never gets it.
 */
namespace Downspire.Content;

// What the digger stands on.
public static partial class Cubes
{
    /// <summary>
    /// The names are those of the parts in BuildCracked. The three shards are nested in Shards and
    /// move with it, so at the end the bottom one has sunk 0.3 of its own and 0.08 with the group.
    /// </summary>
    private static readonly AnimationClip Cracking = new AnimationClip("Cracking", 0.5f)
        .Wave("Shards", Channel.MoveX, 0.025f, cycles: 9)
        .MoveY("Shards", (0.06f, -0.04f, Ease.Out), (0.28f, -0.04f), (0.34f, -0.08f, Ease.Out))
        .TurnZ("ShardLeft", (0.06f, -3, Ease.Out), (0.28f, -3), (0.34f, -8, Ease.Out))
        .TurnZ("ShardRight", (0.1f, 3, Ease.Out), (0.3f, 3), (0.38f, 9, Ease.Out))
        .MoveY("ShardBottom", (0.08f, -0.04f, Ease.Out), (0.25f, -0.05f), (0.5f, -0.3f, Ease.In))
        .TurnZ("ShardBottom", (0.25f, 2), (0.5f, 12, Ease.In));

    private static SceneObject BuildFloor(CubeTheme theme)
    {
        var meshes = theme.Floor;
        // The PrefabId is given here, since Attach would otherwise use the root's name.
        var floor = GridTemplates.Create("Cube", new WorldObject { PrefabId = TileMap.JoiningId, Hermetic = true });
        floor.WorldObjectType = WorldObjectType.Floor;

        var look = floor.Object.Joint("Look");
        Variants(look, "Middle", meshes.Blocks);
        Variants(look, "TopOrnament", meshes.Plants);
        look.Part("DownOrnament", meshes.Hanging);
        look.Part("RightJoint", meshes.Sprig, x: 0.5f);
        var moss = look.Joint("Top");
        // Decorate initializes its parts at once, so the pieces are hung on the look first.
        floor.Decorate(look, jointChance: 0.16f);

        // Nested in the top piece, so that moss curls over an edge only where both the top and that side are open.
        var cushion = moss.Joint("Moss");
        Variants(cushion, "Middle", meshes.Moss);
        // Mirrored, so one mesh serves both sides.
        cushion.Part("Left", meshes.MossCurl).LocalScale = new(-1, 1, 1);
        cushion.Part("Right", meshes.MossCurl);
        floor.Decorate(cushion);

        var chunks = Chunks(theme.Clay, theme.Clay.Lighter(0.2f), theme.Clay.Darker(0.15f), theme.Clay, theme.Moss);
        // Inactive renderers are collected too, so a variant or moss piece that is switched off at
        // this point still flashes if it is shown later.
        floor.Breaks(look, Sounds.CubeBreak, chunks, Dust(theme.Clay)).Directional(chunks, Dust(theme.Clay));
        return floor.Object;
    }

    private static SceneObject BuildCracked(CubeTheme theme)
    {
        var meshes = theme.Floor;
        var cracked = GridTemplates.Create("CrackedCube", new CrackedCube { PrefabId = TileMap.OtherJoiningId, Hermetic = true });
        var root = cracked.Object;
        cracked.WorldObjectType = WorldObjectType.CrackedFloor;

        var look = root.Joint("Look");
        var shards = look.Part("Shards", meshes.CrackShadow);
        shards.Part("ShardLeft", meshes.Shards[0]);
        shards.Part("ShardRight", meshes.Shards[1]);
        shards.Part("ShardBottom", meshes.Shards[2]);
        root.Add(new Animation { Clip = Cracking });

        var chunks = Chunks(meshes.DryClay, meshes.DryClay.Darker(0.2f), theme.Clay);
        // Gives about 15 crumbs: 3 at once and 24 × 0.5 = 12 during the half second that the clip
        // lasts.
        var grit = chunks.Scaled(0.35f).With(style => style with { Burst = 3, Rate = 24, Duration = 0.5f, Volume = Vector3.One });
        cracked.CrackingAudio = root.AddSound(Sounds.Cracking);
        cracked.CrackingParticles = root.AddEffect("Grit", grit);

        // Left to itself it drops; only a blow throws it about.
        var breakable =
            cracked.Breaks(look, Sounds.Crumble, chunks.With(style => style with { Speed = (0.5f, 3) }), Dust(meshes.DryClay));
        // Blows to the side and down keep the full speed of Chunks, 4 to 9, against 0.5 to 3 for
        // the plain collapse.
        breakable.Directional(chunks).DownBreakParticles = cracked.AddDebris("DebrisDown", chunks, Dust(meshes.DryClay));
        return root;
    }

    private static SceneObject BuildUnbreakable(CubeTheme theme)
    {
        var steel = GridTemplates.Create("UnbreakableCube", new WorldObject { Hermetic = true });
        var look = steel.Object.Joint("Look");
        Variants(look, "Middle", theme.Props.SteelPlates);
        // Joints sit on the right and bottom edges alone, so two neighbours never both put a hinge
        // on the edge they share.
        look.Part("RightJoint", theme.Props.SteelHinge, x: 0.5f);
        look.Part("DownJoint", theme.Props.SteelHinge, y: -0.5f).Turned(0, 0, 90);
        steel.Decorate(look);
        return steel.Object;
    }

    // Both leave the cell quickly, because the digger drops into it and must stay in sight.
    private static Effect Chunks(params Color[] colors) =>
        Effects.Debris.Colored(colors).With(style => style with { Burst = 12, Cone = 100, Speed = (4, 9), Size = (0.15f, 0.4f) });

    /// <summary>
    /// Even without drag the fastest puff would get only 7.5 × 0.4 = 3 units away before it is
    /// gone.
    /// </summary>
    private static Effect Dust(Color of) => Effects.Dust.Colored(of.Lighter(0.7f), of.Lighter(0.45f))
        .With(style => style with { Burst = 9, Speed = (5, 7.5f), Drag = 8, Life = (0.25f, 0.4f), Size = (0.2f, 0.36f) });
}
