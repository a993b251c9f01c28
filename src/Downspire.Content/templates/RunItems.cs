namespace Downspire.Content;

/// <summary>The items of a run. The names are keys in the save, and a cost of 0 keeps an item out of the shop.</summary>
public static class RunItems
{
    // A level holds 500 in fireflies, so whoever catches half of the first one's can afford most of the first shop.
    private static readonly (string Name, Mesh Model, Func<ItemDef> Create)[] Table =
    [
        ("Armor", ItemModels.Armor, () => new ArmorDef { Cost = 250 }),
        ("BombX1", ItemModels.Bomb, () => new BombDef { Cost = 60, Count = 1 }),
        ("BombX3", ItemModels.ThreeBombs, () => new BombDef { Cost = 150, Count = 3 }),
        ("BombX5", ItemModels.FiveBombs, () => new BombDef { Cost = 220, Count = 5 }),
        ("Chicken", ItemModels.Chicken, () => new ChickenDef { Cost = 350 }),
        ("CoinMagnet", ItemModels.CoinMagnet, () => new CoinMagnetDef { Cost = 150 }),
        ("FireWeapon", ItemModels.FireWeapon, () => new FireWeaponDef { Cost = 400 }),
        ("Fortune", ItemModels.Fortune, () => new FortuneDef()),
        ("HardBoots", ItemModels.HardBoots, () => new HardBootsDef { Cost = 300 }),
        ("HeavyBoots", ItemModels.HeavyBoots, () => new HeavyBootsDef { Cost = 200 }),
        ("Parachute", ItemModels.Parachute, () => new ParachuteDef { Cost = 120 }),
    ];

    public static IEnumerable<(string Name, Mesh Model)> Models => Table.Select(entry => (entry.Name, entry.Model));

    public static List<ItemDef> All() => [.. Table.Select(entry => Item(entry.Name, entry.Model, entry.Create()))];

    private static ItemDef Item(string name, Mesh model, ItemDef item)
    {
        item.Icon = new SceneObject(name + "Icon");
        item.Icon.Part("Model", model, material: Materials.Gui);
        return new SceneObject(name).Add(item);
    }
}
