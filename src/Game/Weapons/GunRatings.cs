namespace ShatterRange.Weapons;

/// <summary>The gun page's five rating bars for one gun, each 0 to 1.</summary>
public readonly record struct GunRatings(float Weight, float Accuracy, float Capacity, float FireRate, float Power);
