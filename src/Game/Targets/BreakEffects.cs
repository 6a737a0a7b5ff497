using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Weapons.Projectiles;

namespace ShatterRange.Targets;

/// <summary>Templates of what a dying target leaves behind: breaking glass, a charge going off, a launched missile.</summary>
public static class BreakEffects
{
    /// <summary>A bottle of <paramref name="shape"/> breaking: the glass sound, its pieces and splash, and normal speed restored.</summary>
    public static SceneObject Glass(GlassColor glass, float bottleHeight, BottleShape shape = BottleShape.Wine)
    {
        var effect = SceneObject.CreateTemplate("BottleBreak");
        effect.AddComponent<BottleSound>();
        var look = effect.AddComponent<GlassBreak>();
        look.glass = glass;
        look.height = bottleHeight;
        look.shape = shape;
        return effect;
    }

    /// <summary>
    /// A charge that slows the game, then goes off: it breaks the targets within <paramref name="radius"/>,
    /// pushes what lies there and throws wood splinters about.
    /// </summary>
    /// <param name="look">What the charge shows until it goes off (the crate it came from); null for none.</param>
    public static SceneObject Charge(int damage, float radius, int force, float fuse, Model? look)
    {
        var charge = SceneObject.CreateTemplate("Charge");
        if (look is not null)
        {
            ModelSpawner.Spawn(look, charge.Transform);
        }

        var explosive = charge.AddComponent<Explosive>();
        explosive.lifeTime = fuse;
        explosive.damage = damage;
        explosive.blastRadius = radius;
        explosive.force = force;
        explosive.Effect = Blast(radius, splinters: 8);
        explosive.Effect.GetComponent<BlastEffect>()!.lift = look?.Bounds.Center.Y ?? 0f;
        return charge;
    }

    /// <summary>The flash, smoke and sound of a blast, with <paramref name="splinters"/> boards thrown about.</summary>
    public static SceneObject Blast(float radius, int splinters)
    {
        var blast = SceneObject.CreateTemplate("Blast");
        blast.AddComponent<BlastEffect>().radius = radius;
        if (splinters > 0)
        {
            // The burst scatters its pieces up to two metres below its centre: raised, none starts underground.
            var burst = new SceneObject("Splinters", blast);
            burst.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
            var explode = burst.AddComponent<Explode>();
            explode.BlastPiece = Splinter();
            explode.amount = splinters;
            explode.scale = 1.4f;
            explode.force = 0.6f;
        }

        return blast;
    }

    /// <summary>
    /// A missile that leaves its crate upwards, finds a bottle by itself and blows up beside it,
    /// drawing a lock marker on it meanwhile.
    /// </summary>
    public static SceneObject Missile(Texture lockMarker)
    {
        var launch = SceneObject.CreateTemplate("MissileLaunch");
        var missile = new SceneObject("Missile", launch);

        // Above the crate it rises from, so that its first contact is not the crate it leaves.
        missile.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        missile.Transform.LocalRotation = GameMath.FromEuler(70f, 0f, 0f);
        ModelSpawner.Spawn(GameAssets.Shared.Missile, missile.Transform);
        var hull = missile.AddComponent<CapsuleCollider>();
        hull.Axis = ColliderAxis.Z;
        hull.Radius = 0.07f;
        hull.Height = 0.7f;
        var body = missile.AddComponent<RigidBody>();
        body.UseGravity = false;
        body.ContinuousCollision = true;
        body.Mass = 2f;
        var explosive = missile.AddComponent<Explosive>();
        explosive.detonation = Detonation.CollisionBased;
        explosive.damage = 100;
        explosive.blastRadius = 2.5f;
        explosive.force = 6;
        explosive.Effect = Blast(2.5f, splinters: 0);
        var guidance = missile.AddComponent<MissileGuidance>();
        guidance.enemyTags = [TargetTags.Finish];
        guidance.lockTarget = true;
        guidance.activateTime = 0.25f;
        guidance.maxAngle = 5f;
        guidance.speed = 400f;
        guidance.maxSpeed = 1400f;
        guidance.speedFactor = 900f;
        guidance.safeDistance = 1f;
        guidance.lockedTexture = lockMarker;

        // Launched from a crate, the missile is its own launcher: the marker shows what lies ahead of it
        // and grows as it closes in.
        guidance.owner = missile.Transform;
        guidance.lockDistance = 40f;
        launch.AddComponent<DieTimer>().dieTime = 12f;
        return launch;
    }

    private static SceneObject Splinter()
    {
        var piece = SceneObject.CreateTemplate("Splinter");
        ModelSpawner.Spawn(GameAssets.Shared.Splinter, piece.Transform);
        var board = piece.AddComponent<BoxCollider>();
        board.Size = new Vector3(0.34f, 0.04f, 0.1f);
        board.IgnoresRays = true;
        var body = piece.AddComponent<RigidBody>();
        body.Mass = 0.4f;
        body.AngularDrag = 0.3f;
        var fade = piece.AddComponent<DebrisFade>();
        fade.fadeStart = Explode.PieceLifetime - 1f;
        return piece;
    }
}
