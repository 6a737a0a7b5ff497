using System.Numerics;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Where a <see cref="ContactShadow"/> lies this frame: a quad on the surface under its piece, from
/// <c>Centre - Across - Along</c> to <c>Centre + Across + Along</c>, and how dark it is at its middle.
/// </summary>
/// <param name="Centre">The middle of the quad, lifted a little off the surface along its normal.</param>
/// <param name="Across">Half the quad's width, in the surface's plane.</param>
/// <param name="Along">Half the quad's length, in the surface's plane, square to <paramref name="Across"/>.</param>
/// <param name="Darkness">0 (not there) to 1 (black) at the middle; the soft disc fades it out to the edges.</param>
public readonly record struct ShadowQuad(Vector3 Centre, Vector3 Across, Vector3 Along, float Darkness);
