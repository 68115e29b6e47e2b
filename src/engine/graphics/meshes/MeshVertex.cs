using System.Runtime.InteropServices;

namespace Engine;

/// <param name="Emissive">From 0 (lit by the scene) to 1 (shows its own colour whatever the light).</param>
/// <param name="Bone">The one bone of a skinned renderer that moves this vertex.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(
    Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Emissive = 0f, int Bone = 0);
