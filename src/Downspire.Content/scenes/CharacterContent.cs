/*
 * Registers one scene for each costume in the cast, then a catalogue asset whose entries point to
 * those scenes by name, with the first costume as the default.
 */
namespace Downspire.Content;

public static class CharacterContent
{
    /// <summary>Adds the catalogue of characters, and a scene for each.</summary>
    public static void Register(Catalog catalog)
    {
        foreach (var costume in Cast.All)
            catalog.Scene(SceneOf(costume), scene => scene.Add(Diggers.Build(costume)));

        catalog.Asset("Characters", static () => new Characters
        {
            DefaultCharacter = Cast.All[0].Name,
            SerializeList = [.. Cast.All.Select(costume => new Character
            {
                Name = costume.Name,
                Scene = SceneOf(costume),
                MinPreviousCharacters = costume.MinPreviousCharacters,
                WorldEvent = costume.WorldEvent,
            })],
        });
    }

    /// <summary>
    /// Both the registration and the catalogue entry take the name from here, so they can't drift
    /// apart.
    /// </summary>
    private static string SceneOf(Costume costume) => "Character" + costume.Name;
}
