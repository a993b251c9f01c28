namespace Downspire;

/// <summary>The daily gift: when it is due, what it is, and its box on the tower top. All its state is in the save.</summary>
public sealed class GiftManager : SceneSingleton<GiftManager>
{
    private const string Chicken = "Chicken";

    private static readonly Coord GiftCell = new(0, 5, 3);

    public bool NeverScheduled => SaveGame.Instance.NextGiftTime == DateTime.MaxValue;

    public void Schedule(TimeSpan span)
    {
        SaveGame.Instance.NextGiftTime = Clock.Now + span;
        SaveAndRemind();
    }

    public void Refresh()
    {
        var save = SaveGame.Instance;
        var clockWasMovedBack = !NeverScheduled && save.NextGiftTime > Clock.Now + 2 * GameVars.TimeBetweenGifts;
        var due = save.NextGiftTime < Clock.Now;
        if (clockWasMovedBack || due)
            Schedule(GameVars.TimeBetweenGifts);
        if (due || save.PlaceGift)
            Place();
    }

    /// <summary>The gift of that day for this player: the same at every call, so that a reminder can name it in advance.</summary>
    public Gift Choose(DateTime date)
    {
        var draw = new RandomGenerator(StableHash(SaveGame.Instance.UserId) + date.DayOfYear);
        var gifts = draw.Value() <= GameVars.CharacterGiftChance * 0.5f + GameVars.ChickenGiftChance ? ChickenArray() : ItemArray();
        if (gifts.Length > 0)
            return draw.Pick(gifts);

        Log.Error("No gift available to give, this should not happen, using " + Chicken + " as default");
        return new Gift(GiftType.Item, Chicken);
    }

    public Gift[] ChickenArray() => ItemGifts(name => name == Chicken);

    public Gift[] ItemArray() => ItemGifts(name => name is not (Chicken or "BombX1" or "Fortune"));

    /// <summary>Marks the gift as pending, and puts its box on the tower top if the player is still up there.</summary>
    public void Place()
    {
        if (!Game.Instance.Started && World.Instance.Ready && SaveGame.Instance.WorldLevel == 1)
            PlaceBox(World.Instance);
        SetPending(true);
    }

    internal static void SetPending(bool pending)
    {
        SaveGame.Instance.PlaceGift = pending;
        SaveAndRemind();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            Refresh();
    }

    private static void SaveAndRemind()
    {
        SaveGame.Instance.Save();
        LocalNotifications.Instance.ReScheduleAll();
    }

    private static Gift[] ItemGifts(Func<string, bool> accepts) =>
        [.. Game.Instance.Items.Select(item => item.Object.Name).Where(accepts).Select(name => new Gift(GiftType.Item, name))];

    // string.GetHashCode differs from launch to launch.
    private static long StableHash(string text) => text.Aggregate(2166136261, (hash, letter) => unchecked((hash ^ letter) * 16777619));

    private void PlaceBox(World world)
    {
        var cell = world.NormalizeCoord(GiftCell);
        if (world.GetTile(cell) is GiftCube stale && stale.Gift?.Name != Choose(Clock.Now).Name)
        {
            stale.RemoveCoord();
            stale.Object.DestroyNow();
        }

        if (world.GetTile(cell) is null && world.GetSection(0) is { } top)
        {
            top.InstantiateFromPrefab("GiftCube", cell);
            world.GetTile(cell)?.Initialize();
        }
    }
}
