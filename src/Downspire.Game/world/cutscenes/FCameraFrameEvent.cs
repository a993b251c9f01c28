namespace Downspire;

/// <summary>Has the game camera frame the owner's box.</summary>
public sealed class FCameraFrameEvent : SequenceEvent
{
    /// <summary>A cut; otherwise the camera travels there.</summary>
    public bool JumpToFrame = true;

    public override void OnTrigger() => OnUpdate(0);

    public override void OnUpdate(float time)
    {
        var camera = Game.Instance.GameCamera;
        camera.TargetFrame = Owner.Get<BoxCollider>();
        if (JumpToFrame)
            camera.Focus();
    }

    public override void OnFinish() => OnStop();

    public override void OnStop() => Game.Instance.GameCamera.TargetFrame = null;
}
