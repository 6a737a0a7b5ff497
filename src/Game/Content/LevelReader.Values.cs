/*
 * Sets the limits of a level file and gives the rest of the reader its shared value checks. The
 * methods that read entries pass each raw value here with its field path, such as
 * "bottles[2].scale", and get back a usable value or an exception from Fail naming that path.
 * FieldOf and ExpectedValue serve the other route, where deserializing itself fails: they turn the
 * parser's path into the same form and say what belonged there.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using ShatterRange.Content.Kinds;

namespace ShatterRange.Content;

internal sealed partial class LevelReader
{
    /// <summary>How far from the level's origin anything may stand, in metres: the scenery ends not far beyond.</summary>
    public const float MaxReach = 150f;

    /// <summary>
    /// Bounds of y in metres, both included, for the eye and for things on the ground. On a support
    /// the height comes from its face instead and is not compared with these.
    /// </summary>
    public const float MinHeight = -5f;
    public const float MaxHeight = 30f;
    /// <summary>
    /// Scale limits for supports and props, both included; an entry without a scale gets 1.
    /// </summary>
    public const float MinScale = 0.25f;
    public const float MaxScale = 4f;
    public const float MinBottleScale = 0.5f;
    public const float MaxBottleScale = 2f;
    /// <summary>
    /// Health and time bonus are compared as floats in InRange and cast back to int, which loses
    /// nothing at these sizes.
    /// </summary>
    public const int MaxHealth = 10_000;
    public const int MaxTimeBonus = 120;

    /// <summary>More bottles than the timer and the magazine can be made to fit; the busiest shipped level has 15.</summary>
    public const int MaxBottles = 40;

    /// <summary>Supports and props together; the busiest shipped level has about 50.</summary>
    public const int MaxPieces = 200;

    /// <summary>What fits on a level's tile.</summary>
    public const int MaxTitleLength = 32;

    // What each field holds, for a value of the wrong type; keyed by the last name of the field's path.
    private static readonly Dictionary<string, string> ExpectedValues = new(StringComparer.Ordinal)
    {
        ["title"] = "a name in quotes",
        ["playerPoz"] = "an object with \"position\" and \"yaw\"",
        ["supports"] = "a list of supports",
        ["bottles"] = "a list of bottles",
        ["props"] = "a list of props",
        ["position"] = "[x, y, z] in metres",
        ["yaw"] = "a number of degrees",
        ["scale"] = "a number",
        ["health"] = "a whole number",
        ["timeBonus"] = "a whole number of seconds",
        ["tier"] = "a whole number",
        ["variant"] = "a whole number",
        ["shape"] = "a name in quotes",
        ["color"] = "a name in quotes",
        ["kind"] = "a name in quotes",
        ["id"] = "a name in quotes",
        ["on"] = "a support's id in quotes",
        ["physical"] = "true or false",
        ["pendulum"] = "true or false",
        ["pendulumBottle"] = "true or false",
        ["settings"] = "an object of named numbers",
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write "throw Fail(...)"
    /// inside ?? and ?: expressions.
    /// </summary>
    private LevelDataException Fail(string field, string problem, Exception? inner = null) => new(file, label, field, problem, inner);

    private void RejectUnknown(Dictionary<string, JsonElement>? unknown, string field)
    {
        // Unknown is null or empty when each key of the entry was recognised.
        if (unknown is { Count: > 0 })
        {
            // One name is enough, as the first fault ends the reading. At the root the field is
            // empty and the name stands alone, without a leading dot.
            string name = unknown.Keys.First();
            throw Fail(field.Length == 0 ? name : $"{field}.{name}", "unknown field");
        }
    }

    /// <summary>
    /// Only null counts as missing; an empty string passes and is left to the caller's next check.
    /// </summary>
    private string Required(string? value, string field) =>
        value ?? throw Fail(field, "missing");

    private T Lookup<T>(KindRegistry<T> kinds, string name, string field)
        where T : notnull =>
        kinds.TryGet(name, out var kind) ? kind : throw Fail(field, $"unknown {kinds.Family} \"{name}\" (known: {string.Join(", ", kinds.Names)})");

    /// <summary>
    /// Used where a position is mandatory; Place itself lets something on a support omit it and
    /// stand at the face's centre.
    /// </summary>
    private Vector3 LevelPoint(float[]? position, string field)
    {
        var point = Vector(position ?? throw Fail(field, "missing"), field);
        // Written as a negated "within range" so that NaN, which fails every comparison, is
        // refused too. For example, [0, 30.5, 0] fails on y alone.
        if (!(MathF.Abs(point.X) <= MaxReach && MathF.Abs(point.Z) <= MaxReach && point.Y >= MinHeight && point.Y <= MaxHeight))
        {
            throw Fail(field, $"{Format(point)} is out of range: x and z within ±{MaxReach}, y from {MinHeight} to {MaxHeight}");
        }

        return point;
    }

    private Vector3 Vector(float[] values, string field) =>
        values.Length == 3 ? new Vector3(values[0], values[1], values[2]) : throw Fail(field, $"expected [x, y, z], found {values.Length} numbers");

    /// <summary>
    /// A missing angle means 0. The limit holds for the angle as written; Place may add a support's
    /// own yaw to it afterwards.
    /// </summary>
    private float Angle(float? degrees, string field) => InRange(degrees ?? 0f, -360f, 360f, field);

    private float InRange(float value, float min, float max, string field) =>
        value >= min && value <= max ? value : throw Fail(field, $"{value.ToString(CultureInfo.InvariantCulture)} is out of range {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>
    /// Turns "$.bottles[2].health" into "bottles[2].health", and "$" or no path into the empty
    /// field that stands for the whole file.
    /// </summary>
    private static string FieldOf(string? path) =>
        path is null or "$" ? "" : path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : path.TrimStart('$');

    private static string ExpectedValue(string field)
    {
        // The last name decides: "bottles[2].health" gives "health", while "playerPoz.position[1]"
        // gives "position[1]" and so "a number".
        string last = field[(field.LastIndexOf('.') + 1)..];
        int bracket = last.IndexOf('[', StringComparison.Ordinal);
        if (bracket >= 0)
        {
            // An item of a list: a number of a position, else a whole entry.
            return last.StartsWith("position", StringComparison.Ordinal) ? "a number" : "an object";
        }

        // Setting names differ by kind and are not in the table, so they are recognised by the
        // ".settings." before them.
        return field.Contains(".settings.", StringComparison.Ordinal) ? "a number" : ExpectedValues.GetValueOrDefault(last, "another type of value");
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point, so 1.5 cannot be mistaken for two
    /// items of the comma-separated list.
    /// </summary>
    private static string Format(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"[{v.X}, {v.Y}, {v.Z}]");
}
