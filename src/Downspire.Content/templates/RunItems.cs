namespace Downspire.Content;

/// <summary>The items of a run. The names are keys in the save, and a cost of 0 keeps an item out of the shop.</summary>
public static class RunItems
{
    public static List<ItemDef> All() =>
    [
        Item("Armor", ItemModels.Armor, new ArmorDef { Cost = 300 }),
        Item("BombX1", ItemModels.Bomb, new BombDef { Cost = 80, Count = 1 }),
        Item("BombX3", ItemModels.ThreeBombs, new BombDef { Cost = 200, Count = 3 }),
        Item("BombX5", ItemModels.FiveBombs, new BombDef { Cost = 300, Count = 5 }),
        Item("Chicken", ItemModels.Chicken, new ChickenDef { Cost = 400 }),
        Item("CoinMagnet", ItemModels.CoinMagnet, new CoinMagnetDef { Cost = 150 }),
        Item("FireWeapon", ItemModels.FireWeapon, new FireWeaponDef { Cost = 450 }),
        Item("Fortune", ItemModels.Fortune, new FortuneDef { Cost = 50 }),
        Item("HardBoots", ItemModels.HardBoots, new HardBootsDef { Cost = 350 }),
        Item("HeavyBoots", ItemModels.HeavyBoots, new HeavyBootsDef { Cost = 250 }),
        Item("Parachute", ItemModels.Parachute, new ParachuteDef { Cost = 200 }),
    ];

    private static ItemDef Item(string name, Mesh model, ItemDef item)
    {
        item.Icon = new SceneObject(name + "Icon");
        item.Icon.Part("Model", model, material: Materials.Gui);
        return new SceneObject(name).Add(item);
    }
}
