using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class LookupTests
{
    [Fact]
    public void FindAllWithTag_IntoAReusedList_ReplacesItsContents_WithTheActiveTaggedObjectsInCreationOrder()
    {
        using var fixture = new EngineFixture(() =>
        {
            new SceneObject("first") { Tag = "Finish" };
            new SceneObject("untagged");
            new SceneObject("hidden") { Tag = "Finish" }.SetActive(false);
            new SceneObject("second") { Tag = "Finish" };
        });
        var reused = new List<SceneObject> { new("stale") };

        var found = SceneObject.FindAllWithTag("Finish", reused);

        Assert.Same(reused, found);
        Assert.Equal(["first", "second"], found.Select(o => o.Name));
        Assert.Equal(found, SceneObject.FindAllWithTag("Finish"));
    }
}
