/*
 * Passes each frame's touches, fingers first and then the mouse, to the recognisers in the order
 * they were added. They share one list, from which a recogniser can take new touches so that later
 * ones miss them.
 */
namespace Downspire.Engine;

/// <summary>The recognisers that are fed every frame, before any component's per-frame hook.</summary>
public static class Gestures
{
    private const float CentimetresPerInch = 2.54f;

    public static float PixelsPerCentimetre => Display.Dpi / CentimetresPerInch;

    private static Registry Current => Runtime.State<Registry>();

    /// <summary>
    /// Builds a new array, so a recogniser may be added or removed while Recognize loops over the
    /// old one.
    /// </summary>
    public static void Add(GestureRecognizer recognizer) => Current.Recognizers = [.. Current.Recognizers, recognizer];

    public static void Remove(GestureRecognizer recognizer) =>
        Current.Recognizers = Array.FindAll(Current.Recognizers, other => other != recognizer);

    internal static void Recognize(PointerState pointers)
    {
        var touches = Current.Touches;
        touches.Clear();
        touches.AddRange(pointers.Fingers);
        if (pointers.Mouse is { } mouse)
            touches.Add(mouse);
        foreach (var recognizer in Current.Recognizers)
            recognizer.Recognize(touches);
    }

    private sealed class Registry
    {
        public readonly List<Touch> Touches = [];
        public GestureRecognizer[] Recognizers = [];
    }
}
