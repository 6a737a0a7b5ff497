namespace ShatterRange.Targets;

/// <summary>A figure that patrols its waypoints; the patrol an <see cref="ok"/> freezes during the action shot.</summary>
public sealed class EnemyAiNew : WaypointPatrol;
