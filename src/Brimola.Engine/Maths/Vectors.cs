namespace Brimola.Engine;

/// <summary>Directions of our space (left-handed, +y up, +z forward) and vector operations that are safe at zero.</summary>
public static class Vectors
{
    const float TinyLength = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);
    }

    extension(Vector3 v)
    {
        /// <summary>Length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => v.Length() is var length and > TinyLength ? v / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>The compass heading of a direction: 0 along +z, 90 along +x.</summary>
        public float Heading => Maths.Atan2(v.X, v.Z);

        /// <summary>No part is infinite or NaN.</summary>
        public bool IsUsable => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(v, other);

        public Vector3 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;

        /// <summary>The part of the vector that lies in the plane with this unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - normal * Vector3.Dot(v, normal);
    }

    extension(Vector2 v)
    {
        /// <summary>Length 1, or zero for a zero vector.</summary>
        public Vector2 Normalized => v.Length() is var length and > TinyLength ? v / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;
    }
}
