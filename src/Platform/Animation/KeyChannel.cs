namespace ShatterRange.Platform.Animation;

/// <summary>Keyed values of one animated property, kept in time order and sampled by linear interpolation.</summary>
internal sealed class KeyChannel<T>(Func<T, T, float, T> interpolate)
    where T : struct
{
    private readonly List<(float Time, T Value)> keys = [];

    public bool IsEmpty => keys.Count == 0;

    /// <summary>Adds a key; a key at the same time as an earlier one comes after it, making a jump.</summary>
    public void Add(float time, T value) => keys.Insert(keys.FindLastIndex(k => k.Time <= time) + 1, (time, value));

    /// <summary>The value at <paramref name="time"/>; before the first key the first value, after the last the last.</summary>
    public T Sample(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int i = 1; i < keys.Count; i++)
        {
            if (time < keys[i].Time)
            {
                var (fromTime, from) = keys[i - 1];
                return interpolate(from, keys[i].Value, (time - fromTime) / (keys[i].Time - fromTime));
            }
        }

        return keys[^1].Value;
    }
}
