namespace Downspire;

/// <summary>Says which character a gift has lent, until the run has left the tower top behind.</summary>
public sealed class CharacterDealMessageView : GuiView
{
    private const float LeastTime = 4;

    public required TextMesh Name;

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        var name = SaveGame.Instance.CurrentCharacter;
        Name.Text = Localization.Get("TryOneEscapeWith").Replace("{Name}", Characters.ByName(name)?.DisplayName ?? name);
        StartRoutine(Linger());
    }

    private IEnumerable<Wait> Linger()
    {
        yield return Wait.Seconds(LeastTime);
        yield return Wait.Until(() => Game.Instance.Started && Game.Instance.Digger.Coord.Section != 0);
        HideAnimated();
    }
}
