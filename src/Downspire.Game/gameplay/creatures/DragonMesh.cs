/*
 * Sets mesh and material as a pair on the first frame, chosen by the world event current at that
 * moment, and requires a MeshRenderer on the same object.
 */
namespace Downspire;

/// <summary>Dresses a part of a dragon's model for the season.</summary>
public sealed class DragonMesh : Component
{
    public required Mesh DefaultDragonMesh, HalloweenDragonMesh;
    public required Material DefaultDragonMaterial, HalloweenDragonMaterial;

    protected override void OnFirstFrame()
    {
        var renderer = Object.Require<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = Game.Instance.CurrentWorld == WorldEvent.Halloween
            ? (HalloweenDragonMesh, HalloweenDragonMaterial)
            : (DefaultDragonMesh, DefaultDragonMaterial);
    }
}
