namespace Downspire.Content;

/// <summary>Adds one part of a costume to an empty model. It runs only once somebody is to be seen wearing it.</summary>
public delegate Model Pattern(Model model);

/// <summary>
/// All that sets one character apart on the shared <see cref="Rig"/>. She faces the viewer, along -z. What is worn on
/// the head is modelled about the head's centre, what is worn on the body stands on the ground at the origin.
/// </summary>
public sealed class Costume
{
    /// <summary>Her key in the save; her texts are the terms "Character" + name and that + "Description".</summary>
    public required string Name { get; init; }

    public required Color Skin { get; init; }

    public required Color Eyes { get; init; }

    public Gaze Gaze { get; init; }

    public Mouth Mouth { get; init; }

    public required Color Sleeves { get; init; }

    public required Color Shoes { get; init; }

    /// <summary>Her own colour: of her hammer's trail, her parachute and her portrait.</summary>
    public required Color Accent { get; init; }

    /// <summary>What is fixed to the head: hair, ears, glasses.</summary>
    public required Pattern Hair { get; init; }

    /// <summary>Hair that swings behind her movements: braids, tails, a veil.</summary>
    public Pattern? Locks { get; init; }

    /// <summary>Headwear that bobs, and flies off when she is knocked out.</summary>
    public Pattern? Hat { get; init; }

    /// <summary>From the hem up to the neck at 0.5.</summary>
    public required Pattern Outfit { get; init; }

    /// <summary>What sways on her back: a bow, a cape, wings, a tail.</summary>
    public Pattern? Train { get; init; }

    /// <summary>Gripped at the origin, with its head about <see cref="Wardrobe.HammerReach"/> up and striking along x.</summary>
    public required Pattern Hammer { get; init; }

    /// <summary>A shield, about the origin and facing the viewer. Carrying one turns away hits from behind.</summary>
    public Pattern? BackShield { get; init; }

    /// <summary>What she shows off in the gallery, one after the other.</summary>
    public required IReadOnlyList<AnimationClip> Poses { get; init; }

    /// <summary>The names of the items that she starts every climb with.</summary>
    public IReadOnlyList<string> BuiltInItems { get; init; } = [];

    public WorldEvent WorldEvent { get; init; }

    /// <inheritdoc cref="Character.MinPreviousCharacters"/>
    public int MinPreviousCharacters { get; init; }
}
