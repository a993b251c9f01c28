namespace Downspire.Engine;

/// <summary>
/// Game time, which slow motion and pauses scale, and real time. Moments are doubles, spans floats, all in seconds.
/// </summary>
public static class Time
{
    private static Timeline Line => Runtime.Current.Timeline;

    /// <summary>Game time: of the frame, or inside a physics step of that step.</summary>
    public static double Now => Line.InStep ? Line.PhysicsNow : Line.Now;

    /// <summary>Game seconds that the frame lasts, or inside a physics step that step.</summary>
    public static float Delta => Line.InStep ? Line.Step : Line.Delta;

    /// <summary>Game time of the latest physics step.</summary>
    public static double PhysicsNow => Line.PhysicsNow;

    /// <summary>The length of a physics step in game seconds.</summary>
    public static float Step
    {
        get => Line.Step;
        set => Line.Step = MathF.Max(value, Timeline.ShortestStep);
    }

    /// <summary>Game seconds per real second.</summary>
    public static float Scale
    {
        get => Line.Scale;
        set => Line.Scale = MathF.Max(value, 0);
    }

    /// <summary>Real time since start-up, not counting the application's pauses.</summary>
    public static double Real => Line.Real;

    public static float RealDelta => Line.RealDelta;

    /// <summary>
    /// Real seconds that the running frame has taken so far, by the host's clock. A scripted host may keep its clock still
    /// while a frame runs, and then this stays 0.
    /// </summary>
    public static float RealInFrame => (float)Runtime.Current.Host.Clock.GetElapsedTime(Line.FrameBegan).TotalSeconds;

    public static int Frame => Line.Frame;

    public static float Since(double gameTime) => (float)(Now - gameTime);

    public static float PhysicsSince(double physicsTime) => (float)(PhysicsNow - physicsTime);

    public static float RealSince(double realTime) => (float)(Real - realTime);
}
