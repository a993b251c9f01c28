namespace Downspire;

/// <summary>What a day's gift box holds: a run item or a character, by name.</summary>
public sealed record Gift(GiftType Type, string Name)
{
    public string DisplayName => Type == GiftType.Item ? Localization.Get($"Item{Name}Name") : Characters.ByName(Name)?.DisplayName ?? Name;

    /// <summary>The term of the reminder that announces this gift.</summary>
    public string NotificationKey
    {
        get
        {
            if (Type == GiftType.Character)
                return "NotificationCharacter";

            var own = $"Item{Name}Notification";
            return Localization.Get(own) == "" ? "NotificationItem" : own;
        }
    }

    public void Redeem()
    {
        var game = Game.Instance;
        if (Type == GiftType.Item)
        {
            game.GetItem(Name)?.Activate(game.Digger!);
            game.StartRun();
            Gui.Views.ItemGet.ShowAnimated(Name);
        }
        else
        {
            game.LoadGiftCharacter(Name);
            Gui.Views.CharacterDealMessage.ShowAnimated();
        }

        GiftManager.SetPending(false);
    }
}
