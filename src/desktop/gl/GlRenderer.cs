/*
 * Turns a RenderFrame into GL calls: Render first frees what was released, then for each camera
 * binds its target, clears it, and draws the sky, the opaque items and the transparent ones, and
 * finally puts the overlay on the screen. The helpers share one GlState, which caches what GL is
 * set to, so code here that changes such state directly must reset it. Programs, meshes and
 * textures are made on first use by their own classes. The methods use the GL context and need it
 * current on the calling thread, except Release, which only queues.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vantor.Engine;
using Vantor.Engine.Graphics;

namespace Vantor.Desktop.Gl;

/// <summary>Draws the engine's frames with OpenGL 3.3: each camera in order, then the interface over them.</summary>
sealed class GlRenderer : IRenderer, IDisposable
{
    readonly GL mGl;
    readonly GlPrograms mPrograms;
    readonly GlMeshes mMeshes;
    readonly GlTextures mTextures;
    readonly GlState mState;
    readonly GlOverlay mOverlay;
    /// <summary>
    /// Asked anew for each frame and screen read, so a resized window is followed without any
    /// notice.
    /// </summary>
    readonly Func<(int Width, int Height)> mDrawableSize;
    /// <summary>
    /// Bound while drawing the sky: a core profile refuses to draw with no vertex array, even when
    /// no attributes are read.
    /// </summary>
    uint mEmptyVao;

    public GlRenderer(GL gl, Func<(int Width, int Height)> drawableSize)
    {
        mGl = gl;
        mDrawableSize = drawableSize;
        mPrograms = new GlPrograms(gl);
        mMeshes = new GlMeshes(gl);
        mTextures = new GlTextures(gl);
        mState = new GlState(gl);
        mOverlay = new GlOverlay(gl, mPrograms, mTextures, mState);
        GpuResources.Released += Release;
        gl.Enable(EnableCap.Multisample);
        // Triangles that run clockwise on screen are front faces; GL's default is the opposite,
        // and culling in GlState depends on this.
        gl.FrontFace(FrontFaceDirection.CW);
        mEmptyVao = gl.GenVertexArray();
    }

    public string Description => $"{mGl.GetStringS(StringName.Renderer)}, OpenGL {mGl.GetStringS(StringName.Version)}";

    /// <summary>
    /// Runs when an asset is released and makes no GL calls: it files the asset for the Collect at
    /// the start of the next Render.
    /// </summary>
    void Release(Asset asset)
    {
        if (asset is Mesh mesh) mMeshes.Release(mesh);
        else mTextures.Release(asset);
    }

    public void Render(RenderFrame frame)
    {
        mMeshes.Collect();
        mTextures.Collect();
        mState.Reset();
        var (width, height) = mDrawableSize();
        var clearedScreen = false;
        foreach (var pass in frame.Cameras)
        {
            BindTarget(pass.Target, width, height);
            if (pass.Target is null && !clearedScreen && pass.Clear is ClearMode.DepthOnly or ClearMode.Nothing)
            {
                // Nothing drew the screen yet this frame: start from black, not from what the last frame left.
                ClearColor(Color.Black);
            }

            // Set after any screen camera, since by then the screen has been cleared by that
            // camera or by the black clear above. A second DepthOnly camera therefore keeps the
            // first one's picture.
            clearedScreen |= pass.Target is null;
            Clear(pass);
            if (pass.Sky is { } sky) DrawSky(pass, sky, frame);
            foreach (var item in pass.Opaque) Draw(pass, item, frame, late: false);
            // Late passes wait until the ordinary passes of all opaque items are done, so that
            // they test against complete depth and stencil values, whatever the item order.
            foreach (var item in pass.Opaque)
            {
                if (item.Material.Shader.HasLatePasses) Draw(pass, item, frame, late: true);
            }

            // Transparent items blend with what is already there, so they follow the opaque ones,
            // in the order the list gives.
            foreach (var item in pass.Transparent) Draw(pass, item, frame, late: false);
        }

        // The last camera may have left a render texture and its viewport bound. Without any
        // screen camera the overlay gets a black background.
        BindTarget(null, width, height);
        if (!clearedScreen) ClearColor(Color.Black);
        mOverlay.Draw(frame.Overlay, width, height);
        // Unbinds the last vertex array, so that a later element buffer binding cannot alter it.
        mGl.BindVertexArray(0);
    }

    void BindTarget(RenderTexture? target, int width, int height)
    {
        if (target is null)
        {
            mGl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            mGl.Viewport(0, 0, (uint)width, (uint)height);
            return;
        }

        // Fetched before the bind below, because making a target leaves framebuffer 0 bound.
        var t = mTextures.TargetFor(target);
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, t.Framebuffer);
        mGl.Viewport(0, 0, (uint)t.Width, (uint)t.Height);
    }

    void ClearColor(Color color)
    {
        mGl.ClearColor(color.R, color.G, color.B, color.A);
        // GL's clear obeys the depth mask, so a last draw with depth writes off would leave the
        // old depth in place. The call bypasses GlState, whose cache is then stale: without the
        // Reset, a next pass wanting writes off could be skipped as already set.
        mGl.DepthMask(true);
        mState.Reset();
        mGl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    void Clear(CameraPass pass)
    {
        mGl.DepthMask(true);
        mState.Reset();
        // ClearMode.Nothing matches no case and keeps colour, depth and stencil. Skybox also fills
        // in the background colour, which shows wherever the sky draws nothing.
        switch (pass.Clear)
        {
            case ClearMode.Skybox or ClearMode.SolidColor:
                var c = pass.Background;
                mGl.ClearColor(c.R, c.G, c.B, c.A);
                mGl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
                break;
            case ClearMode.DepthOnly:
                mGl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
                break;
        }
    }

    void DrawSky(CameraPass pass, Material sky, RenderFrame frame)
    {
        // Indexed: a foreach over the read-only list would box its enumerator at every draw.
        var passes = sky.Shader.Passes;
        for (var i = 0; i < passes.Count; i++)
        {
            var shaderPass = passes[i];
            var program = mPrograms.Get(shaderPass.Program);
            if (program is null) continue;
            mState.Apply(shaderPass, 0);
            mGl.UseProgram(program.Handle);
            SetCommon(program, pass, frame);
            GlUniforms.Apply(mGl, program, mTextures, sky.Properties, firstUnit: 0);
            mGl.BindVertexArray(mEmptyVao);
            // Three vertices without any buffer: the sky's vertex shader has only gl_VertexID to
            // place them by.
            mGl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
    }

    /// <summary>
    /// Draws the item once for each shader pass whose Late flag equals late, so Render's two rounds
    /// over the opaque items split the passes between them.
    /// </summary>
    unsafe void Draw(CameraPass pass, in DrawItem item, RenderFrame frame, bool late)
    {
        var passes = item.Material.Shader.Passes;
        for (var i = 0; i < passes.Count; i++)
        {
            var shaderPass = passes[i];
            if (shaderPass.Late != late) continue;
            var program = mPrograms.Get(shaderPass.Program);
            if (program is null) continue;
            mState.Apply(shaderPass, item.StencilId);
            mGl.UseProgram(program.Handle);
            SetCommon(program, pass, frame);
            program.Set("uModel", item.World);
            GlUniforms.Apply(mGl, program, mTextures, item.Material.Properties, firstUnit: 0);
            // Applied after the material, with textures from unit 4 on, so the first four units
            // stay with the material.
            if (item.Block is { } block) GlUniforms.Apply(mGl, program, mTextures, block, firstUnit: 4);
            var count = mMeshes.Bind(item.Mesh);
            // An empty mesh is skipped. The null is offset 0 in the index buffer that Bind's
            // vertex array carries.
            if (count > 0) mGl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
        }
    }

    void SetCommon(GlProgram program, CameraPass pass, RenderFrame frame)
    {
        program.Set("uView", pass.View);
        program.Set("uProj", pass.Projection);
        // Row vectors meet the view first and the projection second; the inverse leads from clip
        // space back to the world.
        Matrix4x4.Invert(pass.View * pass.Projection, out var inverse);
        program.Set("uInvViewProj", inverse);
        program.Set("uCameraForward", pass.Forward);
        program.Set("uTime", frame.Time);
        program.Set("uScreen", new Vector2(frame.Width, frame.Height));
        program.Set("uAmbient", frame.Ambient.ToVector4());
        // Only the first light reaches the shaders. With none, a black one stands in, so uLightDir
        // is still a unit vector.
        var light = frame.Lights.Count > 0 ? frame.Lights[0] : new LightData(Vector3.Normalize(new Vector3(0.3f, -0.6f, 1f)), Color.Black);
        program.Set("uLightDir", light.Direction);
        program.Set("uLightColor", light.Color.ToVector4());
    }

    public unsafe Texture2D ReadScreen()
    {
        var (width, height) = mDrawableSize();
        // A drawable size of 0 still gives a 1x1 picture.
        var image = new Texture2D(Math.Max(width, 1), Math.Max(height, 1), "Screen") { Filtered = false };
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Rows are packed without padding. ReadPixels delivers the bottom row first, the order in
        // which pictures here hold theirs.
        mGl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = image.Pixels) mGl.ReadPixels(0, 0, (uint)image.Width, (uint)image.Height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        return image;
    }

    public unsafe Texture2D ReadTexture(RenderTexture texture)
    {
        // A texture not used before gets its target made here. The size comes from that target, so
        // it matches what is read.
        var target = mTextures.TargetFor(texture);
        var image = new Texture2D(target.Width, target.Height, texture.Name) { Filtered = false };
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        mGl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = image.Pixels) mGl.ReadPixels(0, 0, (uint)image.Width, (uint)image.Height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return image;
    }

    /// <summary>Objects held on the graphics card, for leak checks.</summary>
    public int ResourceCount => mMeshes.Count + mTextures.Count;

    public void Dispose()
    {
        // The event would otherwise keep this renderer reachable and go on calling it.
        GpuResources.Released -= Release;
        mPrograms.Dispose();
        mGl.DeleteVertexArray(mEmptyVao);
        mEmptyVao = 0;
    }
}
