namespace Cedar.Platform.Physics;

/// <summary>A touch during one physics step, as told to the components on both sides of it.</summary>
/// <param name="Other">The object on the other side.</param>
/// <param name="Normal">The unit direction away from the other side.</param>
public readonly record struct Contact(SceneObject Other, Vector3 Point, Vector3 Normal);
