using Downspire.Achievements;

namespace Downspire;

/// <summary>Asks before all progress is deleted.</summary>
public sealed class ConfirmResetView : ConfirmView
{
    public override void HideAnimated()
    {
        base.HideAnimated();
        if (Gui.Instance.Ready && Gui.Views.SecretSettingsView.IsOpen)
            Focus(Gui.Views.SecretSettingsView.Reset);
    }

    protected override void Confirm()
    {
        SaveGame.ClearSaveGame();

        // What these remember would carry the fresh save straight past its first missions.
        MissionManager.Instance.Reset();
        AchievementManager.Instance.Reset();
        Gui.Instance.HideAll();
        Game.Instance.Restart();
    }
}
