using Silk.NET.OpenGL;

namespace Cedar.Desktop.Rendering.Gpu;

/// <summary>
/// An off-screen picture with several samples to a pixel, which smooths edges when copied to the window.
/// </summary>
internal sealed class MultisampleTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer(), color = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    private int width, height;

    /// <summary>Directs drawing here.</summary>
    public void Begin(int newWidth, int newHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if ((newWidth, newHeight) == (width, height))
            return;
        (width, height) = (newWidth, newHeight);
        Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Copies the picture to the window and directs drawing there again.</summary>
    public void End()
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
