/*
 * Checks how a model's list of parts becomes a tree of scene objects, and how a renderer's world
 * bounds follow its transform. The objects are made in the callback given to EngineFixture, which
 * has run by the time the constructor returns; the locals start as null and are filled in there.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Rendering;

[Collection("Engine")]
public sealed class ModelSpawnerTests
{
    private static readonly Material Paint = new("paint", Color.White);

    [Fact]
    public void Spawn_MakesOneObjectPerPart_UnderItsParent_AtItsPose()
    {
        // Parts are linked by name: the slide hangs on the frame and the muzzle on the slide. The
        // muzzle has no mesh, so it becomes an object without a renderer, which leaves two
        // renderers for three parts.
        var model = new Model("gun",
        [
            new ModelPart { Name = "frame", Mesh = MeshBuilder.Cube(0.1f), Material = Paint },
            new ModelPart { Name = "slide", Mesh = MeshBuilder.Cube(0.05f), Material = Paint, Parent = "frame", Position = new Vector3(0f, 0.1f, 0f) },
            new ModelPart { Name = "muzzle", Parent = "slide", Position = new Vector3(0f, 0f, -0.2f) },
        ]);
        SceneObject? gun = null;
        using var engine = new EngineFixture(() =>
        {
            var holder = new SceneObject("hand");
            holder.Transform.Position = new Vector3(5f, 0f, 0f);
            gun = ModelSpawner.Spawn(model, holder.Transform, isStatic: true);
        });

        var slide = ModelSpawner.FindPart(gun!, "slide")!;
        var muzzle = ModelSpawner.FindPart(gun!, "muzzle")!;
        Assert.Equal("gun", gun!.Name);
        Assert.Equal("hand", gun.Parent!.Name);
        Assert.Equal("frame", slide.Parent!.Name);
        // Offsets add up along the chain: the hand's (5, 0, 0), the slide's (0, 0.1, 0) and the
        // muzzle's (0, 0, -0.2).
        Assert.Equal(new Vector3(5f, 0.1f, -0.2f), muzzle.Transform.Position);
        Assert.Null(muzzle.GetComponent<MeshRenderer>());
        Assert.True(slide.GetComponent<MeshRenderer>()!.IsStatic);
        Assert.Equal(2, gun.GetComponentsInChildren<MeshRenderer>().Count);
    }

    [Fact]
    public void WorldBounds_FollowTheObject()
    {
        MeshRenderer? renderer = null;
        using var engine = new EngineFixture(() =>
        {
            renderer = new SceneObject("box").AddComponent<MeshRenderer>();
            renderer.Mesh = MeshBuilder.Cube(2f);
            renderer.Material = Paint;
        });

        // The move comes after the mesh is set, so bounds computed once at that point would fail.
        // A cube of edge 2 reaches 1 to each side, hence 9 to 11 along X.
        renderer!.Transform.Position = new Vector3(10f, 0f, 0f);

        Assert.Equal(new BoundingBox(new Vector3(9f, -1f, -1f), new Vector3(11f, 1f, 1f)), renderer.WorldBounds);
    }
}
