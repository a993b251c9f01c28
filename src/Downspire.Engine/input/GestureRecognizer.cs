namespace Downspire.Engine;

public enum GestureState
{
    Possible,
    Began,
    FailedOrEnded,
    RecognizedAndStillRecognizing,
    Recognized,
}

/// <summary>
/// Follows fingers, and the dragged mouse, looking for one gesture. It hears of them once added to
/// <see cref="Gestures"/>.
/// </summary>
public abstract class GestureRecognizer
{
    private readonly List<Touch> batch = [];

    /// <summary>Setting a recognised state fires the recogniser's event; a state that ends the gesture then resets it.</summary>
    public GestureState State
    {
        get;
        protected set
        {
            field = value;
            if (value is GestureState.Recognized or GestureState.RecognizedAndStillRecognizing)
                fireRecognizedEvent();
            if (field is GestureState.Recognized or GestureState.FailedOrEnded)
                Reset();
        }
    }

    /// <summary>The touches whose moves and ends this recogniser gets.</summary>
    protected List<Touch> TrackedTouches { get; } = [];

    public override string ToString() => $"[{GetType().Name}] state: {State}, touches: {TrackedTouches.Count}";

    /// <summary>New touches have landed. Answering true keeps them from the recognisers that were added later.</summary>
    protected virtual bool touchesBegan(List<Touch> touches) => false;

    protected virtual void touchesMoved(List<Touch> touches) { }

    protected virtual void touchesEnded(List<Touch> touches) { }

    protected abstract void fireRecognizedEvent();

    protected void Reset()
    {
        State = GestureState.Possible;
        TrackedTouches.Clear();
    }

    internal void Recognize(List<Touch> touches)
    {
        try
        {
            if (Gather(touches, TouchPhase.Cancelled))
                Reset();
            if (Gather(touches, TouchPhase.Began) && touchesBegan(batch))
                touches.RemoveAll(static touch => touch.Phase == TouchPhase.Began);
            if (Gather(touches, TouchPhase.Moved))
                touchesMoved(batch);
            if (Gather(touches, TouchPhase.Ended))
            {
                touchesEnded(batch);
                foreach (var ended in batch)
                    Forget(ended.Id);
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Reset();
        }
    }

    private bool Gather(List<Touch> touches, TouchPhase phase)
    {
        batch.Clear();
        foreach (var touch in touches)
        {
            if (touch.Phase == phase && (phase == TouchPhase.Began || IndexOfTracked(touch.Id) >= 0))
                batch.Add(touch);
        }

        return batch.Count > 0;
    }

    private void Forget(int id)
    {
        if (IndexOfTracked(id) is >= 0 and var index)
            TrackedTouches.RemoveAt(index);
    }

    private int IndexOfTracked(int id)
    {
        var index = TrackedTouches.Count - 1;
        while (index >= 0 && TrackedTouches[index].Id != id)
            index--;
        return index;
    }
}
