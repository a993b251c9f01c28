namespace Downspire.Desktop;

internal interface IWindowListener
{
    void OnInput(in InputEvent happening);

    void OnPadsChanged(in InputEvent happening);

    /// <summary>The window has lost the focus or was minimised, or is back.</summary>
    void OnAway(bool isAway);

    void OnExposed();

    void OnClosed();
}
