namespace Downspire;

/// <summary>Keeps the clouds around the camera: those that it leaves behind come up again from below.</summary>
public sealed class CloudParticles : Component
{
    public float Margin = 4;

    protected override void OnFrame()
    {
        var view = Game.Instance.GameCamera;
        var (top, bottom) = (view.TopEdge, view.BottomEdge);
        var right = view.Camera.Object.Position.X + view.Camera.OrthographicSize * view.Camera.Aspect;

        foreach (ref var cloud in Object.Require<ParticleSystem>().Particles)
        {
            if (cloud.Position.X > right + Margin)
                cloud.Life = 0;
            else if (cloud.Position.Y > top + Margin)
                cloud.Position = cloud.Position with { Y = bottom - (cloud.Position.Y - top) };
        }
    }
}
