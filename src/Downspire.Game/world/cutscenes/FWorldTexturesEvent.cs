namespace Downspire;

/// <summary>Lays a keyframe over the day cycle, for a storm or a flash.</summary>
public sealed class FWorldTexturesEvent : SequenceEvent
{
    public required WorldKeyframe Keyframe;

    /// <summary>The keyframe's strength over the event, from time 0 to time 1.</summary>
    public required Curve Curve;

    public override void OnUpdate(float time)
    {
        var customizer = Game.Instance.CurrentCustomizer;
        customizer.CustomKeyframe = Keyframe;
        customizer.CustomKeyframeAlpha = Curve.Evaluate(LengthTime > 0 ? time / LengthTime : 1);
    }

    public override void OnFinish() => OnStop();

    public override void OnStop() => Game.Instance.CurrentCustomizer.CustomKeyframe = new WorldKeyframe();
}
