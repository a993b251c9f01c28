/*
 * Builds the templates of a pushable wheelbarrow and of a firefly worth ten coins. Both builders
 * take meshes from theme.Props, hang them as named joints under a "Look" child, then add
 * animation, sounds and break effects. The clips address parts by those names, so a joint and its
 * tracks must be renamed together. Themed runs the builders and stores each result under its
 * builder and theme.
 */
namespace Downspire.Content;

// What stands and hovers in the corridors.
public static partial class Cubes
{
    private const int FireflyWorth = 10;
    private const float WheelbarrowSpeed = 10;

    /// <summary>
    /// Whole cycles bring the waves back to their start after 2.4 seconds, so the loop has no jump.
    /// The wings beat 22 times in that span, about nine times a second.
    /// </summary>
    private static readonly AnimationClip Hovering = new AnimationClip("Hover", 2.4f)
        .Wave("Body", Channel.MoveY, 0.05f, cycles: 2)
        .Wave("Body", Channel.MoveX, 0.07f)
        .Wave("Body", Channel.TurnZ, 10, phase: 0.75f)
        .Wave("Halo", Channel.Scale, 0.14f, cycles: 3)
        .Wave("Wings", Channel.Stretch, 0.3f, cycles: 22)
        .Loop();

    /// <summary>
    /// The wheel turns clockwise, as it must when rolling right. The frame leans by the same -7
    /// degrees in both directions, since the handles lie left of the axle and a negative turn lifts
    /// them.
    /// </summary>
    private static readonly AnimationClip RollingRight = new AnimationClip("RollRight", 0.24f)
        .Spin("Wheel", Channel.TurnZ, -1)
        .Wave("Frame", Channel.TurnZ, 3, cycles: 2)
        .Turned("Frame", 0, 0, -7)
        .Wave("Load", Channel.MoveY, 0.03f, cycles: 2)
        .Loop();

    private static readonly AnimationClip RollingLeft = new AnimationClip("RollLeft", 0.24f)
        .Spin("Wheel", Channel.TurnZ)
        .Wave("Frame", Channel.TurnZ, 3, cycles: 2)
        .Turned("Frame", 0, 0, -7)
        .Wave("Load", Channel.MoveY, 0.03f, cycles: 2)
        .Loop();

    private static readonly AnimationClip Jolting = new AnimationClip("Jolt", 0.4f)
        .Wave("Frame", Channel.TurnZ, -9, cycles: 2, dying: true)
        .MoveY("Load", (0.1f, 0.14f, Ease.Out), (0.22f, 0, Ease.In));

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the clips it lists. Jolt
    /// starts from the rolling states alone; without that limit a parked cart, which is not moving
    /// either, would jolt again and again.
    /// </summary>
    private static readonly StateMachine Wheelbarrow = new StateMachine()
        .States(new AnimationClip("Parked", 1), RollingLeft, RollingRight, Jolting)
        .When(static body => body.GetFloat("velocity") < 0, "RollLeft")
        .When(static body => body.GetFloat("velocity") > 0, "RollRight")
        .When(static body => !body.GetBool("moving"), "Jolt", from: "RollLeft RollRight")
        .After("Jolt", "Parked");

    private static SceneObject BuildWheelbarrow(CubeTheme theme)
    {
        var meshes = theme.Props;
        var cart = GridTemplates.Create("PushCube", new PushCube { WorldObjectType = WorldObjectType.Cart });
        var root = cart.Object;

        // The frame pivots on the axle, so that it tips as when someone takes the handles. It stands well forward,
        // where the floor above does not hide its load.
        var look = root.Joint("Look");
        // Load hangs under Frame and tips with it. Wheel is a sibling of Frame, so its spin does
        // not turn the barrow.
        var axle = look.Joint("Axle", PropMeshes.Axle.X, PropMeshes.Axle.Y, z: -0.2f);
        axle.Part("Wheel", meshes.Wheel);
        axle.Part("Frame", meshes.Barrow).Part("Load", meshes.Load);

        cart.Walks(WheelbarrowSpeed).Animator = look.Animate(Wheelbarrow);
        cart.HitAudio = root.AddSound(Sounds.CartKick);
        cart.StopAudio = root.AddSound(Sounds.CartStop);

        var splinters = Chunks(theme.Paint, theme.Paint.Lighter(0.3f), PropMeshes.Wood, meshes.LoadColor);
        var wheel = Effects.Debris.Aimed(Vector3.Up, 25).With(style => style with
        {
            Mesh = meshes.Wheel,
            Burst = 1,
            Size = 1,
            Speed = 8,
            Life = 1.1f,
            Facing = ParticleFacing.Spinning,
        });
        cart.Breaks(look, Sounds.WoodBreak, splinters, wheel, Dust(PropMeshes.Wood));
        return root;
    }

    private static SceneObject BuildFirefly(CubeTheme theme)
    {
        var meshes = theme.Props;
        var coin = new Coin { Coins = FireflyWorth, WorldObjectType = WorldObjectType.Coin };
        var root = GridTemplates.Create("CoinCube", coin, layer: "Coin", width: 0.6f, height: 0.7f).Object;
        coin.Collider!.IsTrigger = true;

        var look = root.Joint("Look");
        // Wings and halo are children of the body and follow its hovering, while their own tracks
        // just stretch and scale them.
        var body = look.Part("Body", meshes.Firefly, y: 0.04f, z: -0.3f);
        body.Part("Wings", meshes.Wings, y: 0.08f, z: 0.1f);
        body.Part("Halo", meshes.Halo, y: -0.08f, z: 0.2f, material: Materials.Glow);
        look.Animate(Hovering, scattered: true);
        Lights.Add(look, theme.Firefly.Darker(0.55f), range: 2.2f);

        var breakable = coin.Flashes(look, Sounds.Firefly);
        // Body, wings, halo and light all belong to look, so this one entry puts them out
        // together.
        breakable.DisableOnBreak.Add(look);

        // All is over before the coin goes back to its pool, half a second on.
        var sparkles = Effects.Sparkles.Colored(Color.White, theme.Firefly)
            .With(style => style with { Speed = (2, 4.5f), Life = (0.3f, 0.44f) });
        breakable.BreakParticles =
            coin.AddDebris("Burst", sparkles, Effects.Flare.Colored(theme.Firefly).Scaled(0.7f), Effects.Shockwave.Scaled(0.6f));
        return root;
    }
}
