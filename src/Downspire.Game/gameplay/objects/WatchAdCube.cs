namespace Downspire;

/// <summary>Opens the offer to try a character when the digger breaks it.</summary>
public sealed class WatchAdCube : CrushingCube
{
    public required SceneObject Crown;

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (Broken || hitter is not Digger)
            return;

        Breakable!.Break(direction, hitter);
        if (Characters.PendingList.Count == 0)
            Log.Warning("All princess are unlocked");
        else
            Gui.Views.TryCharacterView.ShowAnimated();
    }

    protected override void OnFirstFrame() => Crown.SetActive(true);
}
