using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Desktop;

/// <summary>The flat grids water surfaces ride on, one per size and detail, shared by surfaces alike.</summary>
internal sealed class WaterMeshes : IDisposable
{
    private readonly Dictionary<(Vector2 Size, int Cells), GpuMesh> grids = [];

    public GpuMesh For(Vector2 size, int cells)
    {
        if (!grids.TryGetValue((size, cells), out var grid))
        {
            grid = GpuMesh.Upload(MeshBuilder.Plane(size.X, size.Y, cells, cells, name: "water"));
            grids[(size, cells)] = grid;
        }

        return grid;
    }

    public void Dispose()
    {
        foreach (var grid in grids.Values)
        {
            grid.Dispose();
        }

        grids.Clear();
    }
}
