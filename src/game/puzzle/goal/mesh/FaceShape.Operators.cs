/*
 * Bitwise set operations and value equality over the single Shape byte, so that shapes can be
 * combined, masked, compared with a raw byte and looked up as keys in Offsets and ComponentUV.
 */
namespace Vantor.Orvo.Level.EnderMesh;

public static partial class EnderMeshGenerator
{
    public readonly partial struct FaceShape
    {
        /// <summary>
        /// The union of both component sets: BottomLeft | Left is 128 | 64 = 192. Byte operands are
        /// promoted to int, hence the cast back.
        /// </summary>
        public static FaceShape operator |(FaceShape a, FaceShape b) => new((byte)(a.Shape | b.Shape));

        public static FaceShape operator &(FaceShape a, FaceShape b) => new((byte)(a.Shape & b.Shape));

        public static FaceShape operator &(FaceShape a, byte b) => new((byte)(a.Shape & b));

        /// <summary>The low eight bits of the result.</summary>
        public static FaceShape operator &(FaceShape a, int b) => new((byte)(a.Shape & b));

        public static bool operator ==(FaceShape a, FaceShape b) => a.Shape == b.Shape;

        public static bool operator !=(FaceShape a, FaceShape b) => a.Shape != b.Shape;

        public static bool operator ==(FaceShape a, byte b) => a.Shape == b;

        public static bool operator !=(FaceShape a, byte b) => a.Shape != b;

        public static bool operator ==(byte a, FaceShape b) => a == b.Shape;

        public static bool operator !=(byte a, FaceShape b) => a != b.Shape;

        public bool Equals(FaceShape other) => Shape == other.Shape;

        public override bool Equals(object? obj) => obj is FaceShape other && Equals(other);

        /// <summary>
        /// The byte itself, which agrees with Equals and gives two different shapes different hash
        /// codes.
        /// </summary>
        public override int GetHashCode() => Shape;
    }
}
