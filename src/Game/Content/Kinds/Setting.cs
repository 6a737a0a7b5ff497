using System.Globalization;

namespace ShatterRange.Content.Kinds;

/// <summary>A number a level file may give one piece of a kind (a cart's speed, a walker's route), with its default and range.</summary>
public readonly record struct Setting(string Name, float Default, float Min, float Max)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Name} ({Min} to {Max}, default {Default})");
}
