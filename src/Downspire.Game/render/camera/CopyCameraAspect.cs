namespace Downspire;

/// <summary>Keeps a second camera's view the same as a first one's.</summary>
// After the game camera has settled on its size for the frame.
[ExecutionOrder(10)]
public sealed class CopyCameraAspect : Component
{
    public required Camera Source;
    public required Camera Target;

    protected override void OnFrame() => (Target.Aspect, Target.OrthographicSize) = (Source.Aspect, Source.OrthographicSize);
}
