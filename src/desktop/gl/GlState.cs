/*
 * Remembers the blend, cull, depth and stencil settings last sent to GL, so that Apply can leave
 * out repeated calls. The cache is right only while such changes go through here; after a direct
 * GL call, Reset must run before the next Apply. GlRenderer and GlOverlay share one instance for
 * that reason.
 */
using Silk.NET.OpenGL;
using Vantor.Engine;

namespace Vantor.Desktop.Gl;

/// <summary>Sets blend, cull and depth state, skipping calls that would change nothing.</summary>
sealed class GlState(GL gl)
{
    BlendMode? mBlend;
    CullMode? mCull;
    bool? mDepthWrite;
    bool? mDepthTest;

    /// <summary>
    /// Null means unknown and differs from any real value, so the next Apply sends everything
    /// again.
    /// </summary>
    public void Reset()
    {
        mStencil = null;
        mBlend = null;
        mCull = null;
        mDepthWrite = null;
        mDepthTest = null;
    }

    public void Apply(ShaderPass pass, byte stencilId)
    {
        Apply(pass.Blend, pass.Cull, pass.DepthWrite, pass.DepthTest);
        Stencil(pass.Stencil, stencilId);
    }

    StencilMode? mStencil;

    void Stencil(StencilMode mode, byte id)
    {
        if (mode == StencilMode.None)
        {
            if (mStencil is StencilMode.None) return;
            gl.Disable(EnableCap.StencilTest);
            mStencil = StencilMode.None;
            return;
        }

        // Unlike None, these modes are sent each time, because the id can change while the mode
        // stays the same.
        mStencil = mode;
        gl.Enable(EnableCap.StencilTest);
        if (mode == StencilMode.Write)
        {
            // Each pixel that passes the depth test stores id; hidden ones leave the stencil as it
            // was.
            gl.StencilFunc(StencilFunction.Always, id, 0xff);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        }
        else
        {
            // Draws only where the stored value differs from id and changes nothing: with id 7,
            // pixels marked 7 are left out.
            gl.StencilFunc(StencilFunction.Notequal, id, 0xff);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        }
    }

    public void Apply(BlendMode blend, CullMode cull, bool depthWrite, bool depthTest)
    {
        if (mBlend != blend)
        {
            mBlend = blend;
            if (blend == BlendMode.Opaque) gl.Disable(EnableCap.Blend);
            else
            {
                gl.Enable(EnableCap.Blend);
                // Alpha gets its own factors so that coverage adds up: 0.5 over 0.5 gives 0.5 +
                // 0.5 * 0.5 = 0.75. The additive case below leaves the target's alpha alone.
                if (blend == BlendMode.Alpha) gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                else gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
            }
        }

        if (mCull != cull)
        {
            mCull = cull;
            if (cull == CullMode.Off) gl.Disable(EnableCap.CullFace);
            else
            {
                gl.Enable(EnableCap.CullFace);
                // Which side counts as back follows from the clockwise front face set in
                // GlRenderer.
                gl.CullFace(cull == CullMode.Back ? TriangleFace.Back : TriangleFace.Front);
            }
        }

        if (mDepthWrite != depthWrite)
        {
            mDepthWrite = depthWrite;
            gl.DepthMask(depthWrite);
        }

        if (mDepthTest != depthTest)
        {
            mDepthTest = depthTest;
            if (depthTest) gl.Enable(EnableCap.DepthTest);
            else gl.Disable(EnableCap.DepthTest);
        }
    }
}
