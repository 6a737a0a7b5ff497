namespace ShatterRange.Targets;

/// <summary>A figure that patrols its waypoints.</summary>
public sealed class EnemyAi : WaypointPatrol;
