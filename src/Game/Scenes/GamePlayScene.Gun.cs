using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Scenes;

public static partial class GamePlayScene
{
    /// <summary>Where the held gun sits in front of the eye: low on the right, pointing where the view points.</summary>
    private static readonly Vector3 GunOffset = new(0.17f, -0.16f, -0.42f);

    /// <summary>
    /// A stand-in for the weapon rig until the weapon lands: <c>playerOff</c> → its first child →
    /// one holder per gun index (0–4, <see cref="GunKind"/> order, all off; set-up switches one on) →
    /// the gun's model as the holder's first child, which completion and failure hide.
    /// </summary>
    private static void AddGunRig(GamePlayController controller, GameAssets assets, SceneObject eye)
    {
        var playerOff = new SceneObject("playerOff", eye);
        var guns = new SceneObject("Guns", playerOff);
        controller.playerOff = playerOff;
        controller.GunActive =
        [
            .. Enum.GetValues<GunKind>().Select(kind =>
            {
                var holder = new SceneObject($"Gun{(int)kind}", guns);
                holder.Transform.LocalPosition = GunOffset;
                ModelSpawner.Spawn(assets.Gun(kind), holder.Transform, name: kind.ToString());
                holder.SetActive(false);
                return holder;
            }),
        ];
    }
}
