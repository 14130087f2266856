/*
 * Runs the particles once a frame and turns them into the mesh that the object's renderer draws.
 * OnLateUpdate first adds the births due, then ages and moves every particle, then rewrites the
 * mesh from the survivors. The steps share the particle list, and stopping ends only the births:
 * living particles go on drifting and fading until their lifetimes run out.
 */
using System.Numerics;

namespace Vantor.Engine;

public sealed partial class ParticleSystem
{
    protected internal override void OnLateUpdate()
    {
        var dt = Time.DeltaTime;
        Emit(dt);
        Age(dt);
        BuildMesh();
    }

    void Emit(float dt)
    {
        if (!IsPlaying) return;
        mPlayTime += dt;
        if (Duration > 0f && mPlayTime >= Duration)
        {
            IsPlaying = false;
            return;
        }

        // The fraction of a birth left over carries to later frames. At 8 a second and 60 frames a
        // second each frame adds about 0.133, so the eighth brings 1.067: one birth, with 0.067
        // kept.
        mEmitDebt += EmissionRate * dt;
        var direction = Direction.LengthSquared() > 0f ? Vector3.Normalize(Direction) : Vector3.UnitY;
        while (mEmitDebt >= 1f)
        {
            mEmitDebt -= 1f;
            // The debt is already paid here, so births due at the cap are dropped instead of
            // bursting out once there is room.
            if (mParticles.Count >= MaxParticles) continue;
            var half = ShapeSize / 2f;
            // Age starts at zero, and the floor under Lifetime keeps the later division by it
            // finite.
            mParticles.Add(new Particle
            {
                Position = new Vector3(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y), Rng.Range(-half.Z, half.Z)),
                Velocity = direction * StartSpeed.Draw(),
                Lifetime = Math.Max(StartLifetime.Draw(), 0.01f),
                Size = StartSize.Draw(),
                Color = StartColor.Draw(),
            });
        }
    }

    void Age(float dt)
    {
        // Going backwards, a removal shifts only particles already handled.
        for (var i = mParticles.Count - 1; i >= 0; i--)
        {
            // Particle is a struct, so this is a copy that must be stored back to take effect.
            var p = mParticles[i];
            p.Age += dt;
            p.Position += p.Velocity * dt;
            if (p.Age >= p.Lifetime) mParticles.RemoveAt(i);
            else mParticles[i] = p;
        }
    }

    /// <summary>
    /// One quad a particle, turned to face the main camera, in the system's own space. The arrays keep room for the
    /// most particles seen so far, so that a count that changes from frame to frame makes no new ones; the quads
    /// beyond the count collapse to one point and draw nothing.
    /// </summary>
    void BuildMesh()
    {
        if (mMesh is null) return;
        if (mRenderer is not null) mRenderer.SharedMaterial = Material;
        var count = mParticles.Count;
        var room = Math.Max(count, mMesh.Triangles.Length / 6);
        var vertices = mMesh.Vertices.Length == room * 4 ? mMesh.Vertices : new Vector3[room * 4];
        var colors = mMesh.Colors.Length == room * 4 ? mMesh.Colors : new Color[room * 4];
        var uv = mMesh.Uv.Length == room * 4 ? mMesh.Uv : new Vector2[room * 4];
        var triangles = mMesh.Triangles.Length == room * 6 ? mMesh.Triangles : new int[room * 6];
        var camera = Camera.Main?.Transform ?? (Graphics.Rendering.Cameras.Count > 0 ? Graphics.Rendering.Cameras[0].Transform : null);
        // The camera's axes are in world space; undoing the system's rotation brings them into the
        // space of the vertices.
        var inverse = Quaternion.Inverse(Transform.Rotation);
        var right = inverse.Rotate(camera?.Right ?? Vector3.UnitX);
        var up = inverse.Rotate(camera?.Up ?? Vector3.UnitY);
        for (var i = 0; i < count; i++)
        {
            var p = mParticles[i];
            var life = p.Age / p.Lifetime;
            // With FadeIn 0.2 and FadeOut 0.4, a life of 0.1 gives 0.5 and so does 0.8; between
            // 0.2 and 0.6 alpha is full. The small floors avoid dividing by zero.
            var alpha = Mathf.Clamp01(life / Math.Max(FadeIn, 1e-4f)) * Mathf.Clamp01((1f - life) / Math.Max(FadeOut, 1e-4f));
            var color = p.Color with { A = p.Color.A * alpha };
            // Size reaches from the centre to each side, so a quad is twice Size across.
            var r = right * p.Size;
            var u = up * p.Size;
            var v = i * 4;
            vertices[v] = p.Position - r - u;
            vertices[v + 1] = p.Position - r + u;
            vertices[v + 2] = p.Position + r + u;
            vertices[v + 3] = p.Position + r - u;
            uv[v] = new Vector2(0, 0);
            uv[v + 1] = new Vector2(0, 1);
            uv[v + 2] = new Vector2(1, 1);
            uv[v + 3] = new Vector2(1, 0);
            for (var k = 0; k < 4; k++) colors[v + k] = color;
            var t = i * 6;
            triangles[t] = v;
            triangles[t + 1] = v + 1;
            triangles[t + 2] = v + 2;
            triangles[t + 3] = v;
            triangles[t + 4] = v + 2;
            triangles[t + 5] = v + 3;
        }

        Array.Clear(triangles, count * 6, (room - count) * 6);
        var rest = vertices.AsSpan(count * 4);
        // The mesh's bounds cover all its vertices, spare ones included, so stale positions must
        // not stay behind.
        rest.Fill(count > 0 ? vertices[0] : Vector3.Zero);
        colors.AsSpan(count * 4).Clear();
        // Assigning even a reused array matters: the setters mark the mesh changed, and this one
        // also recalculates the bounds.
        mMesh.Vertices = vertices;
        mMesh.Colors = colors;
        mMesh.Uv = uv;
        mMesh.Triangles = triangles;
    }
}
