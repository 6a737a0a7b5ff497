namespace ShatterRange.Content.Kinds;

/// <summary>
/// The kinds of one family (bottle shapes, supports, props ...) by the name the level files use. The
/// parser only looks names up here, so a new kind is one <see cref="Register"/> call.
/// </summary>
public sealed class KindRegistry<T>
    where T : notnull
{
    private readonly Dictionary<string, T> kinds = new(StringComparer.Ordinal);

    /// <param name="family">What one kind is called in error messages ("shape", "support").</param>
    public KindRegistry(string family) => Family = family;

    public string Family { get; }

    public IReadOnlyCollection<string> Names => kinds.Keys;

    public void Register(string name, T kind)
    {
        if (!kinds.TryAdd(name, kind))
        {
            throw new ArgumentException($"A {Family} named \"{name}\" is registered already.", nameof(name));
        }
    }

    public bool TryGet(string name, out T kind) => kinds.TryGetValue(name, out kind!);
}
