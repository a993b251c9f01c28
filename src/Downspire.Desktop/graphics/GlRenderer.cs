using Silk.NET.OpenGL;
using Texture = Downspire.Engine.Texture;

namespace Downspire.Desktop;

/// <summary>Draws with OpenGL 3.3, on the thread whose context was current when it was made.</summary>
public sealed partial class GlRenderer : IGraphicsDevice, IDisposable
{
    private readonly GL gl;
    private readonly GlPrograms programs;
    private readonly GlTextures textures;
    private readonly GlGeometry geometry;
    private readonly Batcher batcher = new();

    // Where the cameras without a target draw: the window, or a canvas while a picture is being taken.
    private uint screen;
    private int drawCalls;
    private int countedFrame;
    private bool drewOnScreen;

    public GlRenderer(Func<string, nint> getProcAddress)
    {
        DriverMemory.Keep();
        gl = GL.GetApi(getProcAddress);
        Name = gl.GetStringS(StringName.Renderer);
        RenderTargetCount = gl.GetInteger(GetPName.MaxDrawBuffers);
        programs = new GlPrograms(gl);
        textures = new GlTextures(gl);
        geometry = new GlGeometry(gl);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public string Name { get; }

    public int RenderTargetCount { get; }

    /// <summary>How many draws and copies the latest frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>
    /// Whether a camera without a target drew anything in the latest frame. Copies and cameras that draw into textures may
    /// be busy while the screen stays empty.
    /// </summary>
    public bool DrewOnScreen { get; private set; }

    /// <summary>How many vertices the cameras drew in the latest frame.</summary>
    public int Vertices { get; private set; }

    /// <summary>Draws the current runtime's cameras.</summary>
    public void DrawFrame()
    {
        Vertices = 0;
        Aim(screen, Display.Width, Display.Height);
        Clear(Color.Black, depth: false);
        Graphics.RenderCameras();
        (DrawCalls, drawCalls) = (drawCalls, 0);
        (DrewOnScreen, drewOnScreen) = (drewOnScreen, false);
        textures.FreeOrphans();
        geometry.FreeOrphans();
    }

    /// <summary>Waits until the device has done all that it was given, so that a frame can be timed.</summary>
    public void Finish() => gl.Finish();

    public void Draw(Camera camera, RenderList list)
    {
        var view = camera.View;
        var hasDepth = camera.Target?.HasDepth ?? true;
        var framebuffer = camera.Target is null ? screen : textures.FramebufferOf(camera.Target, camera.SecondTarget);
        Aim(framebuffer, camera.PixelWidth, camera.PixelHeight);
        Clear(camera.Background, hasDepth);
        Switch(EnableCap.DepthTest, hasDepth);

        batcher.Build(list, view);
        geometry.Upload(batcher);
        drewOnScreen |= framebuffer == screen && !batcher.Batches.IsEmpty;
        foreach (ref readonly var batch in batcher.Batches)
        {
            var shader = batch.Material.Shader;
            var program = programs.Use(shader);
            program.SetView(view);
            program.SetProperties(batch.Material, batch.Block, textures);
            SetBlending(batch.Blending);
            Switch(EnableCap.CullFace, !shader.TwoSided);
            gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.DepthMask(shader.Blending is Blending.Opaque);
            geometry.Draw(batch);
            CountDrawCall();
        }

        for (var index = 0; index < list.Count; index++)
            Vertices += list[index].Mesh.Vertices.Length;
    }

    public void Copy(Texture? source, RenderTexture target, Material? material)
    {
        Aim(textures.FramebufferOf(target, null), target.Width, target.Height);
        programs.Use(material?.Shader ?? GlPrograms.PlainCopy).SetProperties(material, null, textures, source);
        SetBlending(Blending.Opaque);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        geometry.DrawCover();
        CountDrawCall();
    }

    public void Release(RenderTexture texture) => textures.Free(texture);

    public void Dispose()
    {
        canvas?.Dispose();
        geometry.Dispose();
        textures.Dispose();
        programs.Dispose();
    }

    // Frames that run without being drawn still make copies, which must not be charged to the next that is.
    private void CountDrawCall() => (drawCalls, countedFrame) = (countedFrame == Time.Frame ? drawCalls + 1 : 1, Time.Frame);

    private void Aim(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void Clear(Color? background, bool depth)
    {
        if (background is { } color)
            gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.DepthMask(true);
        gl.Clear((background is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    // Blending leaves the target's alpha alone: some desktops would show a window through it.
    private void SetBlending(Blending blending)
    {
        Switch(EnableCap.Blend, blending is not Blending.Opaque);
        var kept = blending is Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, kept, BlendingFactor.Zero, BlendingFactor.One);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
