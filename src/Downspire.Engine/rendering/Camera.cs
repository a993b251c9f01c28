namespace Downspire.Engine;

/// <summary>
/// An orthographic camera that looks along z. In viewport space the picture spans (0, 0) at the bottom left to (1, 1);
/// screen space counts pixels the same way. In both, z is the distance from the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize = 5;

    public float NearClip = 0.3f;
    public float FarClip = 200;
    public int CullingMask = Layers.Everything;

    /// <summary>Cameras of a lower depth draw first.</summary>
    public float Depth;

    /// <summary>
    /// How far a point rises in the picture for each unit that it lies behind z = 0, which shows the tops of things.
    /// </summary>
    public float Shear;

    /// <summary>What the picture is cleared to. Without it the camera draws over those before it.</summary>
    public Color? Background;

    private float? aspect;

    public event Action? BeforeCull;

    public event Action? AfterRender;

    /// <summary>The texture to draw into, or null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The texture that takes the shaders' second output.</summary>
    public RenderTexture? SecondTarget { get; private set; }

    public int PixelWidth => Target?.Width ?? Display.Width;

    public int PixelHeight => Target?.Height ?? Display.Height;

    /// <summary>Width over height: that of the target until it is set.</summary>
    public float Aspect
    {
        get => aspect ?? (float)PixelWidth / PixelHeight;
        set => aspect = value;
    }

    public CameraView View
    {
        get
        {
            var eye = Object.Position;
            return new(eye.AsVector2(), new Vector2(Aspect, 1) * OrthographicSize, eye.Z + NearClip, eye.Z + FarClip, Shear);
        }
    }

    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1);

    public void SetTargets(RenderTexture first, RenderTexture? second) => (Target, SecondTarget) = (first, second);

    /// <summary>Draws the camera's picture now, enabled or not. Without a graphics device nothing happens.</summary>
    public void Render()
    {
        if (Runtime.Current.Host.Graphics is not { } device)
            return;

        Raise(BeforeCull);
        device.Draw(this, Runtime.State<RenderWorld>().Gather(this));
        Raise(AfterRender);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = View;
        var offset = new Vector2(point.X, point.Y + point.Z * Shear) - view.Center;
        return new(offset / view.HalfSize / 2 + new Vector2(0.5f), point.Z - Object.Position.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var view = View;
        var flat = view.Center + (point.AsVector2() * 2 - Vector2.One) * view.HalfSize;
        var z = Object.Position.Z + point.Z;
        return new(flat.X, flat.Y - z * Shear, z);
    }

    /// <summary>The point of the plane z = 0 that shows there.</summary>
    public Vector3 ViewportToWorld(Vector2 point) => ViewportToWorld(new Vector3(point, -Object.Position.Z));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelScale;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / PixelScale);

    /// <inheritdoc cref="ViewportToWorld(Vector2)"/>
    public Vector3 ScreenToWorld(Vector2 point) => ViewportToWorld(point / PixelScale.AsVector2());

    protected override void OnEnable() => Runtime.State<RenderWorld>().Cameras.Add(this);

    protected override void OnDisable() => Runtime.State<RenderWorld>().Cameras.Remove(this);

    private void Raise(Action? handlers)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }
}
