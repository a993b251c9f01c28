namespace Downspire;

/// <summary>A template under the name by which code asks for it.</summary>
public sealed record TemplateInfo(string Name, SceneObject Prefab);
