/*
 * Controls how one portrait looks and where its parts sit. Init records the resting positions, and
 * the set-up methods call it themselves, so they also work before the first frame. SetupBuy and
 * SetupGet dress the portrait for another screen and Reset undoes both, while SetupFrame chooses
 * the look by the save or by name.
 */
namespace Downspire;

/// <summary>One portrait of the gallery. Its object is named after its character, with "Select" added.</summary>
public sealed class CharacterSelectItem : Component
{
    public Renderer? CharacterFrame;
    public required GuiButton SelectButton;
    public required SceneObject PlateContent;
    public required SceneObject Effect;
    public required SceneObject Flash;
    public required SceneObject Frame;
    public required SceneObject MaskComplement;
    public required SceneObject Mask;
    public required TextMesh NamePlate;

    /// <summary>Holds the looks "Locked", "Unlocked" and "Free", and "Effect".</summary>
    public required SceneObject StatesParent;

    public Animator? Animator;

    /// <summary>
    /// The parts that SetupGet moves, with their resting local positions. While it is empty, Init
    /// has not run yet.
    /// </summary>
    private (SceneObject Part, Vector3 Home)[] adjustables = [];

    public string CharacterName => Object.Name.Replace("Select", "");

    public void Init()
    {
        // Runs once only: a second recording after SetupGet would take the lifted positions for
        // the resting ones.
        if (adjustables.Length > 0)
            return;

        // A name missing from the catalogue leaves the plate's text as it is.
        if (Characters.ByName(CharacterName) is { } character)
            NamePlate.Text = character.DisplayName;
        adjustables = [.. new[] { PlateContent, Flash, Frame, Mask }.Select(part => (part, part.LocalPosition))];
        SelectButton.HighlightRenderer = Frame.Get<MeshRenderer>();
    }

    public void SetupBuy()
    {
        Init();
        MaskComplement.SetActive(true);
    }

    /// <summary>Lifts the portrait in front of the screen that shows it off.</summary>
    public void SetupGet()
    {
        // Starting from rest keeps repeated calls from adding up their offsets.
        Reset();
        foreach (var (part, _) in adjustables)
            part.Position += Vector3.Back * 3;
        // The loop has already moved this part by 3, so it is moved by 9 in all and ends up in
        // front of the others.
        PlateContent.Position += Vector3.Back * 6;
        SwitchShowpieces(true);
    }

    public void Reset()
    {
        Init();
        foreach (var (part, home) in adjustables)
            part.LocalPosition = home;
        SwitchShowpieces(false);
    }

    /// <summary>Takes the look that the save gives the character.</summary>
    public void SetupFrame()
    {
        var gallery = Gui.Views.CharacterSelect;
        // Ownership comes first, so a character marked as rescued but not owned still looks
        // locked.
        if (!SaveGame.Instance.CharacterOwned(CharacterName))
            SetupFrame("Locked", gallery.LockedMaterial);
        else if (SaveGame.Instance.CharacterRescued(CharacterName))
            SetupFrame("Free", gallery.FreeMaterial);
        else
            SetupFrame("Unlocked", gallery.UnlockedMaterial);
    }

    public void SetupFrame(string name, Material material)
    {
        Init();
        // Without a frame nothing changes, neither the material nor the states.
        if (CharacterFrame is null)
        {
            Log.Error($"Null frame in CharacterSelectItem {name}");
            return;
        }

        CharacterFrame.Material = material;
        foreach (var state in StatesParent.Children)
        {
            // Exactly the children with the given name are switched on. "Effect" is no look and
            // keeps its present state.
            if (state.Name != "Effect")
                state.SetActive(state.Name == name);
        }
    }

    public void ChangePose()
    {
        Init();
        Animator?.SetTrigger("change_pose");
    }

    protected override void OnFirstFrame() => Init();

    private void SwitchShowpieces(bool active)
    {
        Effect.SetActive(active);
        Flash.SetActive(active);
        Mask.SetActive(active);
        MaskComplement.SetActive(active);
    }
}
