namespace Downspire;

/// <summary>What the mission screens have in common.</summary>
internal static class MissionScreens
{
    /// <summary>Shows the score multiplier, from the second mission level on.</summary>
    public static void ShowBadge(SceneObject badge, TextMesh text)
    {
        badge.SetActive(SaveGame.Instance.MissionLevel > 1);
        text.SetNumber(SaveGame.Instance.MissionLevel, prefix: "x");
    }

    /// <summary>The sound rises with the number of missions that were completed before this one.</summary>
    public static void PlayCompletion(AudioSource[] sounds, int earlier) =>
        sounds[Math.Clamp(earlier, 0, sounds.Length - 1)].Play();

    public static Wait TemplateRegistered() => Wait.Until(() => Gui.Views.MissionTextTemplate is not null);

    public static MissionText[] MakeLines(SceneObject[] parents) => Array.ConvertAll(parents, MissionText.CopyInto);
}
