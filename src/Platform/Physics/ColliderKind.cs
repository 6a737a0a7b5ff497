namespace ShatterRange.Platform.Physics;

/// <summary>The shape <see cref="ColliderFitting"/> wraps around a box of mesh bounds.</summary>
public enum ColliderKind
{
    /// <summary>The box itself: crates, tables, shelves, planks.</summary>
    Box,

    /// <summary>An upright cylinder as tall as the box and as wide as its wider side: bottles, posts, barrels.</summary>
    Cylinder,

    /// <summary>A capsule along the box's longest side: figures, logs, rounded props.</summary>
    Capsule,

    /// <summary>A sphere as wide as the box's longest side: balls, bombs, round fruit.</summary>
    Sphere,
}
