namespace Downspire.Content;

/// <summary>
/// Seats the figures of the first wallful while the start screen waits and the gallery is closed, so that the gallery opens
/// with all of them. A run is not slowed by it.
/// </summary>
public sealed class GalleryBackstage : Component
{
    public required GalleryWall Wall;

    protected override void OnLateFrame()
    {
        if (!Wall.Object.ActiveInScene && Gui.Views.StartView is { IsOpen: true })
            Wall.SeatAhead();
    }
}
