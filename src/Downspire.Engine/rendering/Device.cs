namespace Downspire.Engine;

/// <summary>What the machine can do. Without a graphics device it passes for a capable one.</summary>
public static class Device
{
    public static string? GraphicsName => Runtime.Current.Host.Graphics?.Name;

    public static int MemoryMegabytes => Runtime.Current.Host.MemoryMegabytes;

    /// <summary>How many textures a camera can draw into at once.</summary>
    public static int RenderTargetCount => Runtime.Current.Host.Graphics?.RenderTargetCount ?? 2;
}
