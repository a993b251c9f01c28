namespace Downspire;

/// <summary>Thanks the player for a rating, until the digger moves on.</summary>
public sealed class ThankYouView : GuiView
{
    public override void ShowAnimated()
    {
        base.ShowAnimated();
        StartRoutine(HideOnMove());
    }

    private IEnumerable<Wait> HideOnMove()
    {
        var cell = Game.Instance.Digger.Coord;
        yield return Wait.While(() => Game.Instance.Digger.Coord == cell);
        HideAnimated();
    }
}
