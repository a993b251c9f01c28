/*
 * Takes the owner's text when triggered, shows a growing part of it with each update, and puts the
 * whole back at the end. The typing loop is shared through the Gui, and pausing silences it too.
 */
namespace Downspire;

/// <summary>Types the owner's text out, with the sound of the keys.</summary>
public sealed class FTypeTextEvent : SequenceEvent
{
    private string initialText = "";
    private TextMesh? textObject;

    private static AudioSource? TypingLoop => Gui.HasInstance ? Gui.Instance.TextLoop : null;

    public override void OnInit()
    {
        textObject = Owner.Get<TextMesh>();
        initialText = textObject?.Text ?? "";
    }

    public override void OnTrigger() => OnInit();

    public override void OnUpdate(float time)
    {
        if (textObject is null)
            return;
        if (TypingLoop is { IsPlaying: false } loop)
            loop.Play();

        // At 1 second of 4, a text of 20 characters shows 5.
        var length = Maths.RoundToInt(time / LengthTime * initialText.Length);
        var typed = initialText.AsSpan(0, Math.Clamp(length, 0, initialText.Length));

        // A tag that is only half typed would show as text.
        var bracket = typed.LastIndexOfAny('<', '>');
        // "Hit <b" is cut to "Hit ", while "<b>Hi" stays, as its last bracket closes.
        textObject.Text = (bracket >= 0 && typed[bracket] == '<' ? typed[..bracket] : typed).ToString();
    }

    public override void OnFinish() => OnStop();

    public override void OnStop()
    {
        // Without this, the next trigger would take a half-typed text for the whole.
        textObject?.Text = initialText;
        TypingLoop?.Stop();
    }

    public override void OnPause() => TypingLoop?.Stop();
}
