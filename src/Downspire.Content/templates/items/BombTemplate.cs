namespace Downspire.Content;

/// <summary>The one bomb that serves every drop of the bomb button.</summary>
public static class BombTemplate
{
    public static SceneObject Build()
    {
        var bomb = new SceneObject("Bomb");
        bomb.Add(new Bomb { FireEffect = bomb.AddEffect("Fire", Effects.Flames, Effects.Flare) });
        return bomb;
    }
}
