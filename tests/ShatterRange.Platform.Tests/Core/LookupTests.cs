/*
 * Checks the static tag searches of SceneObject: they find active objects by the tag carried at
 * that moment, in order of creation. Each test fills a scene through EngineFixture, changes tags,
 * activity or lifetime, and compares the names found. The Engine collection keeps tests that share
 * this static state from running side by side.
 */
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
        // The list starts with an untagged object, so it must be emptied before the search fills
        // it, or "stale" would still be there.
        var reused = new List<SceneObject> { new("stale") };

        var found = SceneObject.FindAllWithTag("Finish", reused);

        Assert.Same(reused, found);
        Assert.Equal(["first", "second"], found.Select(o => o.Name));
        Assert.Equal(found, SceneObject.FindAllWithTag("Finish"));
    }

    /// <summary>
    /// A search by tag sees each object under the tag it carries now, in creation order whenever it
    /// took the tag, and no longer once it is destroyed (nor does the scene); the untagged are found too.
    /// </summary>
    [Fact]
    public void TagSearches_FollowRetaggingAndDestruction_InCreationOrder()
    {
        using var fixture = new EngineFixture(() =>
        {
            new SceneObject("oldest");
            new SceneObject("middle") { Tag = "Finish" };
            new SceneObject("doomed") { Tag = "Finish" };
            new SceneObject("newest") { Tag = "Player" };
        });
        var oldest = SceneObject.Find("oldest")!;
        var newest = SceneObject.Find("newest")!;

        // The newest is retagged before the oldest, so a list in order of tagging would read
        // middle, newest, oldest.
        newest.Tag = "Finish";
        oldest.Tag = "Finish";
        SceneObject.Destroy(SceneObject.Find("doomed"));
        // The searches come a frame after Destroy; what they return in between is not checked.
        fixture.Frames(1);

        Assert.Equal(["oldest", "middle", "newest"], SceneObject.FindAllWithTag("Finish").Select(o => o.Name));
        Assert.Equal(["oldest", "middle", "newest"], fixture.Engine.ActiveScene!.Objects.Select(o => o.Name));
        Assert.Same(oldest, SceneObject.FindWithTag("Finish"));
        Assert.Null(SceneObject.FindWithTag("Player"));

        oldest.Tag = SceneObject.Untagged;
        Assert.Same(oldest, SceneObject.FindWithTag(SceneObject.Untagged));
        Assert.Equal(["middle", "newest"], SceneObject.FindAllWithTag("Finish").Select(o => o.Name));
    }
}
