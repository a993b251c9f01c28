using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>An application that holds nothing but a camera like the game's, for looking at models on their own.</summary>
public sealed class Stage : HeadlessApp
{
    private readonly Studio studio;

    public Stage(Studio studio, int width = 1280, int height = 800)
        : base(GameContent.Catalog().Scene("Stage", _ => { }), studio.Launch)
    {
        this.studio = studio;
        Display.Resize(width, height);
        Scenes.Load("Stage");
        Frames();
        Camera = Scenes.Main.Add(new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -20) }).Add(new Camera
        {
            Shear = Atmosphere.Shear,
            Background = Color.Hex(0x39324F),
            CullingMask = ~Layers.MaskOf("Lights"),
        });
    }

    public Camera Camera { get; }

    /// <summary>
    /// Clones templates into rows of square cells and frames them all. Only looks are kept: the game's own components are
    /// left out, since they would ask for a world that is not there.
    /// </summary>
    public List<SceneObject> Lay(IEnumerable<SceneObject> templates, int columns = 4, float cell = 1.6f)
    {
        var models = templates.Select(template => template.CloneTemplate()).ToList();
        for (var index = 0; index < models.Count; index++)
        {
            foreach (var rule in models[index].GetAllInChildren<Component>(includeInactive: true).Where(IsRule))
                rule.DestroyNow();
            models[index].LocalPosition = new Vector3(index % columns, -(index / columns), 0) * cell;
            models[index].SetActive(true);
            Scenes.Main.Add(models[index]);
        }

        var size = new Vector2(Math.Min(columns, models.Count), (models.Count + columns - 1) / columns) * cell;
        Frame(new Vector2(size.X - cell, cell - size.Y) / 2, size);
        return models;
    }

    /// <summary>Lays out bare meshes in the world's material.</summary>
    public List<SceneObject> Lay(IEnumerable<Mesh> meshes, int columns = 4, float cell = 1.6f) => Lay(
        meshes.Select(mesh => new SceneObject("Model").Add(new MeshRenderer { Mesh = mesh, Material = Materials.World }).Object),
        columns,
        cell);

    /// <summary>Points the camera so that a box of that size just fits.</summary>
    public void Frame(Vector2 center, Vector2 size)
    {
        Camera.Object.Position = new Vector3(center, -20);
        Camera.OrthographicSize = MathF.Max(size.Y, size.X / Camera.Aspect) / 2;
    }

    /// <summary>Runs one more frame and takes its picture.</summary>
    public Picture Snap()
    {
        Frames();
        return studio.Snap();
    }

    private static bool IsRule(Component component) => component.GetType().Namespace == "Downspire";
}
