namespace Downspire;

public enum SwipeDirection
{
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}

/// <summary>
/// Follows one touch, and accepts it as a swipe as soon as it is long enough, if it was quick and nearly straight.
/// </summary>
public sealed class SwipeRecognizer(float minimumDistanceCm = 2) : GestureRecognizer
{
    /// <summary>In game seconds, so that slow motion leaves the player more time.</summary>
    private const float TimeToSwipe = 0.5f;

    private const int MaximumNumberOfTouches = 2;

    /// <summary>How much longer than the straight line the finger's path may be.</summary>
    private const float LongestDetour = 1.1f;

    private double startTime;
    private float pathLength;

    public event Action<SwipeRecognizer>? GestureRecognized;

    public Vector2 StartPoint { get; private set; }

    public Vector2 EndPoint { get; private set; }

    /// <summary>In centimetres a second.</summary>
    public float SwipeVelocity { get; private set; }

    public SwipeDirection CompletedSwipeDirection { get; private set; }

    public override string ToString() =>
        $"{base.ToString()}, swipe direction: {CompletedSwipeDirection}, swipe velocity: {SwipeVelocity}, "
        + $"start point: {StartPoint}, end point: {EndPoint}";

    protected override bool touchesBegan(List<Touch> touches)
    {
        if (State != GestureState.Possible)
            return false;

        TrackedTouches.AddRange(touches);
        if (TrackedTouches.Count > MaximumNumberOfTouches)
            return false;

        StartPoint = EndPoint = touches[0].Position;
        (startTime, pathLength) = (Time.Now, 0);
        State = GestureState.Began;
        return false;
    }

    protected override void touchesMoved(List<Touch> touches)
    {
        if (State == GestureState.Began && CheckForSwipeCompletion(touches[0]))
            State = GestureState.Recognized;
    }

    protected override void touchesEnded(List<Touch> touches)
    {
        if (State == GestureState.Began)
            State = CheckForSwipeCompletion(touches[0]) ? GestureState.Recognized : GestureState.FailedOrEnded;
    }

    protected override void fireRecognizedEvent() => GestureRecognized?.Invoke(this);

    /// <summary>Exact diagonals count as up or down, except the one down and to the left.</summary>
    private static SwipeDirection Classify(Vector2 chord) =>
        chord.Y >= MathF.Abs(chord.X) ? SwipeDirection.Up
        : -chord.X >= MathF.Abs(chord.Y) ? SwipeDirection.Left
        : -chord.Y >= MathF.Abs(chord.X) ? SwipeDirection.Down
        : SwipeDirection.Right;

    private bool CheckForSwipeCompletion(Touch touch)
    {
        pathLength += Vector2.Distance(EndPoint, touch.Position);
        EndPoint = touch.Position;

        var chord = EndPoint - StartPoint;
        var centimetres = chord.Length() / Gestures.PixelsPerCentimetre;
        var duration = Time.Since(startTime);
        if (duration > TimeToSwipe || centimetres < minimumDistanceCm || pathLength > LongestDetour * chord.Length())
            return false;

        SwipeVelocity = centimetres / duration;
        CompletedSwipeDirection = Classify(chord);
        return true;
    }
}
