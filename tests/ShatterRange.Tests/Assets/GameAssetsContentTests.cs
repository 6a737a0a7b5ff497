/*
 * Checks the generated sounds, textures and models as data, without playing or drawing them. The
 * tests read one GameAssets built by the class fixture, so none of them may alter it. Clips are
 * measured by length, peak and edge samples, textures by size and by how well they wrap. The last
 * test builds a second GameAssets and compares fingerprints of both, which shows that building is
 * repeatable.
 */
using ShatterRange.Assets;
using ShatterRange.Platform.Audio.Synth;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Assets;

public sealed class GameAssetsContentTests(GameAssetsFixture fixture) : IClassFixture<GameAssetsFixture>
{
    private readonly GameAssets assets = fixture.Assets;

    /// <summary>
    /// Clip name, then shortest and longest allowed length. A new clip needs a row here, because
    /// the number of rows is compared with the number of clips.
    /// </summary>
    public static TheoryData<string, float, float> ClipLengths => new()
    {
        { "shot-pistol", 0.3f, 0.8f }, { "shot-revolver", 0.4f, 1f }, { "shot-shotgun", 0.6f, 1.2f }, { "shot-rifle", 0.5f, 1.2f }, { "shot-sniper", 1f, 2.2f },
        { "glass-break-0", 0.7f, 1.6f }, { "glass-break-1", 0.7f, 1.6f }, { "glass-break-2", 0.7f, 1.6f },
        { "glass-break-small-0", 0.4f, 1.2f }, { "glass-break-small-1", 0.4f, 1.2f }, { "glass-break-small-2", 0.4f, 1.2f },
        { "glass-break-slow", 2f, 4.5f }, { "glass-break-small-slow", 1.2f, 3.5f },
        { "glass-lands-wood-0", 0.9f, 1.3f }, { "glass-lands-wood-1", 0.9f, 1.3f }, { "glass-lands-sand-0", 0.9f, 1.3f },
        { "glass-lands-sand-1", 0.9f, 1.3f }, { "glass-lands-water-0", 0.9f, 1.3f }, { "glass-lands-water-1", 0.9f, 1.3f },
        { "praise-great", 0.4f, 0.9f }, { "praise-wow", 0.4f, 0.9f }, { "praise-yeah", 0.4f, 0.9f },
        { "casing-drop", 0.3f, 0.8f }, { "button-click", 0.02f, 0.15f }, { "panel-whoosh", 0.2f, 0.6f }, { "star-chime", 0.4f, 1.2f },
        { "level-complete", 1.5f, 3f }, { "level-failed", 1.5f, 3f }, { "warning-beep", 0.3f, 1f },
        { "music-menu", 6f, 16f }, { "music-level", 6f, 16f }, { "music-arcade", 6f, 16f },
        { "bomb-blast", 1f, 3f }, { "bullet-whoosh", 0.8f, 2f },
    };

    [Theory]
    [MemberData(nameof(ClipLengths))]
    public void Clip_HasItsLength_StaysInRange_AndJoinsCleanly(string name, float shortest, float longest)
    {
        // Single fails on a missing name and also on a duplicate one.
        var clip = assets.AllClips().Single(c => c.Name == name);
        var s = clip.Samples;

        Assert.InRange(clip.Length, shortest, longest);
        Assert.Equal(Signal.DefaultSampleRate, clip.SampleRate);
        Assert.All(s, v => Assert.InRange(v, -1f, 1f));
        if (GameAssets.LoopNames.Contains(name))
        {
            // A loop's last sample leads into its first no harder than its own ordinary sample steps.
            var steps = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).Order().ToArray();
            // The steps are sorted, so this index picks the 99th percentile: with 1000 steps it is
            // number 990. A few sharp attacks therefore can't excuse a bad seam, and the 0.01
            // floor keeps very quiet loops from failing over tiny steps.
            Assert.True(MathF.Abs(s[^1] - s[0]) <= MathF.Max(steps[(int)(steps.Length * 0.99)], 0.01f), $"{name}: seam step {MathF.Abs(s[^1] - s[0])}");
        }
        else
        {
            // One-shot clips must begin and end near silence, or they would click when started or
            // stopped.
            Assert.True(MathF.Abs(s[0]) < 0.01f && MathF.Abs(s[^1]) < 0.01f, $"{name} starts at {s[0]} and ends at {s[^1]}");
            Assert.True(s.Take(22).Max(MathF.Abs) < 0.3f, $"{name} jumps in at the start");
        }
    }

    [Fact]
    public void Levels_LeaveHeadroom_AndMusicSitsUnderTheEffects()
    {
        var clips = assets.AllClips().ToList();
        // Together with the lookup by name in the theory above, equal counts mean that the table
        // and the clips match one to one.
        Assert.Equal(ClipLengths.Count, clips.Count);
        Assert.All(clips, c => Assert.InRange(c.Samples.Max(MathF.Abs), 0.3f, 0.81f));
        float loudestMusic = clips.Where(c => c.Name.StartsWith("music-", StringComparison.Ordinal)).Max(c => c.Samples.Max(MathF.Abs));
        float quietestShot = clips.Where(c => c.Name.StartsWith("shot-", StringComparison.Ordinal)).Min(c => c.Samples.Max(MathF.Abs));
        // Compares peaks: if the quietest shot peaks at 0.5, the loudest music must stay below
        // 0.35.
        Assert.True(loudestMusic < 0.7f * quietestShot);
    }

    [Fact]
    public void Shots_SoundDifferentFromEachOther()
    {
        var shots = Enum.GetValues<GunKind>().Select(assets.Shot).ToList();
        for (int a = 0; a < shots.Count; a++)
        {
            for (int b = a + 1; b < shots.Count; b++)
            {
                // Clips of different length already differ; samples are compared only when the
                // lengths agree.
                Assert.False(shots[a].Samples.Length == shots[b].Samples.Length && shots[a].Samples.SequenceEqual(shots[b].Samples), $"{shots[a].Name} = {shots[b].Name}");
            }
        }

        var breaks = Enumerable.Range(0, GameAssets.GlassBreakVariants).Select(assets.GlassBreak).ToList();
        // Stricter than for the shots: the glass breaks must all differ in length.
        Assert.Equal(breaks.Count, breaks.Select(c => c.Samples.Length).Distinct().Count());
    }

    [Fact]
    public void Textures_TileAndHaveUsefulSizes()
    {
        foreach (var texture in assets.AllTextures())
        {
            Assert.InRange(texture.Width, 128, 512);
            Assert.Equal(texture.Width, texture.Height);

            // Across the wrap the image changes about as much as between neighbouring columns inside it.
            float Step(int a, int b) => (float)Enumerable.Range(0, texture.Height).Average(y => Difference(texture.Pixels[(y * texture.Width) + a], texture.Pixels[(y * texture.Width) + b]));
            // Mean change between neighbouring columns, leaving out the wrap from last to first.
            float inside = Enumerable.Range(0, texture.Width - 1).Average(x => Step(x, x + 1));
            // The added 1 gives nearly flat textures some room. With an inside step of 4, the wrap
            // may change by less than 11.
            Assert.True(Step(texture.Width - 1, 0) < 2.5f * inside + 1f, $"{texture.Name} has a seam");
        }
    }

    [Fact]
    public void TwoBuilds_GiveIdenticalData()
    {
        var again = new GameAssets();
        again.BuildAll();

        // HashCode is seeded per process, so these prints can be compared within one run but not
        // stored as expected values.
        Assert.Equal(Fingerprints(assets), Fingerprints(again));
    }

    private static List<string> Fingerprints(GameAssets assets)
    {
        var prints = new List<string>();
        foreach (var part in assets.AllModels().SelectMany(m => m.Parts))
        {
            var mesh = part.Mesh;
            // A part without a mesh prints "-", and missing colours hash as an empty sequence, so
            // empty pivot parts are compared too, by name and placement.
            prints.Add($"{part.Name} {part.Position} {part.Rotation} {part.Material?.Color} {(mesh is null ? "-" : Hash(mesh.Positions.SelectMany(p => new[] { p.X, p.Y, p.Z }).Concat(mesh.Normals.Select(n => n.X + n.Y + n.Z)).Concat(mesh.Indices.Select(i => (float)i))))} {Hash(mesh?.Colors?.Select(c => (float)c.GetHashCode()) ?? [])}");
        }

        prints.AddRange(assets.AllTextures().Select(t => $"{t.Name} {Hash(t.Pixels.Select(c => (float)c.GetHashCode()))}"));
        prints.AddRange(assets.AllClips().Select(c => $"{c.Name} {Hash(c.Samples)}"));
        return prints;
    }

    private static string Hash(IEnumerable<float> values)
    {
        var hash = new HashCode();
        foreach (float v in values)
        {
            // Hashing the raw bits makes the comparison exact: even a change in the last bit, or 0
            // against -0, alters the input.
            hash.Add(BitConverter.SingleToInt32Bits(v));
        }

        return hash.ToHashCode().ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Sums the three channel differences, 0 to 765; alpha does not count.
    /// </summary>
    private static int Difference(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
