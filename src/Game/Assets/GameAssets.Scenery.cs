using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>The shaped grounds of the three sceneries and what stands on them beyond the levels' reach.</summary>
public sealed partial class GameAssets
{
    /// <summary>Metres over which the ground detail repeats: fine enough to stay sharp at the player's feet.</summary>
    public const float GroundTileMetres = 3f;

    public Texture GrassDetailTexture => Get("texture-grass-detail", TerrainTextures.GrassDetail);

    public Texture SandDetailTexture => Get("texture-sand-detail", TerrainTextures.SandDetail);

    public Mesh[] MeadowTerrain => Get("terrain-meadow", () => TerrainMesh.Build(new MeadowGround(), "terrain-meadow", GroundTileMetres));

    public Mesh[] DuneTerrain => Get("terrain-dunes", () => TerrainMesh.Build(new DuneGround(), "terrain-dunes", GroundTileMetres));

    public Mesh[] LakeTerrain => Get("terrain-lake", () => TerrainMesh.Build(new LakeGround(), "terrain-lake", GroundTileMetres));

    public Model Barn => Get("barn", () => SceneryModels.Barn(Materials));

    public Model Silo => Get("silo", () => SceneryModels.Silo(Materials));

    public Model HayBale => Get("hay-bale", () => SceneryModels.HayBale(Materials));

    public Model Mesa(int variant) => Get($"mesa-{CheckVariant(variant, MesaVariants, "mesa")}", () => SceneryModels.Mesa(variant, Materials));

    public Model Jetty => Get("jetty", () => SceneryModels.Jetty(Materials));

    public Model Buoy => Get("buoy", () => SceneryModels.Buoy(Materials));

    public const int MesaVariants = 3;

    private IEnumerable<Model> AllSceneryModels() => [Barn, Silo, HayBale, Jetty, Buoy, .. Enumerable.Range(0, MesaVariants).Select(Mesa)];
}
