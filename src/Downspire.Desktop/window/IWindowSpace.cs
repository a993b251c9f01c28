namespace Downspire.Desktop;

/// <summary>Turns the places that the window system reports into the game's pixels, which count from the lower left.</summary>
internal interface IWindowSpace
{
    /// <summary>From the window's units, which count from the top left.</summary>
    Vector2 FromWindow(float x, float y);

    /// <summary>From shares of the window's width and height, counted from the top left.</summary>
    Vector2 FromFraction(float x, float y);
}
