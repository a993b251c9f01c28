/*
 * Runs Apply only when the game's current customizer differs from the one remembered here.
 */
namespace Downspire;

/// <summary>A component that sets itself up from the game's current customizer.</summary>
public abstract class PropertyCustomizer : Component
{
    protected WorldCustomizer? Customizer { get; private set; }

    public void Customize()
    {
        var current = Game.HasInstance ? Game.Instance.CurrentCustomizer : null;
        if (Customizer == current)
            return;

        Customizer = current;
        Apply();
    }

    protected virtual void Apply() { }

    protected override void OnFirstFrame() => OnEnable();

    protected override void OnEnable()
    {
        // Forgotten first, so that enabling applies the current customizer again even if it is the
        // same one.
        Customizer = null;
        Customize();
    }
}
