namespace ShatterRange.Content;

/// <summary>
/// A level file that cannot be used. The message names the file, the level and the field, as in
/// <c>levels/level07.json: level 7: bottles[2].shape: unknown shape "jar"</c>.
/// </summary>
public sealed class LevelDataException : Exception
{
    public LevelDataException(string file, string level, string field, string problem, Exception? inner = null)
        : base(field.Length == 0 ? $"{file}: {level}: {problem}" : $"{file}: {level}: {field}: {problem}", inner)
    {
        File = file;
        Level = level;
        Field = field;
        Problem = problem;
    }

    /// <summary>The file, relative to the content folder ("levels/level07.json").</summary>
    public string File { get; }

    public string Level { get; }

    /// <summary>The field's path in the file ("bottles[2].shape"); empty when the file as a whole is at fault.</summary>
    public string Field { get; }

    /// <summary>What is wrong, without the file, level and field.</summary>
    public string Problem { get; }

    /// <summary>The field and what is wrong with it, as a level's tile shows it ("bottles[2].shape: unknown shape").</summary>
    public string FieldAndProblem => Field.Length == 0 ? Problem : $"{Field}: {Problem}";
}
