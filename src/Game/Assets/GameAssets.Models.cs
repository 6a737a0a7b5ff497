using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

public sealed partial class GameAssets
{
    public const int CactusVariants = 2;
    public const int RockVariants = 4;
    public const int GrassTuftVariants = 3;
    public const int FigureVariants = 4;
    public const int BalloonVariants = 5;

    /// <summary>Parts "glass", "label" and, for capped or corked shapes, "stopper"; base on y = 0.</summary>
    public Model Bottle(BottleShape shape, GlassColor color) =>
        Get($"bottle-{shape}-{color}", () => BottleModels.Bottle(shape, color, Materials));

    /// <summary>What a bottle of this shape breaks into: its base, its neck, its wall pieces and its stopper, if it has one.</summary>
    public IReadOnlyList<GlassPieceShape> GlassPieces(BottleShape shape) =>
        Get($"glass-pieces-{shape}", () => GlassPieceModels.For(shape));

    /// <summary>Points along -Z; parts "frame", the moving part (<see cref="MovingPartName"/>), and markers "muzzle" and "ejection".</summary>
    public Model Gun(GunKind kind) => Get($"gun-{kind}", () => GunModels.Gun(kind, Materials));

    /// <summary>The part of a gun that the shot kicks back or spins: "slide", "cylinder", "pump" or "bolt".</summary>
    public static string MovingPartName(GunKind kind) => GunModels.MovingPartName(kind);

    public Model Tree(TreeKind kind) => Get($"tree-{kind}", () => NatureModels.Tree(kind, Materials));

    public Model Cactus(int variant) => Get($"cactus-{CheckVariant(variant, CactusVariants, "cactus")}", () => NatureModels.Cactus(variant, Materials));

    public Model Rock(int variant) => Get($"rock-{CheckVariant(variant, RockVariants, "rock")}", () => NatureModels.Rock(variant, Materials));

    public Model GrassTuft(int variant) => Get($"grass-{CheckVariant(variant, GrassTuftVariants, "grass tuft")}", () => NatureModels.GrassTuft(variant, Materials));

    public Model Fence => Get("fence", () => PropModels.Fence(Materials));

    public Model Post => Get("post", () => PropModels.Post(Materials));

    /// <summary>A post with a flat board on top, 1.12 m high, on which a target stands.</summary>
    public Model TargetStand => Get("target-stand", () => PropModels.TargetStand(Materials));

    /// <summary>Parts "body" and four wheels ("wheelFrontLeft", ...) that spin about their own X.</summary>
    public Model Cart => Get("cart", () => PropModels.Cart(Materials));

    /// <summary>One part, "wheel", spinning about its own X axis.</summary>
    public Model Wheel => Get("wheel", () => PropModels.Wheel(Materials));

    public Model Table => Get("table", () => PropModels.Table(Materials));

    public Model Shelf => Get("shelf", () => PropModels.Shelf(Materials));

    public Model Crate => Get("crate", () => PropModels.Crate(Materials));

    public Model Barrel => Get("barrel", () => PropModels.Barrel(Materials));

    /// <summary>One metre hanging down from the origin.</summary>
    public Model Rope => Get("rope", () => PropModels.Rope(Materials));

    /// <summary>Parts "hips", "torso", "head", "leftArm", "rightArm", "leftLeg", "rightLeg"; faces -Z.</summary>
    public Model Figure(int variant) => Get($"figure-{CheckVariant(variant, FigureVariants, "figure")}", () => FigureModels.Figure(variant, Materials));

    /// <summary>Parts "balloon" and "string"; the origin is the knot.</summary>
    public Model Balloon(int variant) => Get($"balloon-{CheckVariant(variant, BalloonVariants, "balloon")}", () => FloatingModels.Balloon(variant, Materials));

    public Model Boat => Get("boat", () => FloatingModels.Boat(Materials));

    public Model Raft => Get("raft", () => FloatingModels.Raft(Materials));

    /// <summary>A cartridge pointing along -Z, centred on the origin.</summary>
    public Model Bullet => Get("bullet", () => AmmoModels.Bullet(Materials));

    public Model Casing => Get("casing", () => AmmoModels.Casing(Materials));

    public Model Bomb => Get("bomb", () => AmmoModels.Bomb(Materials));

    /// <summary>Every model of the game's assets, building any not built yet.</summary>
    public IEnumerable<Model> AllModels()
    {
        foreach (var shape in Enum.GetValues<BottleShape>())
        {
            foreach (var color in Enum.GetValues<GlassColor>())
            {
                yield return Bottle(shape, color);
            }
        }

        foreach (var kind in Enum.GetValues<GunKind>())
        {
            yield return Gun(kind);
        }

        foreach (var kind in Enum.GetValues<TreeKind>())
        {
            yield return Tree(kind);
        }

        foreach (var model in Variants(CactusVariants, Cactus).Concat(Variants(RockVariants, Rock)).Concat(Variants(GrassTuftVariants, GrassTuft)))
        {
            yield return model;
        }

        foreach (var model in (Model[])[Fence, Post, TargetStand, Cart, Wheel, Table, Shelf, Crate, Barrel, Rope, Boat, Raft, Bullet, Casing, Bomb, ExplosiveCrate, MissileCrate, Missile, Splinter, Stopwatch, AmmoBox])
        {
            yield return model;
        }

        foreach (var model in Variants(FigureVariants, Figure).Concat(Variants(BalloonVariants, Balloon)).Concat(AllSceneryModels()))
        {
            yield return model;
        }
    }

    private static IEnumerable<Model> Variants(int count, Func<int, Model> make) => Enumerable.Range(0, count).Select(make);
}
