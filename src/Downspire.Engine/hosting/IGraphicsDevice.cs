namespace Downspire.Engine;

/// <summary>Draws what the engine has culled and sorted.</summary>
public interface IGraphicsDevice
{
    string Name { get; }

    int RenderTargetCount { get; }

    /// <summary>Draws the list into the camera's targets, or onto the screen.</summary>
    void Draw(Camera camera, RenderList list);

    void Copy(Texture? source, RenderTexture target, Material? material);

    void Release(RenderTexture texture);

    void SaveScreenshot(Camera camera, string fileName);
}
