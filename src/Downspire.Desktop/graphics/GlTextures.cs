/*
 * Gives engine textures their device copies, and render textures the framebuffers to draw into
 * them. Bind and FramebufferOf both go through Store, which adds a missing copy to the cache and
 * uploads again when the texture's version differs from the stored one. Stored owns the OpenGL
 * names of one texture; its framebuffer is made only when something first draws into it.
 */
using Silk.NET.OpenGL;
using Texture = Downspire.Engine.Texture;

namespace Downspire.Desktop;

/// <summary>The device's textures, made at first use, and the framebuffers that draw into them.</summary>
internal sealed class GlTextures(GL gl) : IDisposable
{
    private static readonly Texture White = new(1, 1, [255, 255, 255, 255]);
    private static readonly Texture Blank = new(1, 1, [0, 0, 0, 0]);

    private readonly GpuCache<Texture, Stored> cache = new();

    public void Bind(int unit, Texture? texture)
    {
        // A render texture without a copy has not been drawn into yet, or was freed. Looking it up
        // with Find shows the placeholder instead, without creating an empty copy.
        if (texture is RenderTexture target && cache.Find(target) is null)
            texture = target.Placeholder ?? Blank;

        // The unit is chosen before Store runs, because an upload binds the texture too and would
        // otherwise disturb another unit.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Store(texture ?? White).Handle);
    }

    public uint FramebufferOf(RenderTexture first, RenderTexture? second)
    {
        var stored = Store(first);
        if (stored.Framebuffer == 0)
            stored.MakeFramebuffer(first);
        // Called even without a second target, to detach one left from an earlier draw. The
        // framebuffer may or may not be bound afterwards, so callers bind the returned name
        // themselves.
        stored.SetSecondTarget(second is null ? null : Store(second));
        return stored.Framebuffer;
    }

    public void Free(RenderTexture texture) => cache.Free(texture);

    public void FreeOrphans() => cache.FreeOrphans();

    public void Dispose() => cache.Dispose();

    private Stored Store(Texture texture)
    {
        var stored = cache.Find(texture) ?? cache.Add(texture, new Stored(gl));
        if (stored.Version != texture.Version)
            stored.Upload(texture);
        return stored;
    }

    private sealed class Stored(GL gl) : IDisposable
    {
        private uint depth;
        private Stored? second;

        public uint Handle { get; } = gl.GenTexture();

        public uint Framebuffer { get; private set; }

        /// <summary>
        /// Starts at -1 so that a new copy differs from a texture at version 0 and gets its first
        /// upload.
        /// </summary>
        public int Version { get; private set; } = -1;

        public unsafe void Upload(Texture texture)
        {
            const TextureTarget flat = TextureTarget.Texture2D;
            var wrap = (int)(texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
            var (width, height) = ((uint)texture.Width, (uint)texture.Height);
            Version = texture.Version;
            gl.BindTexture(flat, Handle);
            // For a null or empty array the pointer is null, and OpenGL then allocates the storage
            // without filling it.
            fixed (byte* pixels = texture.Pixels)
                gl.TexImage2D(flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            // Only level 0 exists, while OpenGL's default minifying filter expects mipmaps and
            // would leave the texture incomplete.
            gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(flat, TextureParameterName.TextureWrapS, wrap);
            gl.TexParameter(flat, TextureParameterName.TextureWrapT, wrap);
        }

        public void MakeFramebuffer(RenderTexture texture)
        {
            const RenderbufferTarget buffer = RenderbufferTarget.Renderbuffer;
            Framebuffer = gl.GenFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, Handle);
            if (!texture.HasDepth)
                return;

            depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(buffer, depth);
            gl.RenderbufferStorage(buffer, InternalFormat.DepthComponent24, (uint)texture.Width, (uint)texture.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, buffer, depth);
        }

        public void SetSecondTarget(Stored? target)
        {
            if (target == second)
                return;

            second = target;
            Attach(FramebufferAttachment.ColorAttachment1, target?.Handle ?? 0);
            // Draw buffers belong to the bound framebuffer, which Attach has just made this one.
            // With None, the shader's second output is discarded.
            gl.DrawBuffers(
                [DrawBufferMode.ColorAttachment0, target is null ? DrawBufferMode.None : DrawBufferMode.ColorAttachment1]);
        }

        public void Dispose()
        {
            // Deleting name 0 does nothing, so textures without a framebuffer or depth buffer need
            // no check.
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteRenderbuffer(depth);
            gl.DeleteTexture(Handle);
        }

        private void Attach(FramebufferAttachment role, uint texture)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, TextureTarget.Texture2D, texture, 0);
        }
    }
}
