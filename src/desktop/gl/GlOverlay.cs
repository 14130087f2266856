/*
 * Draws the interface as batches of quads from one vertex buffer, which is refilled on each Draw,
 * and one index buffer, which is rebuilt only when Ensure finds it too small. A batch uses the
 * first program of its material, or "ui" without one, but blend, cull and depth come from
 * sOverlayState for the whole overlay. GlRenderer calls Draw last, with the screen's framebuffer
 * and viewport already bound. The GlState is shared with the renderer, so its record of the
 * current state stays true across both.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vantor.Engine;
using Vantor.Engine.Graphics;

namespace Vantor.Desktop.Gl;

/// <summary>Draws the interface's quads over the finished picture, in screen pixels.</summary>
sealed class GlOverlay(GL gl, GlPrograms programs, GlTextures textures, GlState state)
{
    const int kInitialQuads = 4096;

    static readonly ShaderPass sOverlayState = new("ui", BlendMode.Alpha, CullMode.Off, DepthWrite: false, DepthTest: false);

    uint mVao;
    uint mVbo;
    uint mEbo;
    /// <summary>
    /// Quads the index buffer can address; the vertex buffer has no such limit, being sized anew by
    /// each Draw.
    /// </summary>
    int mQuadCapacity;

    public unsafe void Draw(UiGeometry geometry, int width, int height)
    {
        if (geometry.QuadCount == 0) return;
        Ensure(geometry.QuadCount);
        gl.BindVertexArray(mVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, mVbo);
        gl.BufferData<UiVertex>(BufferTargetARB.ArrayBuffer, geometry.VertexSpan, BufferUsageARB.StreamDraw);
        state.Apply(sOverlayState, 0);
        // Puts y = 0 at the bottom edge, which is also where GL counts scissor rectangles from, so
        // a batch's clip needs no flipping.
        var projection = Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1, 1);
        foreach (var batch in geometry.Batches)
        {
            var program = programs.Get(ProgramOf(batch.Material));
            if (program is null) continue;
            gl.UseProgram(program.Handle);
            program.Set("uProj", projection);
            program.Set("uScreen", new Vector2(width, height));
            if (batch.Material is { } material) GlUniforms.Apply(gl, program, textures, material.Properties, firstUnit: 1);
            // Unit 0 is kept for the batch's own picture, hence firstUnit 1 for the material. It
            // must be active before Handle runs, because an upload in there binds the texture to
            // the active unit.
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, textures.Handle(batch.Texture));
            program.Set("uTexture", 0);
            // Pictures and render targets both hold their rows from the bottom up: neither is flipped.
            program.Set("uFlipY", 0f);
            if (batch.Clip is { } clip)
            {
                gl.Enable(EnableCap.ScissorTest);
                // The corner rounds down and the size rounds up, with negative sizes held at 0: x
                // 10.5 and width 20.2 give 10 and 21.
                gl.Scissor((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), (uint)Math.Max(0, MathF.Ceiling(clip.Width)), (uint)Math.Max(0, MathF.Ceiling(clip.Height)));
            }

            // The last argument is a byte offset into the index buffer: FirstQuad 10 starts at 10
            // * 6 * 4 = 240.
            gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.QuadCount * 6), DrawElementsType.UnsignedInt, (void*)(batch.FirstQuad * 6 * sizeof(uint)));
            // Left on, the scissor would also cut the next unclipped batch and the next frame's
            // clears.
            if (batch.Clip is not null) gl.Disable(EnableCap.ScissorTest);
        }
    }

    static string ProgramOf(Material? material) => material?.Shader.Passes[0].Program ?? "ui";

    unsafe void Ensure(int quads)
    {
        if (mVao == 0)
        {
            mVao = gl.GenVertexArray();
            mVbo = gl.GenBuffer();
            mEbo = gl.GenBuffer();
            gl.BindVertexArray(mVao);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, mVbo);
            var stride = (uint)sizeof(UiVertex);
            // The indices are those of GlMeshes.Attributes, so quads feed aPosition, aUv, aColor
            // and aUv2; here aUv2 carries four floats.
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
            gl.EnableVertexAttribArray(2);
            gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (void*)8);
            gl.EnableVertexAttribArray(6);
            gl.VertexAttribPointer(6, 4, VertexAttribPointerType.Float, false, stride, (void*)16);
            gl.EnableVertexAttribArray(3);
            gl.VertexAttribPointer(3, 4, VertexAttribPointerType.Float, false, stride, (void*)32);
        }

        if (quads <= mQuadCapacity) return;
        // The first call makes room for at least 4096 quads; needing 5000 after that gives 8192.
        mQuadCapacity = Math.Max(Math.Max(quads, kInitialQuads), mQuadCapacity * 2);
        var indices = new uint[mQuadCapacity * 6];
        for (uint q = 0; q < mQuadCapacity; q++)
        {
            // Two triangles share the diagonal from corner 0 to corner 2: quad 2 has vertices 8 to
            // 11 and indices 8, 9, 10, 8, 10, 11.
            var i = q * 6;
            var v = q * 4;
            indices[i] = v;
            indices[i + 1] = v + 1;
            indices[i + 2] = v + 2;
            indices[i + 3] = v;
            indices[i + 4] = v + 2;
            indices[i + 5] = v + 3;
        }

        gl.BindVertexArray(mVao);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mEbo);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(), BufferUsageARB.StaticDraw);
    }
}
