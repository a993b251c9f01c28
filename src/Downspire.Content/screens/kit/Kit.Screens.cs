namespace Downspire.Content;

// A screen starts with AddScreen, is filled, and gets its view last, when the parts that the view requires exist.
public static partial class Kit
{
    private const string BackdropName = "Backdrop";
    private const float CameraDistance = ZIndexes.Topmost + 40;

    /// <summary>The camera that draws the screens over the game.</summary>
    public static Camera AddGuiCamera(this SceneObject parent) => parent.Joint("GuiCamera", z: -CameraDistance).Add(new Camera
    {
        OrthographicSize = Sizes.Height / 2,
        FarClip = CameraDistance + 60,
        Depth = 10,
        CullingMask = Layers.MaskOf("UI", "Gui"),
    });

    /// <summary>
    /// The root of a screen, which keeps the design space in sight in any window. By itself it blocks no input.
    /// </summary>
    public static SceneObject AddScreen(
        this Scene scene,
        VerticalAlignment vertical = VerticalAlignment.Center,
        HorizontalAlignment horizontal = HorizontalAlignment.Center)
    {
        var root = scene.Add(scene.Name);
        root.Layer = Layers.IndexOf("UI");
        var box = root.Joint("BoundingBox");
        box.LocalScale = new Vector3(Sizes.Width, Sizes.Height, 1);
        box.Add(new BoundingBox { VerticalAlignment = vertical, Alignment = horizontal });
        return root;
    }

    extension(SceneObject parent)
    {
        /// <summary>
        /// A unit square that is kept stretched over the window, and stops every click and swipe on what lies behind.
        /// </summary>
        public SceneObject Blocker(string name = "Blocker")
        {
            var blocker = parent.Group(name);
            blocker.Add(new WindowCover());
            blocker.Add(new BoxCollider2D());
            blocker.Add(new GuiView());
            return blocker;
        }

        /// <summary>A blocker that darkens what lies behind.</summary>
        public SceneObject Dimmer(float strength = 0.7f) =>
            Curtain(parent, Theme.Ink.Darker(0.2f).WithAlpha(strength * 0.9f), Theme.Ink.Darker(0.45f).WithAlpha(strength));

        /// <summary>A blocker that hides what lies behind, under a colour with a drifting pattern.</summary>
        public SceneObject Backdrop(Hue hue)
        {
            var backdrop = Curtain(parent, hue.Main, Color.Lerp(hue.Dark, Theme.Ink, 0.55f));
            backdrop.Picture("Pattern", Pieces.Diamonds).Animate(Motions.Drift, realTime: true);
            return backdrop;
        }

        /// <summary>
        /// A group that stays on an edge or in a corner of the window: -1 is left or bottom, 1 is right or top, and 0 leaves
        /// that axis alone. Animate what is in it, not the group.
        /// </summary>
        public SceneObject Edge(string name, int x, int y)
        {
            var edge = parent.Group(name, x * Sizes.Width / 2, y * Sizes.Height / 2);
            edge.Add(new WindowEdge { Side = new Vector2(x, y) });
            return edge;
        }

        /// <summary>A sound on the screen's root, which plays on when the part that set it off is hidden.</summary>
        public AudioSource ScreenSound(Sound sound) =>
            parent.Root.Components.OfType<AudioSource>().FirstOrDefault(source => source.Clip == sound)
            ?? parent.Root.AddSound(sound, bus: SoundBus.Screens);

        /// <summary>The view's "Intro", on real time. It fades in the view's dimmer or backdrop; add the rest.</summary>
        public Sequence Intro(bool sound = true) => Transition(parent, "Intro", 0, sound ? Sounds.Whoosh : null);

        /// <summary>The view's "Outro", on real time. It fades out the view's dimmer or backdrop; add the rest.</summary>
        public Sequence Outro(bool sound = true) => Transition(parent, "Outro", 1, sound ? Sounds.WhooshOut : null).Restoring();

        /// <summary>The usual intro and outro of a dialog: the panel bounces open, and then its buttons pop up in turn.</summary>
        public void PopsUp(SceneObject panel)
        {
            var buttons = panel.GetAllInChildren<GuiButton>().Select(button => button.Object);
            parent.Intro().Pose(panel, Motions.Open).Stagger(buttons, Motions.PopIn, at: 0.12f, gap: 0.04f);
            parent.Outro().Pose(panel, Motions.Close);
        }
    }

    extension(Sequence sequence)
    {
        /// <summary>Pops things up one after another.</summary>
        public Sequence PopIn(float at, params SceneObject[] things) => sequence.Stagger(things, Motions.PopIn, at);

        public Sequence PopOut(float at, params SceneObject[] things) => sequence.Stagger(things, Motions.PopOut, at, gap: 0.03f);

        /// <summary>Brings a thing in from (x, y) away. It fades too, since a wide window may show where it starts.</summary>
        public Sequence SlideIn(SceneObject thing, float x, float y, float at = 0) =>
            sequence.Move(thing, new Vector3(x, y, 0), Vector3.Zero, at, 0.38f, Ease.Overshoot).Fade(thing, 0, 1, at, 0.08f);

        public Sequence SlideOut(SceneObject thing, float x, float y, float at = 0) =>
            sequence.Move(thing, Vector3.Zero, new Vector3(x, y, 0), at, 0.24f, Ease.Anticipate)
                .Fade(thing, 1, 0, at + 0.16f, 0.08f);
    }

    private static SceneObject Curtain(SceneObject parent, Color top, Color bottom)
    {
        var backdrop = parent.Group(BackdropName);
        backdrop.Blocker().Add(new MeshRenderer { Mesh = Pieces.Sheet(top, bottom), Material = Theme.Paper });
        return backdrop;
    }

    private static Sequence Transition(SceneObject view, string name, float opacityBefore, Sound? sound)
    {
        var sequence = Sequence.On(view, name, realTime: true);
        if (view.FindChild(BackdropName) is { } backdrop)
            sequence.Fade(backdrop, opacityBefore, 1 - opacityBefore, at: 0, seconds: 0.2f);
        return sound is null ? sequence : sequence.Sound(view.ScreenSound(sound));
    }
}
