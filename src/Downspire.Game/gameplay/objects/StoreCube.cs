/*
 * Choose gives the cube its item, price and badge; until then Item is null and the cube neither
 * sells nor shows anything in the shared item view. Physics steps show that view while the digger
 * is in the cell directly above or below, and hide it otherwise. A blow from a digger with enough
 * coins breaks the cube, takes the price and starts HandOver, which activates the item after a
 * short delay.
 */
namespace Downspire;

/// <summary>Sells one item to a digger who can pay for it and strikes it.</summary>
public sealed partial class StoreCube : WorldObject
{
    private const float ActivationDelay = 0.2f;

    public required SceneObject IconParent;
    public Vector3 IconScale = Vector3.One;
    public required TextMesh Cost;

    /// <summary>The badges of an item that costs coins and of one that costs a video.</summary>
    public required SceneObject CostContainer, AdContainer;

    public GuiView? AdPopover;
    public Sequence? NotEnoughUpSequence, NotEnoughDownSequence;

    private int cost;

    public ItemDef? Item { get; private set; }

    /// <summary>
    /// Null for an item that costs coins, which turns ShowAnimated and HideAnimated into no-ops.
    /// </summary>
    private GuiView? Bubble => AdContainer.Active ? AdPopover : null;

    public void Choose(ItemDef item)
    {
        Item = item;
        cost = item.ActualCost;
        Cost.Text = $"{cost}";
        IconParent.DestroyChildrenNow();
        item.CloneIcon(IconParent, IconScale);
        // The badge follows Cost, but the price shown and charged is ActualCost.
        CostContainer.SetActive(item.Cost > 0);
        AdContainer.SetActive(item.Cost == 0);
    }

    public void ShowAnimated()
    {
        if (Bubble is not { } bubble)
            return;

        bubble.ShowAnimated();
        bubble.Object.LocalPosition = new(0, 0, Game.Instance.Digger.Coord == Coord + Coord.Up ? 0.85f : 0.5f);
    }

    public void HideAnimated() => Bubble?.HideAnimated();

    /// <summary>
    /// The same test as in OnHit, so having exactly the price is enough.
    /// </summary>
    public override bool BreakableBy(WorldObject? hitter) => Item is not null && hitter is Digger && hitter.Coins >= cost;

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (Broken || Item is not { } item || hitter is not Digger digger)
            return;

        if (digger.Coins < cost)
        {
            // Up means a blow from below and Down one from above; a sideways blow is refused
            // without an animation.
            if (direction.Is(Vector3.Up))
                NotEnoughUpSequence?.Replay();
            else if (direction.Is(Vector3.Down))
                NotEnoughDownSequence?.Replay();
            return;
        }

        Gui.Views.InGameStoreItemView.HideAnimated(this);
        Breakable!.Break(direction, digger);
        // The routine runs on the Game, not on this cube, which has just been broken, and gets the
        // item and digger as arguments.
        Game.Instance.StartRoutine(HandOver(item, digger));
        digger.Coins -= cost;
        Gui.Views.ItemGet.ShowAnimated(item.Object.Name);
    }

    protected override void OnFirstFrame()
    {
        Bubble?.Visible = true;
        HideAnimated();
    }

    protected override void OnPhysicsStep()
    {
        if (Item is null || !Gui.Instance.Ready || Game.Instance.Digger is not { } digger)
            return;

        var popUp = Gui.Views.InGameStoreItemView;
        if (digger.Coord != Coord + Coord.Up && digger.Coord != Coord + Coord.Down)
            popUp.HideAnimated(this);
        else if (!popUp.Visible)
            popUp.ShowAnimated(this);
    }

    private static IEnumerable<Wait> HandOver(ItemDef item, Digger digger)
    {
        yield return Wait.Seconds(ActivationDelay);

        // A restart in that moment ends the climb that paid for it, and takes her away: the next climb starts without it.
        if (digger.IsAlive && Game.Instance.Ready)
            item.Activate(digger);
    }
}
