namespace ShatterRange.Gameplay;

/// <summary>The outdoor setting a level is played in.</summary>
public enum Scenery
{
    /// <summary>Green fields: <c>greenEnvironment</c> and <c>greenPlan</c>.</summary>
    Green,

    /// <summary>Both desert objects.</summary>
    Desert,

    /// <summary>Water with the green surroundings: <c>WaterEnvironment</c> and <c>greenEnvironment</c>.</summary>
    Water,
}
