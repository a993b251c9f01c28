/*
 * Assembles the object tree of a gallery portrait and wires its parts into a CharacterSelectItem.
 * AddPortrait makes a full portrait in its locked look and returns it as a Sitting, which also
 * carries the costume and the hidden face. PortraitSlot makes an item for other screens that has a
 * position and a touch area but nothing to see. DescriptionCard supplies the text panel that goes
 * with a character.
 */
namespace Downspire.Content;

/// <summary>Builds the gallery's portraits, and the stand-ins that mark where a zoomed one goes.</summary>
internal static class GalleryPortraits
{
    /// <summary>Leaves room for the sitter's depth at the full zoom.</summary>
    private const float BarsDepth = -6;

    private static readonly AnimationClip Dazzle = new AnimationClip(nameof(Dazzle), 0.6f).Fade(AnimationClip.Self, (0.6f, 0));

    public static Sitting AddPortrait(this SceneObject wall, Costume costume)
    {
        var portrait = wall.Joint("Select" + costume.Name);
        // All that can be seen hangs under this face. It is returned hidden, while the portrait
        // with its components stays active.
        var face = portrait.BareButton("Button", PortraitArt.Width, PortraitArt.Height, 0, 0, radius: 0.12f);

        // Whatever is hidden here and below belongs to another state or to a passing effect; only
        // the locked state starts out visible.
        var effect = face.Group("Effect").Hidden();
        effect.Sunburst(4.6f);
        var halo = face.Picture("MaskComplement", PortraitArt.Halo).Hidden();
        halo.Tint = Color.Lerp(costume.Accent, Color.White, 0.4f);
        face.Picture("Backing", PortraitArt.Backing);
        // Holds three siblings, one each for the locked, unlocked and free looks. The frame stays
        // outside it because all three share it.
        var states = face.Group("States");
        var frame = face.Part("Frame", PortraitArt.Frame, z: -0.5f, material: PortraitArt.Iron);

        var locked = states.Picture("Locked", PortraitArt.Cell);
        var unlocked = states.Group("Unlocked").Hidden();
        // Mixed 55 percent towards white, paler than the halo's 40, so both keep the character's
        // accent.
        unlocked.Picture("Wallpaper", PortraitArt.Wallpaper).Tint = Color.Lerp(costume.Accent, Color.White, 0.55f);
        unlocked.Picture("Chamber", PortraitArt.Chamber);
        var free = states.Picture("Free", PortraitArt.Meadow).Hidden();
        // The bars, and the crown below, hang on a joint of their own so that they stand in front
        // of the sitter rather than at the back wall's depth.
        locked.Joint("Front", z: BarsDepth).Picture("Bars", PortraitArt.Bars);
        free.Joint("Front", z: BarsDepth).Icon(Icon.Crown, 0, PortraitArt.Height / 2 - 0.04f, 0.62f);

        var plate = face.Picture("Plate", PortraitArt.Plate, 0, -1.29f);
        // The text is a placeholder, and wrapping is off to keep a name on one line.
        var name = plate.Paragraph(null, 0, 0.01f, 2.04f, 0.44f, 2.6f);
        (name.Text, name.Wrap) = ("{Character}", false);
        var flash = face.Picture("Flash", PortraitArt.Halo).Hidden();
        flash.Animate(Dazzle, realTime: true);
        var glints = face.Sparkles(4, 4, count: 7).Hidden();

        // Mask receives the sparkles and MaskComplement the halo, whatever their names suggest.
        var item = portrait.Add(new CharacterSelectItem
        {
            SelectButton = face.Pressable(new GuiButton()),
            CharacterFrame = frame.Require<MeshRenderer>(),
            Frame = frame,
            PlateContent = plate,
            NamePlate = name,
            StatesParent = states,
            Effect = effect,
            Flash = flash,
            Mask = glints,
            MaskComplement = halo,
        });
        return portrait.Add(new Sitting { Item = item, Costume = costume, Picture = face.Hidden(), Cell = locked });
    }

    /// <summary>Marks the place, on a screen that borrows the gallery, of a portrait that is so high.</summary>
    public static CharacterSelectItem PortraitSlot(this SceneObject screen, float y, float height)
    {
        var slot = screen.Group("PortraitSlot");
        // One empty joint stands in for the parts that a borrowed portrait lacks, so code that
        // shows, hides or moves them has an object to act on and nothing appears.
        var nothing = slot.Joint("Nothing");
        // The width follows from the height by the portrait's own proportions, so the touch area
        // matches a portrait zoomed to that height.
        return slot.Add(new CharacterSelectItem
        {
            SelectButton = slot.TouchArea("Button", height * PortraitArt.Width / PortraitArt.Height, height, 0, y),
            NamePlate = nothing.Readout("", 0, 0, 1),
            Frame = nothing,
            PlateContent = nothing,
            StatesParent = nothing,
            Effect = nothing,
            Flash = nothing,
            Mask = nothing,
            MaskComplement = nothing,
        });
    }

    /// <summary>A card for a character's description, which it returns; the card is the text's parent.</summary>
    public static TextMesh DescriptionCard(this SceneObject screen, float y) =>
        screen.Panel(8.1f, 2.15f, y: y).Paragraph(null, 0, 0.05f, 7, 1.3f);
}
