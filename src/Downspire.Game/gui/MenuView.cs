namespace Downspire;

/// <summary>A screen that takes the back key while it is visible, and answers it by pressing one of its buttons.</summary>
public abstract class MenuView : GuiView
{
    /// <summary>The button that the back key stands for at this moment.</summary>
    protected abstract GuiButton? BackKeyButton { get; }

    public override bool HandlesMenuButton() => Visible;

    public override bool OnMenuButton()
    {
        if (!Hiding)
            BackKeyButton?.Click?.Invoke();
        return true;
    }
}
