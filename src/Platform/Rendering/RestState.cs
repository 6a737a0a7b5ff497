using System.Numerics;

namespace ShatterRange.Platform.Rendering;

/// <summary>The renderer's record of whether a <see cref="MeshRenderer"/> has stood still, and where.</summary>
internal struct RestState
{
    public Matrix4x4 Pose;
    public int TransformVersion;
    public int ContentVersion;
    public Color Color;
    public int Frames;
    public bool Seen;
}
