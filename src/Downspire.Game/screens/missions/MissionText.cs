namespace Downspire;

/// <summary>One mission's line: its text, a tick and a strike bar. Every line is a copy of one registered template.</summary>
public sealed class MissionText : GuiView
{
    private static readonly Vector3 OutOfSight = new(1000);

    public required TextMesh Text;
    public required Strikethrough Strikethrough;
    public required Material PendingMaterial;
    public required Material CompletedMaterial;
    public required SceneObject Tick;

    /// <summary>Holds the tick and its box.</summary>
    public required SceneObject TickParent;

    public float CenterOffset = 1;

    private MissionStatus? missionStatus;

    public MissionStatus? MissionStatus
    {
        get => missionStatus;
        set
        {
            missionStatus = value;
            Text.Text = value?.Text ?? " ";
            if (value is not null)
                TakeColourOf(PendingMaterial);
        }
    }

    public static MissionText CopyInto(SceneObject parent)
    {
        var line = Gui.Views.MissionTextTemplate.Object.Clone(parent);
        line.LocalPosition = Vector3.Zero;
        return line.Require<MissionText>();
    }

    /// <summary>Gives the lines one size of type and one left edge, centred as a block.</summary>
    public static void CenterAndSize(MissionText[] lines, float maxFontSize)
    {
        // From the full size each time, or one long mission would shrink those of every later set.
        foreach (var line in lines)
            line.Text.MaxFontSize = maxFontSize;

        var size = MathF.Min(maxFontSize, lines.Min(line => line.Text.FontSize));
        foreach (var line in lines)
            line.Text.MaxFontSize = size;

        var width = lines.Max(line => line.Text.RenderedWidth);
        foreach (var line in lines)
            line.Center(width);
    }

    public void Clear()
    {
        MissionStatus = null;
        TickParent.SetActive(false);
        Strikethrough.Clear();
    }

    public void ShowIncomplete() => ShowStill(complete: false);

    public void ShowComplete() => ShowStill(complete: true);

    public void ShowCompleteAnimated()
    {
        ShowMarks(complete: true);
        Play("Strikethrough", () => TakeColourOf(CompletedMaterial));
    }

    /// <summary>Centres a text of that width; 0 stands for this line's own.</summary>
    public void Center(float size) =>
        Object.LocalPosition = new Vector3(CenterOffset - (size == 0 ? Text.RenderedWidth : size) / 2, 0, 0);

    /// <summary>Keeps the line out of sight until it is centred.</summary>
    public void Park() => Object.LocalPosition = OutOfSight;

    private void ShowStill(bool complete)
    {
        StopCurrentSequence();
        ShowMarks(complete);
        TakeColourOf(complete ? CompletedMaterial : PendingMaterial);
    }

    private void ShowMarks(bool complete)
    {
        Show();
        TickParent.SetActive(true);
        Tick.SetActive(complete);
        if (complete)
            Strikethrough.Show();
        else
            Strikethrough.Clear();
    }

    private void TakeColourOf(Material material) => Text.Material.SetColor("_FaceColor", material.GetColor("_FaceColor"));
}
