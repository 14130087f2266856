/*
 * Holds the GL side of pictures and render textures, keyed by object identity and made on first
 * use. Handle is the way in for sampling: it uploads a picture whose Version has changed, hands
 * out a render texture's colour, or falls back to white. Creating or uploading binds textures on
 * the active unit, so callers choose the unit first. Release queues an asset, and Collect deletes
 * its GL objects at the start of the next frame, where the context is current.
 */
using Silk.NET.OpenGL;
using Vantor.Engine;

namespace Vantor.Desktop.Gl;

/// <summary>Textures and render targets on the graphics card.</summary>
sealed class GlTextures(GL gl)
{
    sealed class TextureEntry
    {
        public uint Handle;
        public int Version = -1;
    }

    public sealed class Target
    {
        public uint Framebuffer;
        public uint Color;
        public uint Depth;
        /// <summary>
        /// The size at creation, which the viewport and the read-back use.
        /// </summary>
        public int Width;
        public int Height;
    }

    readonly Dictionary<Texture2D, TextureEntry> mTextures = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<RenderTexture, Target> mTargets = new(ReferenceEqualityComparer.Instance);
    readonly List<Asset> mReleased = [];
    uint mWhite;

    /// <summary>A 1x1 white texture for plain-colour draws.</summary>
    public unsafe uint White
    {
        get
        {
            if (mWhite != 0) return mWhite;
            mWhite = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, mWhite);
            byte[] white = [255, 255, 255, 255];
            fixed (byte* p = white) gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, p);
            Filter(false);
            return mWhite;
        }
    }

    /// <summary>The handle of a picture to sample: a texture (uploaded if changed) or a render texture's colour.</summary>
    public uint Handle(Asset? asset) => asset switch
    {
        Texture2D texture => Texture(texture),
        RenderTexture target => TargetFor(target).Color,
        _ => White,
    };

    unsafe uint Texture(Texture2D texture)
    {
        if (!mTextures.TryGetValue(texture, out var entry))
        {
            entry = new TextureEntry { Handle = gl.GenTexture() };
            mTextures[texture] = entry;
        }

        // Bound even when nothing changed, since the upload and Filter both act on the bound
        // texture.
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        if (entry.Version != texture.Version)
        {
            fixed (byte* p = texture.Pixels)
            {
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, p);
            }

            // After TexImage2D, because mipmaps are computed from the level just uploaded.
            Filter(texture.Filtered, texture.Mipmapped);
            entry.Version = texture.Version;
        }

        return entry.Handle;
    }

    /// <summary>
    /// Sets sampling for the bound texture. Mipmaps are made only for smooth textures; an
    /// unfiltered one ignores mipmapped.
    /// </summary>
    void Filter(bool smooth, bool mipmapped = false)
    {
        var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
        var minFilter = filter;
        if (mipmapped && smooth)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            minFilter = (int)GLEnum.LinearMipmapLinear;
        }

        // Must be set even without mipmaps: GL's default minifying filter expects them, and a
        // texture with one level would count as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, minFilter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>The framebuffer of a render texture, made on first use.</summary>
    public unsafe Target TargetFor(RenderTexture texture)
    {
        if (mTargets.TryGetValue(texture, out var target)) return target;
        target = new Target { Width = texture.Width, Height = texture.Height, Framebuffer = gl.GenFramebuffer(), Color = gl.GenTexture(), Depth = gl.GenRenderbuffer() };
        gl.BindTexture(TextureTarget.Texture2D, target.Color);
        // Null reserves storage without contents; the pixels are undefined until a camera clears
        // or draws them.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Filter(true);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, target.Depth);
        // Depth and stencil share one buffer, so stencil passes work in render textures as they do
        // on screen.
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)texture.Width, (uint)texture.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, target.Color, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, target.Depth);
        // Making a target ends on the screen's framebuffer, so a caller that wants to draw to it
        // or read it binds it afterwards.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        mTargets[texture] = target;
        return target;
    }

    public void Release(Asset asset) => mReleased.Add(asset);

    public void Collect()
    {
        foreach (var asset in mReleased)
        {
            // Remove fails for an asset that was never used or was queued twice, so nothing is
            // deleted a second time.
            if (asset is Texture2D t && mTextures.Remove(t, out var entry)) gl.DeleteTexture(entry.Handle);
            if (asset is RenderTexture r && mTargets.Remove(r, out var target))
            {
                gl.DeleteFramebuffer(target.Framebuffer);
                gl.DeleteTexture(target.Color);
                gl.DeleteRenderbuffer(target.Depth);
            }
        }

        mReleased.Clear();
    }

    /// <summary>
    /// Released assets count until Collect has run; the shared white texture is not included.
    /// </summary>
    public int Count => mTextures.Count + mTargets.Count;
}
