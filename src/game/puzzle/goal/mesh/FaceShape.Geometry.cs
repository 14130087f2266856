using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level.EnderMesh;

public static partial class EnderMeshGenerator
{
    public readonly partial struct FaceShape
    {
        /// <summary>Toward the viewer, who looks along +Z.</summary>
        static readonly Vector3 sBack = -Vector3.UnitZ;

        /// <summary>Into the level.</summary>
        static readonly Vector3 sForward = Vector3.UnitZ;

        static readonly FaceShape[] sSides = [Left, Top, Right, Bottom];
        static readonly FaceShape[] sCorners = [BottomLeft, TopLeft, TopRight, BottomRight];

        /// <summary>The bars along the cell's open sides, then its corner pieces; this shape is the cell's whole border.</summary>
        public void CreateGeometry(EnderMeshOptions options, FaceShape cornerMask, Vector3 facialCenter, Vector3 layerMin, Vector3 layerMax, MeshBuilder mb)
        {
            if (Shape == 0) return;
            foreach (var side in sSides) CreateEdge(options, side, this, facialCenter, mb);
            foreach (var corner in sCorners) CreateCorner(options, corner, this, cornerMask, facialCenter, layerMin, layerMax, mb);
        }

        /// <summary>A square bar inside the cell along one open side, between the two corner squares, W deep.</summary>
        public static void CreateEdge(EnderMeshOptions options, FaceShape edge, FaceShape original, Vector3 facialCenter, MeshBuilder mb)
        {
            if (!original.Contains(edge)) return;
            var w = options.EdgeWidth;
            var d = Offsets[edge];
            var t = Vector3.Cross(sForward, d);
            var p = facialCenter + (0.5f - w / 2f) * d + (0.5f - w / 2f) * sBack;
            var a = p - (0.5f - w) * t;
            var b = p + (0.5f - w) * t;
            var uv = ComponentUV[edge];
            var color = options.VertexColor;
            CreateFace(mb, color, a + w / 2f * sBack, b + w / 2f * sBack, sBack, w, uv[0], uv[1], false, Vector3.Zero);
            CreateFace(mb, color, a + w / 2f * sForward, b + w / 2f * sForward, sForward, w, uv[0], uv[1], false, Vector3.Zero);
            CreateFace(mb, color, a + w / 2f * d, b + w / 2f * d, d, w, uv[0], uv[1], false, Vector3.Zero);
            CreateFace(mb, color, a - w / 2f * d, b - w / 2f * d, -d, w, uv[0], uv[1], false, Vector3.Zero);
        }

        /// <summary>
        /// The W × W square in one corner of the cell: its front and rear, and either the walls of the bar that runs
        /// through it or, at a corner of the outline, the legs that run back into the level.
        /// </summary>
        public static void CreateCorner(EnderMeshOptions options, FaceShape corner, FaceShape original, FaceShape cornerMask, Vector3 facialCenter, Vector3 layerMin, Vector3 layerMax, MeshBuilder mb)
        {
            if (!original.Contains(corner)) return;
            var w = options.EdgeWidth;
            var g = Offsets[corner];
            var dL = QuantizedInteger(new Vector3((g.X - g.Y) / 2f, (g.X + g.Y) / 2f, 0f));
            var dN = QuantizedInteger(new Vector3((g.X + g.Y) / 2f, (g.Y - g.X) / 2f, 0f));
            var e = facialCenter + g / 2f + sBack / 2f - w / 2f * dL - w / 2f * dN;
            var uv = ComponentUV[corner];
            var color = options.VertexColor;
            CreateFace(mb, color, e - w / 2f * Vector3.UnitX, e + w / 2f * Vector3.UnitX, sBack, w, uv[0], uv[1], false, Vector3.Zero);
            CreateFace(mb, color, e - w / 2f * Vector3.UnitX + w * sForward, e + w / 2f * Vector3.UnitX + w * sForward, sForward, w, uv[0], uv[1], false, Vector3.Zero);
            var cL = original.Contains(corner.Last);
            var cN = original.Contains(corner.Next);
            if (cL != cN)
            {
                // A straight bar passes through the square: its two walls close it.
                var across = cN ? -dN : -dL;
                CreateFace(mb, color, e + w / 2f * across, e + w / 2f * across + w * sForward, across, w, uv[0], uv[1], false, Vector3.Zero);
                CreateFace(mb, color, e - w / 2f * across, e - w / 2f * across + w * sForward, -across, w, uv[0], uv[1], false, Vector3.Zero);
                return;
            }

            var leg = new Leg(options, e, dL, dN, convex: cL, LegMiddle(facialCenter + g / 2f, layerMin, layerMax));
            var elimConcave = !cL && options.CornerMode.HasFlag(CornerLegMode.EliminateConcaveCorners);
            var elimMiddle = cL && options.CornerMode.HasFlag(CornerLegMode.EliminateMiddleCorners) && !cornerMask.Contains(corner);
            leg.Build(mb, elimConcave, elimMiddle);
        }

        /// <summary>Which side of the layer's rectangle the corner point lies on alone: (0, 1) a horizontal one, (1, 0) a vertical one.</summary>
        static Vector3 LegMiddle(Vector3 q, Vector3 layerMin, Vector3 layerMax)
        {
            var onH = q.Y == layerMin.Y || q.Y == layerMax.Y;
            var onV = q.X == layerMin.X || q.X == layerMax.X;
            if (onH && !onV) return Vector3.UnitY;
            if (onV && !onH) return Vector3.UnitX;
            return Vector3.Zero;
        }

        /// <summary>
        /// A strip of the given width centred on p0 → p1, lying across the look direction and facing along it; with
        /// <paramref name="makeSecondPointEndVertices"/> its p1 end fades to transparent and is marked in the second UVs.
        /// </summary>
        public static void CreateFace(MeshBuilder mb, Color vertexColor, Vector3 p0, Vector3 p1, Vector3 lookDirection, float width, Vector2 uv0, Vector2 uv1, bool makeSecondPointEndVertices, Vector3 middleDirection)
        {
            var n = Normalized(Vector3.Cross(lookDirection, p1 - p0));
            var s = mb.vertices.Count;
            var half = width / 2f * n;
            mb.vertices.Add(p0 + half);
            mb.vertices.Add(p0 - half);
            mb.vertices.Add(p1 - half);
            mb.vertices.Add(p1 + half);
            mb.tris.AddRange([s, s + 1, s + 2, s + 2, s + 3, s]);
            var far = makeSecondPointEndVertices ? vertexColor with { A = 0f } : vertexColor;
            var farMark = makeSecondPointEndVertices ? Vector2.One : Vector2.Zero;
            var middle = new Vector2(middleDirection.X, middleDirection.Y);
            for (var i = 0; i < 4; i++)
            {
                mb.normals.Add(lookDirection);
                mb.colors.Add(i < 2 ? vertexColor : far);
                mb.uv2.Add(i < 2 ? Vector2.Zero : farMark);
                mb.uv3.Add(middle);
            }

            mb.uv.Add(uv0);
            mb.uv.Add(new Vector2(uv0.X, uv1.Y));
            mb.uv.Add(uv1);
            mb.uv.Add(new Vector2(uv1.X, uv0.Y));
        }

        const float kShortest = 0.00001f;

        static Vector3 Normalized(Vector3 v) => v.Length() > kShortest ? Vector3.Normalize(v) : Vector3.Zero;
    }
}
