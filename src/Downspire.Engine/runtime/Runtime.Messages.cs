namespace Downspire.Engine;

// What a host tells a running application.
public sealed partial class Runtime
{
    private readonly Queue<(string Method, string? Text)> nativeMessages = new();

    /// <summary>Whether some input still waits for a frame of its own.</summary>
    public bool HasQueuedInput => !Input.IsIdle;

    internal InputLatch Input { get; } = new();

    public void Send(in InputEvent happening) => Input.Enqueue(happening);

    /// <summary>
    /// Has the <see cref="INativeReceiver"/> called at the start of the first frame at which it exists and the application
    /// is not paused: after the hooks of a resume, and before any other. Any thread may call it.
    /// </summary>
    public void SendNativeMessage(string method, string? text) => Post(() => nativeMessages.Enqueue((method, text)));

    private void DeliverNativeMessages()
    {
        var home = nativeMessages.Count == 0 ? null : Scenes.FindObject(INativeReceiver.ObjectName);
        if (home?.Get<INativeReceiver>() is not { } receiver)
            return;

        while (nativeMessages.TryDequeue(out var message))
        {
            try
            {
                receiver.Receive(message.Method, message.Text);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
