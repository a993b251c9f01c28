namespace Downspire.Engine;

/// <summary>Work for the graphics device. Without one, none of it does anything.</summary>
public static class Graphics
{
    /// <summary>Whether anything is ever drawn: work that only a picture shows can be left undone without.</summary>
    public static bool HasDevice => Runtime.Current.Host.Graphics is not null;

    /// <summary>
    /// Fills <paramref name="target"/> with <paramref name="source"/>, through a material that gets it as its main
    /// texture.
    /// </summary>
    public static void Copy(Texture? source, RenderTexture target, Material? material = null) =>
        Runtime.Current.Host.Graphics?.Copy(source, target, material);

    /// <summary>Writes the camera's picture, as large as the screen, to a PNG file.</summary>
    public static void SaveScreenshot(Camera camera, string fileName) =>
        Runtime.Current.Host.Graphics?.SaveScreenshot(camera, fileName);

    /// <summary>Has every enabled camera draw, from the lowest depth up. The host does this after a frame.</summary>
    public static void RenderCameras()
    {
        var cameras = Runtime.State<RenderWorld>().Cameras;
        cameras.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));
        for (var index = 0; index < cameras.Count; index++)
            cameras[index].Render();
    }
}
