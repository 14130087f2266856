/*
 * Keeps a vertex array, a vertex buffer and an index buffer for each mesh that has been drawn,
 * made on its first Bind and refilled when its Version differs from the one last uploaded. Upload
 * weaves the mesh's separate arrays into interleaved vertices, using one scratch array shared by
 * all meshes. Release only queues a mesh; Collect frees its GL objects, so it must run where the
 * GL context is current, as GlRenderer does at the start of a frame. GlPrograms binds the names in
 * Attributes to the indices that Create wires up, so the two must agree.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vantor.Engine;

namespace Vantor.Desktop.Gl;

/// <summary>Copies of meshes on the graphics card, uploaded again whenever a mesh changes.</summary>
sealed class GlMeshes(GL gl)
{
    /// <summary>The vertex layout every mesh program reads.</summary>
    public static readonly (string Name, uint Index)[] Attributes =
    [
        ("aPosition", 0), ("aNormal", 1), ("aUv", 2), ("aUv2", 3), ("aUv3", 4), ("aUv4", 5), ("aColor", 6),
    ];

    /// <summary>
    /// Sequential and 72 bytes long: the offsets in Create (0, 12, 24, 32, 40, 48, 56) are the
    /// running sum of these fields' sizes, so adding, moving or resizing a field means changing
    /// them as well.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Vertex
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Vector2 Uv;
        public Vector2 Uv2;
        public Vector2 Uv3;
        public Vector2 Uv4;
        public Vector4 Color;
    }

    sealed class Entry
    {
        public uint Vao;
        public uint Vbo;
        public uint Ebo;
        /// <summary>
        /// Marks buffers not filled yet, so that the first Bind sees a difference from the mesh's
        /// version and uploads.
        /// </summary>
        public int Version = -1;
        public int IndexCount;
    }

    readonly Dictionary<Mesh, Entry> mEntries = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> mReleased = [];
    Vertex[] mScratch = [];

    /// <summary>Binds the mesh's vertex array, uploading it first if it changed; returns the index count.</summary>
    public int Bind(Mesh mesh)
    {
        if (!mEntries.TryGetValue(mesh, out var entry))
        {
            entry = Create();
            mEntries[mesh] = entry;
        }

        // Must come before Upload: GL records the element buffer binding in whichever vertex array
        // is current.
        gl.BindVertexArray(entry.Vao);
        if (entry.Version != mesh.Version) Upload(mesh, entry);
        return entry.IndexCount;
    }

    Entry Create()
    {
        var entry = new Entry { Vao = gl.GenVertexArray(), Vbo = gl.GenBuffer(), Ebo = gl.GenBuffer() };
        gl.BindVertexArray(entry.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Ebo);
        var stride = (uint)Marshal.SizeOf<Vertex>();
        Attribute(0, 3, stride, 0);
        Attribute(1, 3, stride, 12);
        Attribute(2, 2, stride, 24);
        Attribute(3, 2, stride, 32);
        Attribute(4, 2, stride, 40);
        Attribute(5, 2, stride, 48);
        Attribute(6, 4, stride, 56);
        return entry;
    }

    unsafe void Attribute(uint index, int size, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
    }

    void Upload(Mesh mesh, Entry entry)
    {
        var count = mesh.VertexCount;
        // Grows at least twofold and never shrinks: from 100, a mesh of 150 vertices gives 200.
        // Older vertices may remain past count, so only the first count are sent.
        if (mScratch.Length < count) mScratch = new Vertex[Math.Max(count, mScratch.Length * 2)];
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var colors = mesh.Colors;
        for (var i = 0; i < count; i++)
        {
            // Normals, UVs and colours may be shorter than the vertices; the gaps become zero, or
            // white for the colour.
            mScratch[i] = new Vertex
            {
                Position = v[i],
                Normal = i < n.Length ? n[i] : Vector3.Zero,
                Uv = At(mesh.Uv, i),
                Uv2 = At(mesh.Uv2, i),
                Uv3 = At(mesh.Uv3, i),
                Uv4 = At(mesh.Uv4, i),
                Color = i < colors.Length ? colors[i].ToVector4() : Vector4.One,
            };
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vbo);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mScratch.AsSpan(0, count), BufferUsageARB.DynamicDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Ebo);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles.AsSpan(), BufferUsageARB.DynamicDraw);
        entry.IndexCount = mesh.Triangles.Length;
        entry.Version = mesh.Version;
    }

    static Vector2 At(Vector2[] channel, int i) => i < channel.Length ? channel[i] : Vector2.Zero;

    /// <summary>Notes a destroyed mesh; its buffers go at the next frame, on the drawing thread.</summary>
    public void Release(Mesh mesh) => mReleased.Add(mesh);

    public void Collect()
    {
        foreach (var mesh in mReleased)
        {
            // A mesh that was never bound, or was queued twice, has no entry to free.
            if (!mEntries.Remove(mesh, out var entry)) continue;
            gl.DeleteVertexArray(entry.Vao);
            gl.DeleteBuffer(entry.Vbo);
            gl.DeleteBuffer(entry.Ebo);
        }

        mReleased.Clear();
    }

    public int Count => mEntries.Count;
}
