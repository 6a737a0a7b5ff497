/*
 * Turns the text of a level into a LevelLayout in two stages. Parse checks the syntax and the
 * repeated keys and deserializes a LevelDocument; Read then checks and converts that document list
 * by list. Supports come first because they fill supportsById, which Place searches when a later
 * support, a bottle or a prop names what it stands on. That dictionary belongs to a single level,
 * so the static Read creates a new reader for each call.
 */
using System.Text.Json;
using ShatterRange.Content.Format;
using ShatterRange.Content.Kinds;

namespace ShatterRange.Content;

/// <summary>
/// Reads one level file into a <see cref="LevelLayout"/>, checking every field: the first fault stops
/// the reading with one <see cref="LevelDataException"/> that names the file, the level and the field.
/// </summary>
internal sealed partial class LevelReader
{
    /// <summary>
    /// Lets hand-written files hold comments and a comma after the last item; both are gone once
    /// the text is parsed.
    /// </summary>
    private static readonly JsonDocumentOptions DocumentOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly string file;
    private readonly string label;
    /// <summary>
    /// Filled by Support as the list is read, so at any moment it holds just the supports listed so
    /// far. Ids are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, PlacedPiece> supportsById = new(StringComparer.Ordinal);

    private LevelReader(string file, string label)
    {
        this.file = file;
        this.label = label;
    }

    /// <param name="file">The file's path in the content folder, for the error messages.</param>
    /// <param name="label">The level's name in error messages ("level 7").</param>
    public static LevelLayout Read(string json, string file, string label) => new LevelReader(file, label).Read(json);

    private LevelLayout Read(string json)
    {
        // The order of the steps below decides which fault is reported when a file has several.
        var document = Parse(json);
        RejectUnknown(document.Unknown, "");
        var poz = document.PlayerPoz ?? throw Fail("playerPoz", "missing: every level needs its firing position");
        RejectUnknown(poz.Unknown, "playerPoz");
        var eye = LevelPoint(poz.Position, "playerPoz.position");
        float yaw = Angle(poz.Yaw, "playerPoz.yaw");

        // Must run before bottles and props, whose "on" is looked up among the supports this call
        // registers.
        var supports = Each(document.Supports, "supports", Support);
        var bottles = Each(document.Bottles, "bottles", Bottle);
        // Covers both an empty list and a missing one, as Each returns an empty list for null.
        if (bottles.Count == 0)
        {
            throw Fail("bottles", "a level needs at least one bottle");
        }

        var props = Each(document.Props, "props", Prop);
        CheckCounts(bottles.Count, supports.Count + props.Count);
        return new LevelLayout(label, eye, yaw, supports, bottles, props) { Title = Title(document.Title) };
    }

    /// <summary>
    /// Runs after the lists are read, so a fault in a single entry is reported before an excessive
    /// count. Supports and props share one limit: 150 supports and 51 props make 201 and fail,
    /// under "props".
    /// </summary>
    private void CheckCounts(int bottles, int pieces)
    {
        if (bottles > MaxBottles)
        {
            throw Fail("bottles", $"{bottles} bottles are too many: a level holds at most {MaxBottles}");
        }

        if (pieces > MaxPieces)
        {
            throw Fail("props", $"{pieces} supports and props are too many: a level holds at most {MaxPieces}");
        }
    }

    /// <summary>
    /// No title is allowed, but a blank one is a fault: "   " trims to length 0. Spaces at the ends
    /// do not count towards the limit, and a line break or tab inside is refused as a control
    /// character.
    /// </summary>
    private string? Title(string? title)
    {
        if (title is null)
        {
            return null;
        }

        string trimmed = title.Trim();
        return trimmed.Length is > 0 and <= MaxTitleLength && !trimmed.Any(char.IsControl) ? trimmed
            : throw Fail("title", $"must be 1 to {MaxTitleLength} characters on one line");
    }

    /// <summary>
    /// Parses to a JsonDocument first because repeated keys can still be seen there; in the
    /// deserialized LevelDocument they would already have been merged.
    /// </summary>
    private LevelDocument Parse(string json)
    {
        JsonDocument parsed;
        try
        {
            parsed = JsonDocument.Parse(WithoutByteOrderMark(json), DocumentOptions);
        }
        catch (JsonException e)
        {
            throw Fail("", $"not valid JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}", e);
        }

        // The parsed document uses pooled memory that is returned on disposal, so both the
        // duplicate check and the deserializing happen inside this block.
        using (parsed)
        {
            // A root of null, a list or a bare value stops here, so the deserializing below starts
            // from an object.
            if (parsed.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw Fail("", "the file must hold one JSON object");
            }

            RejectDuplicates(parsed.RootElement, "");

            try
            {
                return parsed.Deserialize(LevelJsonContext.Default.LevelDocument)!;
            }
            catch (JsonException e)
            {
                // The exception's path leads to the value of the wrong type. For
                // "$.bottles[2].health" the message names bottles[2].health and expects a whole
                // number.
                string field = FieldOf(e.Path);
                throw Fail(field, $"expected {ExpectedValue(field)}", e);
            }
        }
    }

    // Editors that save UTF-8 with a byte-order mark (Notepad among them) put one before the first brace;
    // the parser takes it for a stray character, so a file a player saved there would never read.
    private static string WithoutByteOrderMark(string json) => json.StartsWith('\uFEFF') ? json[1..] : json;

    // The parser lets the last of two equal keys win, which hides a typo'd copy; a hand-written file means one.
    private void RejectDuplicates(JsonElement element, string path)
    {
        // Walks the whole tree, building paths in the form the other checks use: item 2 of
        // "bottles" is "bottles[2]", and its health "bottles[2].health". Plain values end the
        // recursion, and the parser's own depth limit bounds it.
        if (element.ValueKind == JsonValueKind.Array)
        {
            int i = 0;
            foreach (var item in element.EnumerateArray())
            {
                RejectDuplicates(item, $"{path}[{i++}]");
            }
        }
        else if (element.ValueKind == JsonValueKind.Object)
        {
            // One set per object, since the same key may well appear in sibling entries. Keys that
            // differ in case count as different.
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var property in element.EnumerateObject())
            {
                string field = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
                if (!seen.Add(property.Name))
                {
                    throw Fail(field, "given twice: each key once");
                }

                RejectDuplicates(property.Value, field);
            }
        }
    }

    /// <summary>
    /// Reads the entries in file order, on which the "listed before this" rule for supports
    /// depends. A null list gives an empty result, but a null entry within a list is a fault.
    /// </summary>
    private List<T> Each<TEntry, T>(List<TEntry>? entries, string field, Func<TEntry, string, T> read)
        where TEntry : class
    {
        var items = new List<T>();
        for (int i = 0; i < (entries?.Count ?? 0); i++)
        {
            string at = $"{field}[{i}]";
            items.Add(read(entries![i] ?? throw Fail(at, "expected an object, found null"), at));
        }

        return items;
    }

    private PlacedPiece Support(PieceEntry entry, string field)
    {
        // The piece is placed before its own id is registered, so a support can stand only on an
        // earlier one, never on itself, and chains of carriers cannot form a loop.
        var piece = Piece(entry, field, ContentKinds.Supports);
        // The id is optional; without one nothing can name this support in "on".
        if (entry.Id is { } id)
        {
            if (id.Length == 0)
            {
                throw Fail($"{field}.id", "must not be empty");
            }

            if (!supportsById.TryAdd(id, piece))
            {
                throw Fail($"{field}.id", $"\"{id}\" is used by an earlier support");
            }
        }

        return piece;
    }

    /// <summary>
    /// An id on a prop is refused instead of ignored, since an "on" that named it would find
    /// nothing.
    /// </summary>
    private PlacedPiece Prop(PieceEntry entry, string field) =>
        entry.Id is null ? Piece(entry, field, ContentKinds.Props) : throw Fail($"{field}.id", "only supports have ids (nothing stands on a prop)");

    private PlacedPiece Piece(PieceEntry entry, string field, KindRegistry<PieceKind> kinds)
    {
        RejectUnknown(entry.Unknown, field);
        string name = Required(entry.Kind, $"{field}.kind");
        var kind = Lookup(kinds, name, $"{field}.kind");
        int variant = entry.Variant ?? 0;
        // Variants are numbered from 0, so a kind with 3 of them accepts 0, 1 and 2.
        if (variant < 0 || variant >= kind.Variants)
        {
            throw Fail($"{field}.variant", $"{variant} is out of range: a {name} has variants 0 to {kind.Variants - 1}");
        }

        float scale = InRange(entry.Scale ?? 1f, MinScale, MaxScale, $"{field}.scale");
        // Position and yaw come back in the level's space even when the entry gave an offset on a
        // support. The scale is the entry's own; a support's scale affects only where the piece
        // lands.
        var (position, yaw, carrier) = Place(entry.On, entry.Tier, entry.Position, entry.Yaw, field);
        return new PlacedPiece(name, kind, variant, position, yaw, scale) { Carrier = carrier, Settings = Settings(entry.Settings, kind, $"{field}.settings") };
    }

    private BottlePlacement Bottle(BottleEntry entry, string field)
    {
        RejectUnknown(entry.Unknown, field);
        var shape = Lookup(ContentKinds.Shapes, Required(entry.Shape, $"{field}.shape"), $"{field}.shape");
        var color = Lookup(ContentKinds.Colors, Required(entry.Color, $"{field}.color"), $"{field}.color");
        var (position, yaw, carrier) = Place(entry.On, entry.Tier, entry.Position, entry.Yaw, field);
        // A missing health takes the default, which goes through the same range check as a given
        // one.
        int health = (int)InRange(entry.Health ?? BottlePlacement.DefaultHealth, 1, MaxHealth, $"{field}.health");
        int timeBonus = (int)InRange(entry.TimeBonus ?? 0, 0, MaxTimeBonus, $"{field}.timeBonus");
        float scale = InRange(entry.Scale ?? BottlePlacement.DefaultScale, MinBottleScale, MaxBottleScale, $"{field}.scale");
        bool pendulum = entry.Pendulum ?? false;
        // Only an explicit true is refused; false on an ordinary bottle says nothing new and
        // passes.
        if (entry.PendulumBottle is true && !pendulum)
        {
            throw Fail($"{field}.pendulumBottle", "only a pendulum bottle (\"pendulum\": true) chooses the fence's direction");
        }

        return new BottlePlacement(shape, color, position, yaw, health, timeBonus, entry.Physical ?? true, scale, pendulum, entry.PendulumBottle ?? false) { Carrier = carrier };
    }

    /// <summary>
    /// Keeps only the settings the file gave. PlacedPiece.Setting falls back to the kind's default
    /// for the rest, so leaving one out here is what makes its default apply.
    /// </summary>
    private Dictionary<string, float> Settings(Dictionary<string, float>? given, PieceKind kind, string field)
    {
        var settings = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var (name, value) in given ?? [])
        {
            // When no name matches, FirstOrDefault yields a default setting whose Name is null,
            // which the next check relies on.
            var setting = kind.Settings.FirstOrDefault(s => s.Name == name);
            if (setting.Name is null)
            {
                string known = kind.Settings.Length == 0 ? "this kind has none" : $"known: {string.Join(", ", kind.Settings)}";
                throw Fail($"{field}.{name}", $"unknown setting ({known})");
            }

            // The range is the setting's own, both ends included.
            settings[name] = InRange(value, setting.Min, setting.Max, $"{field}.{name}");
        }

        return settings;
    }
}
