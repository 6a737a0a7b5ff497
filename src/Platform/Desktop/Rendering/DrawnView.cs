using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Desktop;

/// <summary>Where a camera looks from in the frame being drawn: its drawn pose, which follows a rig that fixed steps move smoothly.</summary>
internal readonly record struct DrawnView(Vector3 Position, Vector3 Forward, Vector3 Right, Vector3 Up)
{
    public static DrawnView Of(Camera camera)
    {
        // Rows of a System.Numerics world matrix are the object's axes in the world.
        var m = camera.Transform.DrawnLocalToWorld;
        return new DrawnView(
            m.Translation,
            -Vector3.Normalize(new Vector3(m.M31, m.M32, m.M33)),
            Vector3.Normalize(new Vector3(m.M11, m.M12, m.M13)),
            Vector3.Normalize(new Vector3(m.M21, m.M22, m.M23)));
    }
}
