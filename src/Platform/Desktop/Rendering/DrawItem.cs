using System.Numerics;

namespace ShatterRange.Platform.Desktop;

/// <summary>One mesh to draw this frame: where (raylib's matrix order), how it looks, and how far from the eye.</summary>
internal readonly record struct DrawItem(GpuMesh Mesh, Matrix4x4 RaylibWorld, SurfaceLook Look, float Distance);
