namespace Downspire;

// The items that the digger wears. Each is a switch that her own rules read.

/// <summary>Absorbs one hit and returns it.</summary>
public sealed class ArmorDef : ItemDef
{
    public override bool IsActive(Digger digger) => digger.Armor;

    public override void Activate(Digger digger) => digger.Armor = true;
}

/// <summary>Makes her hits reach one cell further.</summary>
public sealed class FireWeaponDef : ItemDef
{
    public override bool IsActive(Digger digger) => digger.HitDistance > 0;

    public override void Activate(Digger digger) => digger.HitDistance = 1;
}

/// <summary>Protects her from what she steps on.</summary>
public sealed class HardBootsDef : ItemDef
{
    public override bool IsActive(Digger digger) => digger.HardBoots;

    public override void Activate(Digger digger) => digger.HardBoots = true;
}

/// <summary>Strikes both neighbours at every landing.</summary>
public sealed class HeavyBootsDef : ItemDef
{
    public override bool IsActive(Digger digger) => digger.HitSidesWhenLanding;

    public override void Activate(Digger digger) => digger.HitSidesWhenLanding = true;
}

/// <summary>Slows her fall and lets her steer it.</summary>
public sealed class ParachuteDef : ItemDef
{
    public override bool IsActive(Digger digger) => digger.Body.AirControl;

    public override void Activate(Digger digger) => digger.Body.AirControl = true;
}

/// <summary>Collects the coins that she passes.</summary>
public sealed class CoinMagnetDef : ItemDef
{
    public override bool IsActive(Digger digger) => digger.CoinMagnet is not null;

    public override void Activate(Digger digger) => digger.CoinMagnet ??= digger.Object.Add<CoinMagnet>();
}
