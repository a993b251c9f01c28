namespace Downspire.Content;

/// <summary>The index of everything authored that the game loads by name.</summary>
public static class GameContent
{
    public static Catalog Catalog()
    {
        // The GUI picks with the index of "Gui" as its mask, so that index must have the bit of the layer "UI" set.
        var catalog = new Catalog
        {
            LayerNames = ["Default", "Sky", "Lights", "UI", "Digger", "Cube", "Enemy", "Coin", "Gui", "Ragdoll"],
        };

        Fonts.Register(catalog);
        Texts.Register(catalog);
        CharacterContent.Register(catalog);
        GuiContent.Register(catalog);
        Tower.Register(catalog);
        DragonScene.Register(catalog);
        catalog.Scene("Boot", BootScene.Build).Scene("Consent", ConsentScene.Build).Scene("Game", GameScene.Build);
        return catalog;
    }
}
