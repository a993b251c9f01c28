/*
 * Renders off screen in two steps. Drawing goes to Framebuffer, which has multisampled colour and
 * depth, and Resolve merges its samples into a second framebuffer with one sample a pixel. Read
 * copies that second one to memory, so it returns what the last Resolve left there. Size and
 * sample count are fixed at construction.
 */
using Silk.NET.OpenGL;

namespace Downspire.Desktop;

/// <summary>A multisampled stand-in for the window, whose picture can be read back.</summary>
internal sealed class GlCanvas : IDisposable
{
    private readonly GL gl;
    private readonly uint resolved;
    private readonly List<uint> renderbuffers = [];

    public GlCanvas(GL gl, Format shape)
    {
        this.gl = gl;
        Shape = shape;
        // OpenGL rejects more samples than the driver supports, so the count is capped.
        var samples = Math.Min(shape.Samples, gl.GetInteger(GLEnum.MaxSamples));

        resolved = gl.GenFramebuffer();
        // Zero samples gives plain storage, which reading back needs: ReadPixels can't read a
        // multisampled framebuffer.
        Attach(resolved, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, 0);
        Framebuffer = gl.GenFramebuffer();
        Attach(Framebuffer, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(Framebuffer, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Format Shape { get; }

    public uint Framebuffer { get; }

    public void Resolve()
    {
        var (width, height, _) = Shape;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        // Only colour is copied, as the target has no depth. OpenGL wants both rectangles the same
        // size when it resolves samples.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Picture Read()
    {
        var picture = new Picture(Shape.Width, Shape.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        // OpenGL delivers the bottom row first.
        gl.ReadPixels(
            0, 0, (uint)Shape.Width, (uint)Shape.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Rgba.AsSpan());
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([resolved, Framebuffer]);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(uint framebuffer, FramebufferAttachment role, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        // Kept for Dispose, since deleting a framebuffer does not delete its renderbuffers.
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Shape.Width, (uint)Shape.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }

    public readonly record struct Format(int Width, int Height, int Samples);
}
