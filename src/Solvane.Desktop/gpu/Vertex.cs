/*
 * Defines the vertex layout shared by the buffers and the shader, and builds vertices from meshes
 * or quad corners. Describe must match the fields in order, type and size, because it derives each
 * offset by adding up the sizes before it.
 */
namespace Solvane.Desktop;

/// <summary>A vertex as the surface shader reads it.</summary>
internal struct Vertex
{
    /// <summary>How many submeshes one draw can tell apart.</summary>
    public const int PartsPerDraw = 12;

    public Vector3 Position;
    public Vector3 Normal;
    public uint Color;
    public Vector2 Uv;
    /// <summary>
    /// A float holding the submesh number modulo PartsPerDraw, so submeshes 1 and 13 both get 1.
    /// </summary>
    public float Part;
    public uint Bones;
    public Vector4 Shares;

    public static Vertex Of(Mesh mesh, int index, int submesh)
    {
        // A mesh without a skin gets bones and shares of zero; one without colours gets opaque
        // white below.
        var (bone0, bone1, bone2, bone3, shares) = mesh.Skin.Length > 0 ? mesh.Skin[index] : default;
        return new Vertex
        {
            Position = mesh.Positions[index],
            Normal = mesh.Normals[index],
            Color = mesh.Colors.Length > 0 ? Pack(mesh.Colors[index]) : uint.MaxValue,
            Uv = mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default,
            Part = submesh % PartsPerDraw,
            Bones = Pack(bone0, bone1, bone2, bone3),
            Shares = shares,
        };
    }

    public static Vertex Of(in QuadCorner corner) =>
        new() { Position = corner.Position, Normal = Vector3.Up, Color = Pack(corner.Color), Uv = corner.Uv };

    /// <summary>Tells the bound vertex array where each field lies in the bound buffer.</summary>
    public static unsafe void Describe(GL gl)
    {
        // The offsets come to 0, 12, 24, 28, 36, 40 and 44, and the whole vertex takes 60 bytes.
        var (location, offset) = (0u, 0);
        Next(3, VertexAttribPointerType.Float);
        Next(3, VertexAttribPointerType.Float);
        Next(4, VertexAttribPointerType.UnsignedByte, isFraction: true);
        Next(2, VertexAttribPointerType.Float);
        Next(1, VertexAttribPointerType.Float);
        Next(4, VertexAttribPointerType.UnsignedByte);
        Next(4, VertexAttribPointerType.Float);

        void Next(int count, VertexAttribPointerType type, bool isFraction = false)
        {
            gl.EnableVertexAttribArray(location);
            // As fractions, colour bytes reach the shader as 0 to 1; bone bytes arrive as whole
            // floats from 0 to 255.
            gl.VertexAttribPointer(location++, count, type, isFraction, (uint)sizeof(Vertex), (void*)offset);
            offset += count * (type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
        }
    }

    private static uint Pack(Color color)
    {
        // Clamping comes first, so that a colour outside 0 to 1 cannot wrap round when cast to a
        // byte.
        var bytes = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue);
        return Pack((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private static uint Pack(byte a, byte b, byte c, byte d) => (uint)(a | b << 8 | c << 16 | d << 24);
}
