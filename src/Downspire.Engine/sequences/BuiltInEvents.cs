namespace Downspire.Engine;

internal sealed class PoseEvent : SequenceEvent
{
    public required AnimationClip Clip;

    public override bool IsPose => true;

    // The range is whole frames, so the clip's own end is given outright: a pose must not stop just short of it.
    public override void OnUpdate(float time) => Clip.Sample(Owner, time >= LengthTime && !Clip.Loops ? Clip.Length : time);

    internal override void Undo() => Clip.Undo(Owner);
}

internal sealed class SwitchEvent : SequenceEvent
{
    public bool On;

    public override bool IsPose => true;

    public override void OnUpdate(float time)
    {
        RestPose.Of(Owner);
        Owner.SetActive(time >= 0 == On);
    }

    internal override void Undo() => PartPose.Neutral.ApplyTo(Owner, Aspects.Active);
}

internal sealed class CallEvent<T> : SequenceEvent where T : Entity
{
    public required T Target;
    public required Action<T> Call;

    public override void OnTrigger() => Call(Target);
}
