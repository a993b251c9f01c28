namespace Downspire.Content;

// A button's object holds its collider and its looks. Under it lies the cap, which sinks when pressed, and on that the face.
public static partial class Kit
{
    private const string FaceName = "Face";
    private const float WideHeight = 1.4f;

    private static readonly AnimationClip Sink = new AnimationClip(nameof(Sink), 0.05f)
        .MoveY(AnimationClip.Self, (0.05f, -0.07f))
        .Keys(AnimationClip.Self, Channel.ScaleY, (0.05f, 0.9f))
        .Tint(AnimationClip.Self, Color.Hex(0xD9D2E8), (0.05f, 1));

    extension(SceneObject parent)
    {
        public GuiButton RoundButton(Icon icon, Hue hue, float x, float y, float size = Sizes.Button)
        {
            var face = parent.BlankButton(icon + "Button", size, size, hue, x, y, size / 2);
            face.Icon(icon, size: size * 0.54f);
            return face.Pressable(new GuiButton());
        }

        /// <summary>A button with a label, and an icon on its left.</summary>
        public GuiButton WideButton(
            string term, Icon icon, Hue hue, float x, float y, float width = Sizes.WideButton, float height = WideHeight)
        {
            var face = parent.BlankButton(term + "Button", width, height, hue, x, y);
            var (left, right) = (height * 0.98f - width / 2, width / 2 - 0.32f);
            face.Icon(icon, height * 0.58f - width / 2, 0, height * 0.6f);
            var textSize = Sizes.ButtonText * height / WideHeight;
            face.Paragraph(term, (left + right) / 2, 0, right - left, height * 0.62f, textSize, outlined: true);
            return face.Pressable(new GuiButton());
        }

        /// <summary>A square switch: green with one icon while it is on, grey with another while it is off.</summary>
        public GuiToggle Toggle(Icon on, Icon off, float x, float y, float size = Sizes.Button)
        {
            var radius = size * 0.3f;
            var face = parent.BlankButton(on + "Toggle", size, size, Hue.Stone, x, y, radius);
            var unlit = face.Icon(off, size: size * 0.58f);
            var lit = face.Picture("Lit", Pieces.Button(size, size, radius, Hue.Green), 0, -Pieces.ButtonRise);
            lit.Icon(on, 0, Pieces.ButtonRise, size * 0.58f);
            return face.Pressable(new GuiToggle { ActiveParts = [lit], InactiveParts = [unlit] });
        }

        /// <summary>
        /// A button with nothing on it yet. Fill the face that this returns, then call <c>Pressable</c> on the face.
        /// </summary>
        public SceneObject BlankButton(string name, float width, float height, Hue hue, float x, float y, float radius = 0.5f)
        {
            var cap = Cap(parent.Group(name, x, y), width, height, radius);
            return cap.Picture("Plastic", Pieces.Button(width, height, radius, hue)).Group(FaceName, 0, Pieces.ButtonRise);
        }

        /// <summary>Like <c>BlankButton</c> without the plastic, for artwork that is a button by itself.</summary>
        public SceneObject BareButton(string name, float width, float height, float x, float y, float radius = 0.3f) =>
            Cap(parent.Group(name, x, y), width, height, radius).Group(FaceName);

        /// <summary>Finishes the button that this is the face of, with the component that gives it its behaviour.</summary>
        public T Pressable<T>(T button) where T : GuiButton
        {
            button.Sound ??= parent.ScreenSound(Sounds.Click);
            return parent.GetInParents<BoxCollider2D>()!.Object.Add(button);
        }

        /// <summary>An unseen, silent button that keys and pads pass over.</summary>
        public GuiButton TouchArea(string name, float width, float height, float x = 0, float y = 0)
        {
            var area = parent.Group(name, x, y);
            area.Add(new BoxCollider2D { Size = new Vector2(width, height) });
            return area.Add(new GuiButton { Focusable = false });
        }
    }

    extension(GuiButton button)
    {
        /// <summary>Where to add what should move with the button, such as a badge.</summary>
        public SceneObject Face => button.Object.Find(FaceName)!;
    }

    private static SceneObject Cap(SceneObject button, float width, float height, float radius)
    {
        // Fingers are blunt, so the collider is a little larger than the picture.
        button.Add(new BoxCollider2D { Size = new Vector2(width + 0.16f, height + 0.16f) });
        var cap = button.Group("Cap");
        var focus = cap.Group("Focus").Hidden();
        focus.Picture("Ring", Pieces.FocusRing(width, height, radius)).Animate(Motions.Throb, realTime: true);

        Sequence.On(button, "Down", realTime: true).Pose(cap, Sink);
        Sequence.On(button, "GotFocus", realTime: true).Show(focus).Scale(focus, 1.2f, 1, at: 0, seconds: 0.15f, Ease.Out);
        Sequence.On(button, "LostFocus", realTime: true).Hide(focus);
        return cap;
    }
}
