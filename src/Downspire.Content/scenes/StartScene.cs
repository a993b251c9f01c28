/*
 * Adds one section and builds the intro cutscene on its object.
 */
namespace Downspire.Content;

/// <summary>The tower top.</summary>
public static class StartScene
{
    public static void Build(Scene scene) => IntroCutscene.AddTo(scene.AddSection().Object);
}
