/*
 * Lays out two compliance screens and gives their parts to the components that run them. AddWindow
 * has to come first, since AddForm needs the health component that it returns and passes it to the
 * NameController. Both block what lies beneath and pop their panel up; what the buttons do is left
 * to the components.
 */
namespace Downspire.Content;

/// <summary>The consent window, and the real-name form that follows it.</summary>
public static class ConsentScreens
{
    private const float PanelWidth = 7.8f;
    /// <summary>
    /// Leaves a margin of 0.7 on either side of the panel.
    /// </summary>
    private const float RowWidth = 6.4f;

    public static health AddWindow(Scene scene)
    {
        var root = scene.AddScreen();
        root.Blocker();
        var panel = root.Panel(PanelWidth, 9.4f, "ConsentTitle", y: -0.2f);
        panel.Paragraph("ConsentText", 0, 2.5f, RowWidth, 2.3f);
        var privacy = panel.WideButton("ConsentPrivacy", Icon.Page, Hue.Blue, 0, 0.4f, RowWidth, 1.2f);
        var agreement = panel.WideButton("ConsentAgreement", Icon.Page, Hue.Blue, 0, -1.1f, RowWidth, 1.2f);
        // The two answers share the row's width: -3.2 to -0.5 here and -0.2 to 3.2 for the other,
        // so their outer edges line up with the buttons above.
        var no = panel.WideButton("Quit", Icon.Exit, Hue.Red, -1.85f, -3.2f, 2.7f, 1.25f);
        var yes = panel.WideButton("ConsentAgree", Icon.Tick, Hue.Green, 1.5f, -3.2f, 3.4f, 1.25f);

        root.PopsUp(panel);
        return root.Add(new health
        {
            ZIndex = ZIndexes.Pause,
            heath_window = panel,
            YesButton = yes,
            NoButton = no,
            PrivacyButton = privacy,
            AgreementButton = agreement,
        });
    }

    public static void AddForm(Scene scene, health consent)
    {
        var root = scene.AddScreen();
        root.Blocker();
        var panel = root.Panel(PanelWidth, 9.4f, "RealNameTitle", y: 0.4f, ribbon: Hue.Teal);
        panel.Paragraph("RealNameText", 0, 2.95f, RowWidth, 1.5f, 3.7f);
        var name = Field(panel, "RealNameName", 0.85f, maxLength: 32);
        var number = Field(panel, "RealNameNumber", -1.2f, maxLength: 24);
        var submit = panel.WideButton("RealNameSubmit", Icon.Tick, Hue.Green, 0, -3.2f);

        // The plate hangs 0.25 below the panel's lower edge at -4.7, but is its child and so moves
        // with it.
        var plate = panel.Glass(PanelWidth, 0.9f, 0, -5.4f);
        var tip = plate.Readout("", 0, 0, PanelWidth - 0.7f, 4.6f, Theme.Accent);

        root.PopsUp(panel);
        // Playing the sequence named Tip on the root pops the plate in, so whatever plays it must
        // use this very name.
        Sequence.On(root, "Tip", realTime: true).Pose(plate, Motions.PopIn);
        root.Add(new NameController
        {
            ZIndex = ZIndexes.Start,
            Consent = consent,
            name = name,
            shenfenzheng = number,
            renzhen = tip,
            bg = panel,
            SubmitButton = submit,
        });
    }

    /// <summary>
    /// Puts a caption over a text field. The term serves twice: RealNameName is the caption, and
    /// RealNameNameHint the hint inside the field, so a new field needs both texts.
    /// </summary>
    private static TextField Field(SceneObject panel, string term, float y, int maxLength)
    {
        panel.Paragraph(term, 0.1f - RowWidth / 2, y + 0.98f, RowWidth - 0.2f, 0.5f).Aligned(TextAlignment.Left);
        return panel.TextField(term + "Hint", 0, y, RowWidth, maxLength);
    }
}
