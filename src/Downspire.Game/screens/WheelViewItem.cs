namespace Downspire;

/// <summary>One prize of the lucky wheel.</summary>
public sealed class WheelViewItem : Component
{
    /// <summary>The name of the run item that it gives.</summary>
    public required string NextRunItem;

    /// <summary>The prize is the chicken.</summary>
    public bool Egg;

    public SceneObject?[] Off = [];
    public SceneObject?[] On = [];

    /// <summary>A child that lies in the slot's direction from the hub.</summary>
    public required SceneObject Up;

    public void TurnOff() => Light(false);

    public void TurnOn() => Light(true);

    public void Activate()
    {
        if (Egg)
            Game.Instance.ActivateChicken();
        else
            Game.Instance.GetItem(NextRunItem)?.Activate(Game.Instance.Digger);
        Game.Instance.StartRun();
    }

    private void Light(bool lit)
    {
        foreach (var part in Off)
            part?.SetActive(!lit);
        foreach (var part in On)
            part?.SetActive(lit);
    }
}
