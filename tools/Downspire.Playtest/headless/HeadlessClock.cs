using Microsoft.Extensions.Time.Testing;

namespace Downspire.Playtest;

/// <summary>
/// The scripted clock, which the application advances by a frame's time between frames. Its timestamps may also count
/// the time that work takes within a frame, as a real clock's do.
/// </summary>
/// <param name="lapse">What has passed since some moment, read at every timestamp; null keeps time still within a frame.</param>
public sealed class HeadlessClock(DateTimeOffset start, Func<TimeSpan>? lapse) : FakeTimeProvider(start)
{
    public override long GetTimestamp() =>
        base.GetTimestamp() + (lapse is null ? 0 : (long)(lapse().TotalSeconds * TimestampFrequency));
}
