namespace Downspire;

/// <summary>A barred window, whose light falls only to a side on which there is something to light.</summary>
public sealed class BarsCube : WorldObject
{
    private const int Reach = 8;

    /// <summary>The ray to the left and the ray to the right.</summary>
    public required SceneObject[] LightRays;

    public override void Initialize()
    {
        LightRays[0].SetActive(FacesSomething(Vector3.Left));
        LightRays[1].SetActive(FacesSomething(Vector3.Right));
    }

    private bool FacesSomething(Vector3 side)
    {
        for (var distance = 1; distance <= Reach; distance++)
        {
            if (this.Neighbour(side * distance) is not null)
                return true;
        }

        return false;
    }
}
