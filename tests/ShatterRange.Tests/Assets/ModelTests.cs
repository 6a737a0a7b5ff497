/*
 * Tests how a model is put together from named parts: poses that chain through parents, bounds and
 * triangle counts taken over the whole, and the refusal of bad part lists. The first test poses a
 * small arm whose result can be worked out by hand. The others check that errors name the model
 * and the part, since that is what leads a maintainer to the faulty asset.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Assets;

public sealed class ModelTests
{
    private static readonly Material Paint = new("paint", Color.White);

    [Fact]
    public void ModelMatrix_ChainsThroughParents_AndBoundsFollowThePoses()
    {
        // One cube mesh serves two parts, so size and place come from each part's pose alone. The
        // elbow has no mesh and acts purely as a joint.
        var cube = MeshBuilder.Cube(1);
        var model = new Model("arm",
        [
            new ModelPart { Name = "shoulder", Mesh = cube, Material = Paint, Position = new Vector3(0, 2, 0) },
            new ModelPart { Name = "elbow", Parent = "shoulder", Position = new Vector3(1, 0, 0), Rotation = GameMath.FromEuler(0, 90, 0) },
            new ModelPart { Name = "hand", Parent = "elbow", Mesh = cube, Material = Paint, Position = new Vector3(2, 0, 0), Scale = new Vector3(2) },
        ]);

        // The elbow's quarter turn about Y sends the hand's +X offset to -Z.
        var hand = Vector3.Transform(Vector3.Zero, model.ModelMatrix(model.Part("hand")));
        // Traced: the shoulder is at (0, 2, 0), the elbow's offset leads to (1, 2, 0), and the
        // turned hand offset (0, 0, -2) ends at (1, 2, -2).
        Assert.True(Vector3.Distance(new Vector3(1, 2, -2), hand) < 1e-5f, $"hand at {hand}");
        // The hand's doubled cube spans 0..2, 1..3 and -3..-1, and the shoulder's spans -0.5..0.5,
        // 1.5..2.5 and -0.5..0.5. Together they give the two corners checked here.
        Assert.True(Vector3.Distance(new Vector3(-0.5f, 1, -3), model.Bounds.Min) < 1e-5f, $"bounds {model.Bounds}");
        Assert.True(Vector3.Distance(new Vector3(2, 3, 0.5f), model.Bounds.Max) < 1e-5f, $"bounds {model.Bounds}");
        // Two cubes of 12 triangles each; the elbow adds none.
        Assert.Equal(24, model.TriangleCount);
    }

    /// <summary>
    /// Each row holds a label for the failure message, the parts, and text the error must contain.
    /// The second row fixes the ordering rule: a parent has to be listed before its children.
    /// </summary>
    public static TheoryData<string, ModelPart[], string> BadModels => new()
    {
        { "duplicate name", [new ModelPart { Name = "a" }, new ModelPart { Name = "a" }], "'a'" },
        { "parent listed later", [new ModelPart { Name = "child", Parent = "root" }, new ModelPart { Name = "root" }], "'root'" },
        { "mesh without material", [new ModelPart { Name = "glass", Mesh = MeshBuilder.Cube(1) }], "'glass'" },
        { "blank name", [new ModelPart { Name = " " }], "unique" },
    };

    [Theory]
    [MemberData(nameof(BadModels))]
    public void BadParts_AreRefused_NamingTheModelAndPart(string why, ModelPart[] parts, string mention)
    {
        // The constructor itself refuses the parts, so a model with a broken hierarchy never comes
        // into being.
        var error = Assert.Throws<ArgumentException>(() => new Model("bottle", parts));
        Assert.Contains("'bottle'", error.Message);
        Assert.True(error.Message.Contains(mention, StringComparison.Ordinal), $"{why}: {error.Message}");
    }

    [Fact]
    public void Part_WithAnUnknownName_SaysWhichModelLacksIt()
    {
        var model = new Model("gun", [new ModelPart { Name = "frame" }]);

        Assert.True(model.HasPart("frame"));
        // The message must hold both names, because a part name alone would not tell which model
        // was asked.
        Assert.Contains("'gun' has no part 'slide'", Assert.Throws<KeyNotFoundException>(() => model.Part("slide")).Message);
    }
}
