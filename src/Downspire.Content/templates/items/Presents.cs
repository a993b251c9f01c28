/*
 * Builds the templates of two cubes, a gift and a video, which differ in mesh, colours and
 * component. Both go through Start, which makes the nested root, Look and Box, and then Finish,
 * which attaches the cube's component to the grid and sets up how it breaks. In between, each adds
 * its own details to the box, so that they hop along with it.
 */
namespace Downspire.Content;

/// <summary>The two cubes that are put on the tower top before a run: the day's gift, and a character to try.</summary>
public static class Presents
{
    private const float SlideSpeed = 8;

    /// <summary>
    /// The clip finds its target by the name Box, so it has to play on that part's parent. The hop
    /// is over by 0.78, and the box rests until 2.2.
    /// </summary>
    private static readonly AnimationClip Eager = new AnimationClip(nameof(Eager), 2.2f)
        .Stretch("Box", (0.14f, 0.86f), (0.28f, 1.1f, Ease.Out), (0.52f, 1), (0.6f, 0.92f), (0.78f, 1))
        .MoveY("Box", (0.16f, 0), (0.34f, 0.2f, Ease.Out), (0.52f, 0, Ease.In))
        .TurnZ("Box", (0.18f, 0), (0.3f, 6), (0.42f, -5), (0.54f, 0))
        .Loop();

    public static SceneObject Gift => Assets.Once(static () =>
    {
        var (root, look, box) = Start("GiftCube", PresentModels.Gift);
        // The hidden crown takes almost the same place as the icon.
        return Finish(root, look, Hue.Pink, new GiftCube
        {
            IconParent = box.Joint("Icon", 0, 0.41f, -0.66f),
            IconScale = new Vector3(0.54f),
            Crown = box.Part("Crown", PresentModels.Crown, 0, 0.4f, -0.66f).Hidden(),
            TowerGiftMaterial = Materials.World,
        });
    });

    public static SceneObject Video => Assets.Once(static () =>
    {
        var (root, look, box) = Start("WatchAdCube", PresentModels.Theatre);
        var crown = box.Part("Crown", PresentModels.Crown, 0, 1.08f, -0.1f).Sized(1.3f);
        crown.Animate(Motions.Sway);
        return Finish(root, look, Hue.Purple, new WatchAdCube { Crown = crown });
    });

    private static (SceneObject Root, SceneObject Look, SceneObject Box) Start(string name, Mesh mesh)
    {
        var root = new SceneObject(name) { Layer = Layers.IndexOf("Cube") };
        var look = root.Joint("Look");
        // The origin is half a unit below the cube's middle, so the box squashes towards the floor
        // and not its centre.
        var box = look.Part("Box", mesh, y: -0.5f);
        look.Animate(Eager, scattered: true);
        return (root, look, box);
    }

    private static SceneObject Finish(SceneObject root, SceneObject look, Hue paper, CrushingCube cube)
    {
        // The glints belong to Look, so they do not hop with the box. They are listed in
        // DisableOnBreak below, or the stream would go on after the cube is broken.
        var glints = look.AddStream("Glints", new Vector3(0, 0.2f, -0.7f), Effects.Sparkles, rate: 4);
        GridTemplates.Attach(root, cube).Walks(SlideSpeed);
        cube.Breaks(look, Sounds.GiftOpen, Effects.Debris.Colored(paper.Main, Hue.Gold.Main), Effects.Confetti, Effects.Flare)
            .DisableOnBreak.Add(glints.Object);
        return root;
    }
}
