namespace Downspire.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies this tree, keeping its local placement, under <paramref name="parent"/> or else to the top of the main
    /// scene. References that lie inside the tree lead to their copies. The copy's name is marked as such, and its own
    /// switch is <paramref name="active"/> when that is given.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null, bool? active = null)
    {
        var copy = CloneTemplate();
        copy.Name += " (Clone)";
        copy.Active = active ?? Active;
        return parent is null ? Scenes.Main.Add(copy) : parent.Adopt(copy);
    }

    /// <summary>Copies this tree, name and all, into a template that can be set up before any of its hooks run.</summary>
    public SceneObject CloneTemplate()
    {
        var copy = CreateTwins(null);
        FillTwins();
        ForgetTwins();
        return copy;
    }

    private SceneObject CreateTwins(SceneObject? parent)
    {
        var copy = new SceneObject(Name, parent)
        {
            Layer = Layer,
            Active = Active,
            Tint = Tint,
            Opacity = Opacity,
            Rest = Rest,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
            components = components.Length == 0 ? [] : new Component[components.Length],
            children = children is null ? null : new(children.Count),
        };
        Twin = copy;

        for (var index = 0; index < components.Length; index++)
        {
            var original = components[index];
            var twin = (Component)original.Kind.Copier.Create();
            (twin.Object, twin.Kind, twin.Enabled) = (copy, original.Kind, original.Enabled);
            original.Twin = copy.components[index] = twin;
        }

        foreach (var child in children ?? NoChildren)
            child.CreateTwins(copy);
        return copy;
    }

    private void FillTwins()
    {
        foreach (var component in components)
            component.Kind.Copier.Fill(component, component.Twin!);
        foreach (var child in children ?? NoChildren)
            child.FillTwins();
    }

    private void ForgetTwins()
    {
        Twin = null;
        foreach (var component in components)
            component.Twin = null;
        foreach (var child in children ?? NoChildren)
            child.ForgetTwins();
    }
}
