/*
 * Copies a material's vectors and floats to a program, then binds its textures to consecutive
 * units from firstUnit.
 */
using Silk.NET.OpenGL;
using Vantor.Engine;

namespace Vantor.Desktop.Gl;

/// <summary>Hands a material's named values to a program, each under its own name.</summary>
static class GlUniforms
{
    public static void Apply(GL gl, GlProgram program, GlTextures textures, ShaderProperties properties, int firstUnit)
    {
        foreach (var (name, value) in properties.Vectors) program.Set(name, value);
        foreach (var (name, value) in properties.Floats) program.Set(name, value);
        var unit = firstUnit;
        foreach (var (name, texture) in properties.Textures)
        {
            // Skipped before binding, so an absent name uses up no unit: with firstUnit 2, the
            // next texture still gets 2.
            if (program.Location(name) < 0) continue;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, textures.Handle(texture));
            // A sampler holds the unit's index, not the texture handle.
            program.Set(name, unit);
            unit++;
        }
    }
}
