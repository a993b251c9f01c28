/*
 * Tells Gift whether its name refers to an item or a character.
 */
namespace Downspire;

public enum GiftType
{
    Character,
    Item,
}
