/*
 * Showing the screen renders the game camera once into a texture, which becomes the background.
 * Each visible frame then blurs that texture in place until the count of passes, renewed at every
 * showing, runs out. Continuing hides this screen and the missions, and sets time and sound going
 * again.
 */
namespace Downspire;

/// <summary>The pause screen, over a snapshot of the game that blurs a little more every frame.</summary>
public sealed class PauseView : MenuView
{
    public required GuiButton Restart;
    public required GuiButton Continue;
    public required GuiButton Options;
    public required MeshRenderer Background;
    public required Material BlurMaterial;
    public int BlurPasses = 30;

    private int blurPasses;

    public RenderTexture? BackTexture { get; private set; }

    protected override GuiButton BackKeyButton => Continue;

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        Focus(Continue);

        // Made at the first showing and reused by later ones.
        BackTexture ??= new RenderTexture(Display.Width, Display.Height, depthBits: 24);
        var camera = Game.Instance.GameCamera.Camera;
        camera.Target = BackTexture;
        camera.Render();
        // Without this the camera would go on drawing into the texture.
        camera.Target = null;
        Background.Material.MainTexture = BackTexture;
        blurPasses = BlurPasses;
    }

    public void OnContinue()
    {
        // Undoes the steps of PauseButtonView.OnPause.
        Game.Instance.ShowInGameButtons();
        HideAnimated();
        Gui.Views.MissionsView.HideAnimated();
        GameTime.Resume();
        Game.Instance.UpdateMusicAndSFX();
    }

    protected override void OnFirstFrame()
    {
        // The blur settings are then written to this view's own copy, not to the shared material.
        BlurMaterial = BlurMaterial.Copy();
        Restart.Click = () => Game.Instance.Restart();
        Continue.Click = OnContinue;
        Options.Click = () => Gui.Views.SettingsView.ShowAnimated();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (blurPasses <= 0 || BackTexture is null || !Visible)
            return;

        var scratch = RenderTexture.Temporary(BackTexture.Width, BackTexture.Height);
        BlurMaterial.SetFloat("_Aspect", Game.Instance.GameCamera.Camera.Aspect);
        BlurMaterial.SetFloat("_Size", 1f / Display.Height);
        // Blurs into the scratch texture and back, since a texture should not be read and written
        // in the same copy.
        Graphics.Copy(BackTexture, scratch, BlurMaterial);
        Graphics.Copy(scratch, BackTexture, BlurMaterial);
        scratch.Release();
        blurPasses--;
    }
}
