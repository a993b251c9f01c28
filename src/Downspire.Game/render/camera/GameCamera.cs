namespace Downspire;

/// <summary>Follows the digger down the tower, or frames a fixed box while there is one.</summary>
public sealed class GameCamera : Component
{
    private const float ShortestGlide = 0.5f, LongestGlide = 5;

    public required Camera Camera;
    public float SmoothTime = 0.5f;
    public float MaxSpeed = 10;

    /// <summary>How far above the digger the camera looks at the tower top.</summary>
    public float StartOffset;

    /// <summary>The same from the depth <see cref="MaxOffsetPosition"/> on.</summary>
    public float Offset = -12;

    public float MaxOffsetPosition = 20;
    public BoxCollider? TargetFrame;
    public ParticleSystem? ScreenFlash;

    /// <summary>Half the height of the view, on a screen that is wide enough.</summary>
    public float DefaultSize;

    /// <summary>Half the least width of the view.</summary>
    public float MinWidthSize = 4.8f;

    /// <summary>Moves <see cref="ShakeReference"/>, whose offset the camera adds to its own place.</summary>
    public Animation? ShakeAnimation;

    public SceneObject? ShakeReference;

    private Vector3 velocity;
    private float sizeVelocity;
    private float shakeStrength;
    private Vector3 unshakenPosition;
    private float fittedAspect;

    public float ActualSize => MathF.Max(DefaultSize, MinWidthSize / Camera.Aspect);

    public bool Stable => velocity.Length() < 1;

    /// <summary>The height of the view's upper edge in the plane of the grid.</summary>
    public float TopEdge => Camera.Object.Position.Y + Camera.OrthographicSize;

    public float BottomEdge => Camera.Object.Position.Y - Camera.OrthographicSize;

    public void FindTarget(SceneObject? target, out Vector3 position, out float size)
    {
        (position, size) = (unshakenPosition, ActualSize);
        if (TargetFrame?.Bounds is { } frame)
        {
            position = frame.Center with { Z = position.Z };
            size = MathF.Max(frame.Extents.X / Camera.Aspect, frame.Extents.Y);
        }
        else if (target?.Position.Y is { } height)
        {
            position = new Vector3(0, height + Maths.Lerp(StartOffset, Offset, -height / MaxOffsetPosition), position.Z);
        }
    }

    /// <summary>Jumps to the target.</summary>
    public void Focus()
    {
        var digger = Game.Instance.HasDigger ? Game.Instance.Digger.Object : null;
        if (digger is null && TargetFrame is null)
            return;

        FindTarget(digger, out var position, out var size);
        Object.Position = unshakenPosition = position;
        Camera.OrthographicSize = size;
        (shakeStrength, velocity, sizeVelocity, fittedAspect) = (0, Vector3.Zero, 0, Camera.Aspect);
    }

    public void Shake(float multiplier)
    {
        shakeStrength = multiplier;
        ShakeAnimation?.Play();
    }

    /// <summary>Stops at the tower top while a new tower is built, so that none of it counts as left behind.</summary>
    public void Park()
    {
        (Enabled, TargetFrame) = (false, null);
        Object.Position = Object.Position with { X = 0, Y = 0 };
    }

    /// <summary>Follows that many times more gently until the camera has settled.</summary>
    public IEnumerable<Wait> Glide(float slowness)
    {
        (SmoothTime, MaxSpeed) = (SmoothTime * slowness, MaxSpeed / slowness);
        try
        {
            var start = Time.Now;
            yield return Wait.Until(() => Time.Since(start) >= (Stable ? ShortestGlide : LongestGlide));
        }
        finally
        {
            (SmoothTime, MaxSpeed) = (SmoothTime / slowness, MaxSpeed * slowness);
        }
    }

    protected override void OnCreate() => (unshakenPosition, fittedAspect) = (Object.Position, Camera.Aspect);

    protected override void OnFrame()
    {
        var game = Game.Instance;
        Camera.Enabled = !game.FullscreenView() && !Splash.HidesTheGame;
        if (!game.HasDigger)
            return;

        FindTarget(game.Digger.Object, out var position, out var size);
        unshakenPosition = Maths.SmoothDamp(unshakenPosition, position, ref velocity, SmoothTime, MaxSpeed, Time.Delta);
        Object.Position = unshakenPosition + (ShakeReference?.LocalPosition ?? Vector3.Zero) * shakeStrength;
        Camera.OrthographicSize =
            Maths.SmoothDamp(Camera.OrthographicSize, size, ref sizeVelocity, SmoothTime, MaxSpeed, Time.Delta);

        // A window that changes shape is refitted at once: at the usual speed, a sliver would take half a minute to
        // grow back into a screen, and a paused game would never.
        if (Camera.Aspect != fittedAspect)
            (Camera.OrthographicSize, sizeVelocity, fittedAspect) = (size, 0, Camera.Aspect);
    }
}
