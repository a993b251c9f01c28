namespace Downspire.Engine;

/// <summary>
/// Typing into a text field. While it goes on, letters and the space are text only, and the keys that edit (Left, Right,
/// Home, End, Backspace, Delete, Tab, Enter) answer <see cref="Input.KeyDown"/>, repeat when held, and mean no action.
/// </summary>
public static class TextEntry
{
    private static TextState State => Runtime.Current.Input.Text;

    public static bool IsActive => State.IsActive;

    /// <summary>The field's place on the screen in pixels, beside which an input method shows its candidates.</summary>
    public static Bounds Area => State.Area;

    /// <summary>What was typed or pasted in this frame.</summary>
    public static string Typed => State.Typed;

    /// <summary>The input method's unfinished text, to be shown at the caret.</summary>
    public static string Composition => State.Composition;

    public static void Begin(Bounds area) => (State.IsActive, State.Area) = (true, area);

    public static void End() => (State.IsActive, State.Composition) = (false, "");
}

internal sealed class TextState
{
    public bool IsActive;
    public Bounds Area;
    public string Typed = "";
    public string Composition = "";

    public bool Type(string text)
    {
        if (IsActive)
            (Typed, Composition) = (Typed + string.Concat(text.Where(letter => !char.IsControl(letter))), "");
        return true;
    }

    public void Compose(string text) => Composition = IsActive ? text : "";
}
