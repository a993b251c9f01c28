namespace Downspire.Content;

/// <summary>The section that teaches a new player the three kinds of swing.</summary>
public static class TutorialScene
{
    // The volume reaches over the tower top, so that the first hint comes on the roof, and ends in the last lesson's floor.
    private const float RowsAbove = 12, RowsLeftBelow = 2.5f;

    public static void Build(Scene scene)
    {
        var section = scene.AddSection();
        section.IsTutorial = true;

        var height = RowsAbove + section.Rows - RowsLeftBelow;
        var volume = section.Object.Joint("Lessons", section.Columns / 2f, RowsAbove - height / 2);
        volume.Add(new BoxCollider { Size = new Vector3(section.Columns, height, 1), IsTrigger = true });
        volume.Add<Tutorial>();
    }
}
