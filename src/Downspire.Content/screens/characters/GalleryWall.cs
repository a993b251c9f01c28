namespace Downspire.Content;

/// <summary>
/// Hangs the portraits in as many columns as the window has room for, and shows only those in view. As the wall zooms onto
/// one of them, the others and the heading fade away. A figure is seated in her portrait a little before it comes into
/// view: one a frame, since a wallful at once would be a stall, and all at once only for any that a fling outruns.
/// </summary>
public sealed class GalleryWall : Component
{
    public const float HeadingHeight = 1.85f;

    private const int FewestColumns = 3;
    private const int MostColumns = 5;
    private const float LargestPortrait = 1.25f;
    private const float Padding = 0.2f;

    /// <summary>How much the wall has grown by the time that the other portraits are gone.</summary>
    private const float FadingZoom = 0.35f;

    private static readonly Vector2 Pitch = new(2.88f, 3.62f);

    public required List<Sitting> Portraits;
    public required GuiScroll Scroll;
    public required SceneObject Heading;
    public required SceneObject Balance;

    /// <summary>The backdrop of a celebration.</summary>
    public required SceneObject Festive;

    private Vector2 arrangedFor;
    private Sitting? star;
    private int columns = FewestColumns;

    /// <summary>How many portraits the wall shows at its top.</summary>
    private int firstWallful;

    /// <summary>Seats the next of the figures that the wall shows first, while the gallery is closed.</summary>
    public void SeatAhead()
    {
        Arrange();
        SeatNextBefore(firstWallful + columns);
    }

    protected override void OnEnable() => Arrange();

    protected override void OnFrame()
    {
        // The focus is scrolled into view with room to spare, which would pull the first and last rows away from the ends.
        if (Arrange() || Gui.TV)
            Scroll.ScrollBy(0);
    }

    protected override void OnLateFrame()
    {
        var others = 1 - Maths.Clamp01((Object.LocalScale.X - 1) / FadingZoom);
        star = Portraits.Find(static portrait => portrait.InSpotlight) ?? star;

        var view = Gui.Instance.GuiCamera.View;
        var (lastShown, seated) = (-1, false);
        for (var index = 0; index < Portraits.Count; index++)
        {
            var portrait = Portraits[index];
            var reach = view.HalfSize + Pitch / 2 * portrait.Object.Scale.XY;
            var inView = Vector2.LessThanAll(Vector2.Abs(portrait.Object.Position.XY - view.Center), reach);
            var opacity = !inView ? 0 : portrait == star ? 1 : others;
            if (opacity > 0)
            {
                seated |= portrait.Seat();
                lastShown = index;
            }

            portrait.Present(opacity, spotlight: 1 - others);
        }

        if (!seated)
            SeatNextBefore(lastShown + 1 + columns);

        var celebrating = star is { Item.Effect.Active: true };
        Festive.SetActive(celebrating);
        Balance.SetActive(!celebrating);
        Heading.SetActive(others > 0);
        Heading.Opacity = others;
    }

    /// <summary>Returns whether the window had changed.</summary>
    private bool Arrange()
    {
        var gui = Gui.Instance;
        var room = gui.GuiCamera.View.HalfSize * 2 * (gui.KeepsMargin ? BoundingBox.SafeShare : 1) / Object.Root.Scale.XY;
        if (room == arrangedFor)
            return false;

        arrangedFor = room;
        columns = Math.Clamp((int)(room.X / Pitch.X), FewestColumns, MostColumns);
        var size = Math.Clamp(room.X / (columns + 0.5f) / Pitch.X, 1, LargestPortrait);
        var pitch = Pitch * size;
        var top = room.Y / 2 - HeadingHeight - Padding;
        firstWallful = (int)MathF.Ceiling((top + room.Y / 2) / pitch.Y) * columns;
        for (var index = 0; index < Portraits.Count; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            var inRow = Math.Min(columns, Portraits.Count - row * columns);
            var portrait = Portraits[index].Object;
            portrait.LocalPosition = new Vector3((column - (inRow - 1) / 2f) * pitch.X, top - (row + 0.5f) * pitch.Y, 0);
            portrait.LocalScale = new Vector3(size, size, 1);
        }

        var window = Scroll.Object.Require<BoxCollider2D>();
        (window.Size, window.Offset) = (room - Vector2.UnitY * HeadingHeight, -Vector2.UnitY * HeadingHeight / 2);
        Scroll.ContentSize = new Vector3(0, (Portraits.Count + columns - 1) / columns * pitch.Y + Padding * 2, 0);
        return true;
    }

    /// <summary>Seats the first empty portrait of those before the given place on the wall, if there is one.</summary>
    private void SeatNextBefore(int end)
    {
        for (var index = 0; index < Math.Min(end, Portraits.Count); index++)
        {
            if (Portraits[index].Seat())
                return;
        }
    }
}
