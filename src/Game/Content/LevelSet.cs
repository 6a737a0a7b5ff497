using ShatterRange.Platform.Core;

namespace ShatterRange.Content;

/// <summary>The roots of every level the "GamePlay" scene holds, all inactive until set-up picks one.</summary>
public sealed record LevelSet(SceneObject[] Levels, SceneObject[] NotMissLevels, SceneObject[] ArcadeLevels);
