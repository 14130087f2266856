using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.Scenes;

/// <summary>
/// The effects a goal gives each of its cells once it has been revealed: a forcefield of slow motes drifting out of
/// the cell towards the viewer, and a soft halo on the cell's near face that pulses in the goal's colour.
/// </summary>
public static class GoalLook
{
    /// <summary>The halo's square, in cells: wider than the cell, so that it glows round the frame on both sides.</summary>
    const float kGlowSize = 1.7f;

    /// <summary>The motes are born in a thin slab across the cell's mouth and drift out of the goal.</summary>
    static readonly Vector3 kFieldShape = new(0.8f, 0.8f, 0.3f);

    static readonly Vector3 kFieldDirection = -Vector3.UnitZ;

    const float kFieldRate = 3f;
    const int kFieldMaxParticles = 16;
    static readonly MinMax kFieldLifetime = new(1.8f, 3f);
    static readonly MinMax kFieldSpeed = new(0.08f, 0.2f);
    static readonly MinMax kFieldSize = new(0.04f, 0.09f);

    static Mesh? sGlowQuad;

    public static void Register()
    {
        Resources.Register(LevelEnder.kForcefieldTemplate, new Template(LevelEnder.kForcefieldTemplate, Forcefield));
        Resources.Register(LevelEnder.kEnderMeshTemplate, new Template(LevelEnder.kEnderMeshTemplate, Glow));
    }

    [OnEngineStart]
    static void Reset() => sGlowQuad = null;

    static SceneObject Forcefield(Transform? parent)
    {
        var o = new SceneObject("Forcefield", parent);
        var field = o.Add<ParticleSystem>();
        field.Material = o.Scene.Own(LevelLook.Particles());
        field.ShapeSize = kFieldShape;
        field.Direction = kFieldDirection;
        field.EmissionRate = kFieldRate;
        field.MaxParticles = kFieldMaxParticles;
        field.StartLifetime = kFieldLifetime;
        field.StartSpeed = kFieldSpeed;
        field.StartSize = kFieldSize;
        return o;
    }

    static SceneObject Glow(Transform? parent)
    {
        var o = new SceneObject("EnderMesh", parent);
        o.Add<MeshFilter>().Mesh = GlowQuad();
        o.Add<MeshRenderer>().SharedMaterial = LevelLook.Glow(Color.White);
        o.Add<EnderParticle>();
        return o;
    }

    static Mesh GlowQuad()
    {
        if (sGlowQuad is { IsDestroyed: false }) return sGlowQuad;
        var h = kGlowSize / 2f;
        sGlowQuad = new Mesh("GoalGlow")
        {
            Vertices = [new(-h, -h, 0f), new(-h, h, 0f), new(h, h, 0f), new(h, -h, 0f)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uv = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        sGlowQuad.RecalculateBounds();
        return sGlowQuad;
    }
}
