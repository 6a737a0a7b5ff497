/*
 * Feeds small level documents to LevelReader as text and checks the layout, or the error, that
 * comes back. One test reads a good document and compares positions, turns and defaults. The other
 * takes its rows from BadDocuments, each a broken document paired with the problem text expected
 * for it. Both go through the local Read helper, which turns single quotes into double ones and
 * passes File and Label along, so the expected messages are built from the same two constants.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Content;

namespace ShatterRange.Tests.Content;

public sealed class LevelReaderTests
{
    /// <summary>
    /// The text is handed to the reader directly, so this is the name an error must carry, both in
    /// its message and in its File property.
    /// </summary>
    private const string File = "levels/level07.json";
    private const string Label = "level 7";

    // Single quotes keep the documents readable; they become double quotes before reading.
    private const string Poz = "'playerPoz': {'position': [0, 1.6, 0]}";
    /// <summary>
    /// A table with the id 't' and no yaw, so a row can place a bottle with 'on': 't'. Rows that
    /// test the supports themselves leave it out and write their own list.
    /// </summary>
    private const string Table = "'supports': [{'id': 't', 'kind': 'table', 'position': [0, 0, -10]}]";

    /// <summary>
    /// Covers both ways to place a piece. With 'on', position and yaw are relative to the support,
    /// and supports may stack; without it they are the level's own coordinates.
    /// </summary>
    [Fact]
    public void Read_StacksPiecesOnTurnedSupports_AndFillsDefaults()
    {
        // With two dollar signs a raw string interpolates only at doubled braces, so the single
        // JSON braces here are plain text.
        var layout = Read($$"""
            {
              'playerPoz': {'position': [1, 1.7, 2], 'yaw': 20},
              'supports': [
                {'id': 't', 'kind': 'table', 'position': [2, 0, -10], 'yaw': 90},
                {'id': 'c', 'kind': 'crate', 'on': 't', 'position': [0.2, 0, 0]}
              ],
              'bottles': [
                {'shape': 'jug', 'color': 'blue', 'on': 'c', 'position': [0.1, 0, 0], 'yaw': 15},
                {'shape': 'flask', 'color': 'clear', 'position': [3, 0, -8], 'health': 150, 'timeBonus': 5, 'physical': false, 'pendulum': true, 'pendulumBottle': true}
              ],
              'props': [{'kind': 'rock', 'variant': 3, 'position': [5, 0, -20], 'scale': 2}]
            }
            """);

        // The eye's position and yaw come back as written, and the yaw of 20 does not turn the
        // supports: their expected positions below leave it out.
        Assert.Equal(new Vector3(1, 1.7f, 2), layout.EyePosition);
        Assert.Equal(20f, layout.Yaw);

        // A quarter turn about Y takes the support's +X to the level's -Z.
        Assert.Equal(new Vector3(2, 0.79f, -10.2f), layout.Supports[1].Position, Near);
        // Worked through: the table's yaw of 90 turns the crate's x offset of 0.2 into z -10.2, at
        // the table top's height of 0.79. The crate gives no yaw of its own but passes the table's
        // on, so the bottle's x offset of 0.1 moves it to z -10.3, and the crate's 0.6 is added to
        // its height.
        var onCrate = layout.Bottles[0];
        Assert.Equal(new Vector3(2, 0.79f + 0.6f, -10.3f), onCrate.Position, Near);
        // Yaws add up through the stack: 90 from the table, 0 from the crate and 15 of its own.
        Assert.Equal(105f, onCrate.Yaw, 3);
        // Position and yaw are copied from the result, as they were checked above with a
        // tolerance. What this compares is shape, colour and the values a bottle gets when its
        // document leaves them out.
        Assert.Equal(new BottlePlacement(BottleShape.Jug, GlassColor.Blue, onCrate.Position, onCrate.Yaw), onCrate);

        // This bottle sets the optional fields by hand to values that would not pass for defaults,
        // and shows that a missing yaw reads as 0.
        Assert.Equal(new BottlePlacement(BottleShape.Flask, GlassColor.Clear, new Vector3(3, 0, -8), 0f, 150, 5, Physical: false, Pendulum: true, PendulumBottle: true), layout.Bottles[1]);
        var rock = Assert.Single(layout.Props);
        Assert.Equal(("rock", 3, 2f), (rock.KindName, rock.Variant, rock.Scale));
    }

    /// <summary>
    /// The first value is the document, the second the problem text without the file and level in
    /// front. In the interpolated strings a doubled brace is one JSON brace, so three in a row open
    /// an object and then insert a constant. The quotes are swapped one for one, which keeps
    /// columns true: the first document is 14 characters long and its error is reported at column
    /// 15, just past the end. A row should hold a single mistake, since the whole message is
    /// compared.
    /// </summary>
    public static TheoryData<string, string> BadDocuments => new()
    {
        // Not JSON, or not one object.
        { "{'playerPoz': ", "not valid JSON at line 1, column 15" },
        { "[1, 2]", "the file must hold one JSON object" },

        // Wrong type of value, unknown or missing fields.
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't', 'health': 'lots'}}]}}", "bottles[0].health: expected a whole number" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't', 'heatlh': 60}}]}}", "bottles[0].heatlh: unknown field" },
        { $"{{{Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't'}}]}}", "playerPoz: missing: every level needs its firing position" },
        { $"{{{Poz}, 'bottles': []}}", "bottles: a level needs at least one bottle" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'color': 'green', 'on': 't'}}]}}", "bottles[0].shape: missing" },

        // Unknown kinds, one per registry.
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'jar', 'color': 'green', 'on': 't'}}]}}", "bottles[0].shape: unknown shape \"jar\" (known: wine, jug, beer, potion, soda, flask)" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'red', 'on': 't'}}]}}", "bottles[0].color: unknown colour \"red\" (known: green, brown, clear, blue)" },
        { $"{{{Poz}, 'supports': [{{'kind': 'bench', 'position': [0, 0, -9]}}], 'bottles': [{{'shape': 'wine', 'color': 'green', 'position': [0, 0, -9]}}]}}", "supports[0].kind: unknown support \"bench\" (known: table, shelf, crate, post, barrel, explosiveCrate, missileCrate, raft, movingCart, wheelCarrier, swingingTable, rockingTable, spinningTable, tippingFence, walker, hoverBot)" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't'}}], 'props': [{{'kind': 'statue', 'position': [4, 0, -9]}}]}}", "props[0].kind: unknown prop \"statue\" (known: pine, oak, palm, cactus, rock, grass, fence, crate, barrel, cart, boat, raft, balloon, bomb, stopwatch, ammoBox, bottleSpawner, track)" },

        // Values out of range.
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't', 'health': 0}}]}}", "bottles[0].health: 0 is out of range 1 to 10000" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'position': [0, 0, -400]}}]}}", "bottles[0].position: [0, 0, -400] is out of range: x and z within ±150, y from -5 to 30" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't', 'tier': 1}}]}}", "bottles[0].tier: 1 is out of range: a table has tiers 0 to 0" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't', 'position': [0.9, 0, 0]}}]}}", "bottles[0].position: (0.9, 0) is off the table's face, which holds x within ±0.52 and z within ±0.27" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't', 'position': [0, 0.3, 0]}}]}}", "bottles[0].position: the height must be 0 on a support: things stand on its face" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't'}}], 'props': [{{'kind': 'rock', 'variant': 9, 'position': [4, 0, -9]}}]}}", "props[0].variant: 9 is out of range: a rock has variants 0 to 3" },

        // References and shapes of values the reader checks itself.
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 'shelf1'}}]}}", "bottles[0].on: no support with the id \"shelf1\" is listed before this" },
        { $"{{{Poz}, 'supports': [{{'id': 'c', 'kind': 'crate', 'position': [0, 0, -9]}}, {{'id': 'c', 'kind': 'crate', 'position': [1, 0, -9]}}], 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 'c'}}]}}", "supports[1].id: \"c\" is used by an earlier support" },
        { $"{{'playerPoz': {{'position': [0, 1.6]}}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't'}}]}}", "playerPoz.position: expected [x, y, z], found 2 numbers" },

        // A key given twice, whose last copy would win unseen.
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't'}}, {{'shape': 'wine', 'color': 'green', 'color': 'blue', 'on': 't'}}]}}", "bottles[1].color: given twice: each key once" },
        { $"{{{Poz}, {Table}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'on': 't'}}], 'bottles': []}}", "bottles: given twice: each key once" },
    };

    /// <summary>
    /// Compares the complete message, so a second problem added to it, or a changed path to the
    /// field, fails the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadDocuments))]
    public void Read_StopsWithOneErrorNamingFileLevelAndField(string document, string problem)
    {
        // Throws accepts this exact exception type, not a derived one, so a JSON parser's own
        // exception escaping from the reader would fail here.
        var error = Assert.Throws<LevelDataException>(() => Read(document));

        Assert.Equal($"{File}: {Label}: {problem}", error.Message);
        Assert.Equal(File, error.File);
        Assert.Equal(Label, error.Level);
    }

    /// <summary>
    /// Replaces every single quote, so a test document cannot hold an apostrophe inside a value.
    /// </summary>
    private static LevelLayout Read(string document) => LevelReader.Read(document.Replace('\'', '"'), File, Label);

    /// <summary>
    /// Turning an offset by 90 degrees in floats leaves tiny remainders, so stacked positions are
    /// compared within a millimetre instead of exactly.
    /// </summary>
    private static readonly Tests.Core.VectorComparer Near = new(0.001f);
}
