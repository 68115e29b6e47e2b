using System.Runtime.InteropServices;

namespace Engine;

/// <param name="Color">Premultiplied, so that with no alpha it adds light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Color);
