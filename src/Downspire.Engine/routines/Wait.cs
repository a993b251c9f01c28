namespace Downspire.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double moment = 0, object? subject = null) => (Kind, Moment, Subject) = (kind, moment, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of the physics step in progress, or else of the next one.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal double Moment { get; }

    internal object? Subject { get; }

    /// <summary>For that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.Real + seconds);

    /// <summary>Runs those steps as a part of this routine; no frame is lost on the way in or out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);

    /// <summary>Until the condition holds, tested now and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>As long as the condition holds, tested now and then every frame.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);
}

internal enum WaitKind
{
    Frame,
    Step,
    GameTime,
    RealTime,
    Steps,
    Until,
    While,
}
