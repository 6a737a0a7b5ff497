/*
 * Checks what SceneObject.Instantiate makes of a template: references inside the template's tree
 * are redirected to the copy, references out of it are kept, and the copy lands at the world pose
 * asked for. Each test starts an engine through EngineFixture, builds a template, copies it and
 * examines the result. Lookups such as SceneObject.Find are static, so the Engine collection keeps
 * the classes in it from running in parallel.
 */
using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class InstantiateTests
{
    [Fact]
    public void Copy_PointsInnerReferencesIntoTheCopyAndKeepsOuterOnes()
    {
        using var fixture = new EngineFixture(() => new SceneObject("world"));
        var outside = SceneObject.Find("world")!;
        var template = SceneObject.CreateTemplate("bottle");
        var neck = new SceneObject("neck", template);
        var link = template.AddComponent<Linker>();
        link.Part = neck;
        link.Self = link;
        link.Outside = outside;
        link.Parts = [neck.Transform];
        link.Names = ["a"];

        var copy = SceneObject.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity);
        var copied = copy.GetComponent<Linker>()!;

        Assert.False(template.Components[0].IsActiveAndEnabled);
        Assert.Same(copy.Transform.FirstChild!.SceneObject, copied.Part);
        Assert.Same(copied, copied.Self);
        Assert.Same(outside, copied.Outside);
        Assert.Same(copy.Transform.GetChild(0), copied.Parts[0]);
        Assert.NotSame(link.Names, copied.Names);
        // Linker reads its position in OnCreate, so this holds only if the pose is set before the
        // create hook runs.
        Assert.Equal(new Vector3(1, 2, 3), copied.PositionAtCreate);
    }

    [Fact]
    public void CopyUnderParent_LandsAtTheWorldPoseAndCountsForLookups()
    {
        using var fixture = new EngineFixture(() =>
        {
            var shelf = new SceneObject("shelf");
            shelf.Transform.Position = new Vector3(10, 0, 0);
            shelf.Transform.Rotation = GameMath.FromEuler(0, 90, 0);
        });
        var template = SceneObject.CreateTemplate("bottle");
        template.Tag = "Finish";

        var copy = SceneObject.Instantiate(template, new Vector3(10, 1, 0), Quaternion.Identity, SceneObject.Find("shelf")!.Transform);

        // The position is in world space. Taken as local to the shelf, which is turned 90 degrees
        // at x = 10, it would land at height 1 but ten units off along z.
        Assert.Equal(new Vector3(10, 1, 0), copy.Transform.Position, new VectorComparer(1e-4f));
        Assert.Same(copy, SceneObject.FindWithTag("Finish"));
        Assert.Null(SceneObject.FindAllWithTag("Finish").Find(o => o == template));
    }

    private sealed class Linker : Component
    {
        public SceneObject? Part;
        public Linker? Self;
        public SceneObject? Outside;
        public Transform[] Parts = [];
        public List<string> Names = [];

        public Vector3 PositionAtCreate { get; private set; }

        protected override void OnCreate() => PositionAtCreate = Transform.Position;
    }
}
