using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// The five guns, modelled pointing along -Z (the camera's forward), +Y up, in metres. Each has a "frame"
/// part, one moving part that the shot kicks back or spins about its own Z axis, and two empty markers:
/// "muzzle" (where shots and flashes start) and "ejection" (where casings fly out). The moving part rests
/// at the model's origin, so returning it to its parent's origin returns it to rest.
/// </summary>
internal static partial class GunModels
{
    public static string MovingPartName(GunKind kind) => kind switch
    {
        GunKind.Pistol => "slide",
        GunKind.Revolver => "cylinder",
        GunKind.Shotgun => "pump",
        GunKind.Rifle or GunKind.Sniper => "bolt",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown gun."),
    };

    public static Model Gun(GunKind kind, AssetMaterials materials) => kind switch
    {
        GunKind.Pistol => Pistol(materials),
        GunKind.Revolver => Revolver(materials),
        GunKind.Shotgun => Shotgun(materials),
        GunKind.Rifle => Rifle(materials),
        GunKind.Sniper => Sniper(materials),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown gun."),
    };

    private static Model Assemble(GunKind kind, MeshParts frame, MeshParts moving, Vector3 muzzle, Vector3 ejection, AssetMaterials materials)
    {
        string name = $"gun-{ModelKit.Lower(kind)}";
        string movingName = MovingPartName(kind);
        return new Model(name,
        [
            new ModelPart { Name = "frame", Mesh = frame.ToMesh($"{name}-frame"), Material = materials.Gunmetal },
            new ModelPart { Name = movingName, Mesh = moving.ToMesh($"{name}-{movingName}"), Material = materials.Gunmetal },
            new ModelPart { Name = "muzzle", Parent = "frame", Position = muzzle },
            new ModelPart { Name = "ejection", Parent = "frame", Position = ejection },
        ]);
    }

    /// <summary>Trigger blade and guard, the guard's bottom bar at <paramref name="bottom"/>, centred on z.</summary>
    private static MeshParts TriggerGroup(this MeshParts parts, float bottom, float z, Color color)
    {
        parts.Box(new Vector3(0.006f, 0.005f, 0.05f), new Vector3(0, bottom, z), color);
        parts.Box(new Vector3(0.006f, 0.028f, 0.006f), new Vector3(0, bottom + 0.012f, z - 0.024f), color);
        parts.Box(new Vector3(0.004f, 0.02f, 0.005f), new Vector3(0, bottom + 0.014f, z + 0.004f), color, MeshParts.Degrees(-15, 0, 0));
        return parts;
    }
}
