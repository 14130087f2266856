using System.Numerics;

namespace Vantor.Orvo.Level.EnderMesh;

public static partial class EnderMeshGenerator
{
    public readonly partial struct FaceShape
    {
        /// <summary>
        /// The square column of a corner of the outline, from the front plane back to the options' depth. Where a
        /// neighbouring bar covers the first W of a wall, that part is left out; a cut corner keeps only the open
        /// walls of its own W-deep cube, without fade.
        /// </summary>
        readonly struct Leg(EnderMeshOptions options, Vector3 e, Vector3 dL, Vector3 dN, bool convex, Vector3 middle)
        {
            // The whole texture, both axes reversed.
            static readonly Vector2 sUv0 = Vector2.One;
            static readonly Vector2 sUv1 = Vector2.Zero;

            public void Build(MeshBuilder mb, bool elimConcave, bool elimMiddle)
            {
                var w = options.EdgeWidth;
                var depth = options.Depth;
                var concave = !convex;
                if (!elimMiddle)
                {
                    var start = convex ? w : 0f;
                    var length = elimConcave ? w : convex ? depth - w : depth;
                    Wall(mb, e - w / 2f * dN, -dN, start, length, fade: !elimConcave);
                    Wall(mb, e - w / 2f * dL, -dL, start, length, fade: !elimConcave);
                }

                if (!elimConcave)
                {
                    var start = concave ? w : 0f;
                    var length = elimMiddle ? w : concave ? depth - w : depth;
                    Wall(mb, e + w / 2f * dL, dL, start, length, fade: !elimMiddle);
                    Wall(mb, e + w / 2f * dN, dN, start, length, fade: !elimMiddle);
                }
            }

            void Wall(MeshBuilder mb, Vector3 at, Vector3 facing, float start, float length, bool fade)
            {
                var p0 = at + start * sForward;
                CreateFace(mb, options.VertexColor, p0, p0 + length * sForward, facing, options.EdgeWidth, sUv0, sUv1, fade, middle);
            }
        }
    }
}
