namespace Downspire.Engine;

/// <summary>
/// The native side, which takes calls by method name and answers through <see cref="Runtime.SendNativeMessage"/>.
/// </summary>
public interface INativeBridge
{
    void Call(string method, string? argument = null);
}

/// <summary>The component that hears the native side. It sits on the object named <see cref="ObjectName"/>.</summary>
public interface INativeReceiver
{
    const string ObjectName = "SdkManager";

    void Receive(string method, string? text);
}
