namespace ShatterRange.Platform.Physics;

/// <summary>Two colliders, at least one of them a trigger, began to overlap.</summary>
internal readonly record struct TriggerEvent(ContactSide First, ContactSide Second);
