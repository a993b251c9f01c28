namespace Downspire.Engine;

/// <summary>The clocks of one runtime, and the account of physics steps still owed.</summary>
internal sealed class Timeline
{
    public const float ShortestStep = 1e-4f;

    // Game time that a longer frame would owe is dropped: catching up would make the next frame long too.
    private const float LongestFrame = 0.1f;

    // Keeps rounding from turning one step per frame into none and then two.
    private const float Slack = 0.01f;

    public double Now;
    public double PhysicsNow;
    public double Real;
    public float Delta;
    public float RealDelta;
    public float Scale = 1;
    public float Step = 1f / 60;
    public int Frame;
    public bool InStep;

    /// <summary>The host clock's reading when the frame began.</summary>
    public long FrameBegan;

    public void BeginFrame(float realDelta, long began)
    {
        Frame++;
        FrameBegan = began;
        RealDelta = realDelta;
        Real += realDelta;
        Delta = MathF.Min(realDelta, LongestFrame) * Scale;
        Now += Delta;
    }

    public bool TakeStep()
    {
        InStep = Scale > 0 && PhysicsNow + Step * (1 - Slack) <= Now;
        if (InStep)
            PhysicsNow += Step;
        return InStep;
    }
}
