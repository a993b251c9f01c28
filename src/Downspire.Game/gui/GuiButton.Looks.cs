namespace Downspire;

// A button's looks are optional sequences: "Up" and "Down", "UpInactive" and "DownInactive", "GotFocus" and "LostFocus".
public partial class GuiButton
{
    public const float PressedScale = 1.1f;

    private const float FocusSettleTime = 0.3f;

    /// <summary>The renderer that lights up; without one, the button's first mesh.</summary>
    public Renderer? HighlightRenderer;

    public Texture? HighlightRamp;

    [Copied]
    private SceneObject? content;

    private bool active;
    private bool showsFocus;
    private double focusStart;

    /// <summary>Chooses the normal looks over the inactive ones.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Reset();
        }
    }

    private SceneObject Content => content ??= MakeContent();

    /// <summary>Puts the button in its rest look. A focus that it holds stays in sight.</summary>
    public void Reset()
    {
        var focusLook = showsFocus && HasSequence("GotFocus") ? "GotFocus" : "LostFocus";
        if (HasSequence(focusLook))
            GoToLastFrameSingle(focusLook);

        if (!Active && HasSequence("UpInactive"))
            GoToLastFrame("UpInactive");
        else if (!Active && HasSequence("DownInactive"))
            GoToFirstFrame("DownInactive");
        else if (HasSequence("Up"))
            GoToLastFrame("Up");
        else if (HasSequence("Down"))
            GoToFirstFrame("Down");
    }

    public override void OnHoverBegan(Vector3 position)
    {
        if (!Gui.TV)
            return;

        showsFocus = true;
        focusStart = Time.Real;
        SwapFocusLook("LostFocus", "GotFocus");
        UpdateHighlight();
    }

    // The mouse leaving also ends a hover, and the mode may have changed since the look was put on.
    public override void OnHoverEnded(Vector3 position)
    {
        if (!showsFocus)
            return;

        showsFocus = false;
        SwapFocusLook("GotFocus", "LostFocus");
        UpdateHighlight();
    }

    private void SwapFocusLook(string from, string to)
    {
        if (!HasSequence(to))
            return;

        if (HasSequence(from))
            StopSingle(from);
        StopSingle(to);
        PlaySingle(to);
    }

    private void ShowPressedLook()
    {
        if (!Active && HasSequence("DownInactive"))
            GoToLastFrame("DownInactive");
        else if (HasSequence("Down"))
            GoToLastFrame("Down");
    }

    private void UpdateHighlight()
    {
        if (HighlightRamp is null)
            return;

        PropertyBlock? block = null;
        if (pressed || showsFocus)
        {
            block = new PropertyBlock();
            block.SetTexture("_LightRamp", HighlightRamp);
        }

        HighlightRenderer ??= Object.GetInChildren<MeshRenderer>();
        HighlightRenderer?.PropertyBlock = block;
    }

    private void UpdateScale()
    {
        var scale = new Vector3((1 + FocusPulse()) * (pressed ? PressedScale : 1));
        if (Content.LocalScale != scale)
            Content.LocalScale = scale;
    }

    // A newly focused button starts a tenth larger and settles into a slight throb.
    private float FocusPulse()
    {
        if (!showsFocus || HasSequence("GotFocus"))
            return 0;

        var time = Time.RealSince(focusStart);
        var fresh = 1 - Maths.Clamp01(time / FocusSettleTime);
        return Maths.Lerp(0.02f * MathF.Cos(7 * time), 0.1f * Tween.QuadEaseInOut(fresh, 0, 1, 1), fresh);
    }

    // The visuals swell under a holder of their own, so that the collider keeps its size.
    private SceneObject MakeContent()
    {
        var visuals = Object.Children.Where(child => child.Get<Sequence>() is null).ToList();
        var holder = new SceneObject("Content", Object);
        foreach (var visual in visuals)
            holder.Adopt(visual);
        return holder;
    }
}
