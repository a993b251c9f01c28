namespace Downspire.Content;

/// <summary>The live figure in a portrait. She is only built once her portrait is about to come into view.</summary>
public sealed class Sitting : Component
{
    private const string Moping = "moping";
    private const string Celebrate = "celebrate";
    private const float FigureSize = 1.42f;

    private static readonly Color Gloom = Color.Hex(0xC6C0E2);

    public required CharacterSelectItem Item;
    public required Costume Costume;

    /// <summary>All of the portrait that can be seen.</summary>
    public required SceneObject Picture;

    /// <summary>The locked look.</summary>
    public required SceneObject Cell;

    private bool celebrating;

    /// <summary>Whether another screen is showing this portrait off.</summary>
    public bool InSpotlight => Item.MaskComplement.Active;

    /// <summary>Shows the portrait for this frame; with no opacity it is switched off, and costs nothing.</summary>
    public void Present(float opacity, float spotlight)
    {
        Picture.SetActive(opacity > 0);
        if (opacity <= 0)
        {
            celebrating = false;
            return;
        }

        Picture.Opacity = opacity;

        // The zoom leaves depth alone, which would flatten the light on the models.
        Item.Frame.LocalScale = new Vector3(1, 1, Object.Scale.X / Object.Scale.Z);

        if (Item.Animator is not { } animator)
            return;

        animator.SetBool(Moping, Cell.Active && !InSpotlight);
        animator.Object.Tint = Cell.Active ? Color.Lerp(Gloom, Color.White, spotlight) : Color.White;
        if (Item.Effect.Active && !celebrating)
            animator.SetTrigger(Celebrate);
        celebrating = Item.Effect.Active;
    }

    /// <summary>Builds her if her portrait is still empty, and returns whether it did.</summary>
    public bool Seat()
    {
        if (Item.Animator is not null)
            return false;

        Item.Animator = AddFigure();
        return true;
    }

    // One who is locked up mopes without her hammer. She waves for a moment when pressed, and takes heart in the spotlight.
    private StateMachine Moods() => PortraitClips.PosesOf(Costume).States(PortraitClips.Mope.Hide(Rig.Hammer))
        .State("Rejoice", PortraitClips.Cheer).State("Wave", PortraitClips.Greet)
        .On(Celebrate, to: "Rejoice")
        .On("change_pose", to: Costume.Poses[0].Name, from: "Rejoice", fade: 0.15f)
        .On("change_pose", to: "Wave", from: "Mope", fade: 0.15f)
        .When(static animator => animator.GetBool(Moping), "Mope", fade: 0,
            from: "Idle Rejoice " + string.Join(' ', Costume.Poses.Select(pose => pose.Name)))
        .After("Wave", "Mope", fade: 0.3f, when: static animator => animator.GetBool(Moping))
        .When(static animator => !animator.GetBool(Moping), "Idle", from: "Mope");

    private Animator AddFigure()
    {
        var stand = Item.Frame.Joint("Stand", 0, PortraitArt.Ground, -1.1f).Sized(FigureSize);
        var figure = stand.AddFigure(Costume, Materials.Gui);
        stand.SetLayerOfTree(Object.Layer);
        return figure.Animate(Moods(), realTime: true);
    }
}
