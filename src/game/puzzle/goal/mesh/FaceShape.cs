using System.Numerics;
using System.Text;

namespace Vantor.Orvo.Level.EnderMesh;

public static partial class EnderMeshGenerator
{
    /// <summary>
    /// The border components of one cell, one bit each, going round the cell counter-clockwise from the bottom:
    /// the four sides are the edges, the four diagonals the corners.
    /// </summary>
    public readonly partial struct FaceShape : IEquatable<FaceShape>
    {
        public const float UVWidth = 0.25f;

        public static readonly FaceShape Bottom = new(1);
        public static readonly FaceShape BottomRight = new(2);
        public static readonly FaceShape Right = new(4);
        public static readonly FaceShape TopRight = new(8);
        public static readonly FaceShape Top = new(16);
        public static readonly FaceShape TopLeft = new(32);
        public static readonly FaceShape Left = new(64);
        public static readonly FaceShape BottomLeft = new(128);
        public static readonly FaceShape LeftEdge = BottomLeft | Left | TopLeft;
        public static readonly FaceShape TopEdge = TopLeft | Top | TopRight;
        public static readonly FaceShape RightEdge = TopRight | Right | BottomRight;
        public static readonly FaceShape BottomEdge = BottomLeft | Bottom | BottomRight;
        public static readonly FaceShape Corners = BottomRight | TopRight | TopLeft | BottomLeft;
        public static readonly FaceShape Edges = Bottom | Right | Top | Left;

        /// <summary>The direction of each single component from the cell's centre.</summary>
        public static readonly Dictionary<FaceShape, Vector3> Offsets = new()
        {
            [Bottom] = new(0, -1, 0),
            [BottomRight] = new(1, -1, 0),
            [Right] = new(1, 0, 0),
            [TopRight] = new(1, 1, 0),
            [Top] = new(0, 1, 0),
            [TopLeft] = new(-1, 1, 0),
            [Left] = new(-1, 0, 0),
            [BottomLeft] = new(-1, -1, 0),
        };

        /// <summary>
        /// The texture rectangle of each single component, uv0 then uv1, on a 4 × 4 grid: corners in the texture's
        /// corners, sides along its edges; the middle is not used.
        /// </summary>
        public static readonly Dictionary<FaceShape, List<Vector2>> ComponentUV = new()
        {
            [Bottom] = [new(UVWidth, 0), new(1 - UVWidth, UVWidth)],
            [BottomRight] = [new(1 - UVWidth, 0), new(1, UVWidth)],
            [Right] = [new(1 - UVWidth, UVWidth), new(1, 1 - UVWidth)],
            [TopRight] = [new(1 - UVWidth, 1 - UVWidth), new(1, 1)],
            [Top] = [new(UVWidth, 1 - UVWidth), new(1 - UVWidth, 1)],
            [TopLeft] = [new(0, 1 - UVWidth), new(UVWidth, 1)],
            [Left] = [new(0, UVWidth), new(UVWidth, 1 - UVWidth)],
            [BottomLeft] = [new(0, 0), new(UVWidth, UVWidth)],
        };

        public FaceShape(byte shape) => Shape = shape;

        public byte Shape { get; }

        public bool IsCorner => Contains(Corners);

        public bool IsEdge => Contains(Edges);

        /// <summary>One step clockwise: the bits turned one down, bit 0 wrapping to bit 7.</summary>
        public FaceShape Next => new(RotateRight(Shape));

        /// <summary>One step counter-clockwise: the bits turned one up, bit 7 wrapping to bit 0.</summary>
        public FaceShape Last => new(RotateLeft(Shape));

        /// <summary>Half the component's direction; zero for a shape that is not one component.</summary>
        public Vector3 RelativeOffset => Offsets.TryGetValue(this, out var offset) ? offset / 2f : Vector3.Zero;

        public static byte RotateRight(byte b) => (byte)((b >> 1) | (b << 7));

        public static byte RotateLeft(byte b) => (byte)((b << 1) | (b >> 7));

        /// <summary>True when the two share a component.</summary>
        public bool Contains(FaceShape other) => (Shape & other.Shape) != 0;

        public bool IsNextConnected(FaceShape original) => original.Contains(Next);

        public bool IsLastConnected(FaceShape original) => original.Contains(Last);

        /// <summary>The smallest texture rectangle that holds those of all the shape's components.</summary>
        public void GetComponentUV(out Vector2 uv0, out Vector2 uv1)
        {
            uv0 = Vector2.One;
            uv1 = Vector2.Zero;
            foreach (var (component, rectangle) in ComponentUV)
            {
                if (!Contains(component)) continue;
                foreach (var point in rectangle)
                {
                    uv0 = Vector2.Min(uv0, point);
                    uv1 = Vector2.Max(uv1, point);
                }
            }
        }

        /// <summary>The cell as a 3 × 3 picture, top row first; the middle is always open.</summary>
        public override string ToString()
        {
            var text = new StringBuilder();
            foreach (var piece in (ReadOnlySpan<FaceShape?>)[TopLeft, Top, TopRight, null, Left, default(FaceShape), Right, null, BottomLeft, Bottom, BottomRight])
            {
                text.Append(piece switch { null => "|", { Shape: 0 } => "□", { } c => Contains(c) ? "■" : "□" });
            }

            return text.ToString();
        }
    }
}
