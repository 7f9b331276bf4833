namespace Turnout.Platform.Animation;

/// <summary>One frame's travel of an animated body, and the way it then faces, both in the world.</summary>
public readonly record struct RootMotion(Vector3 Shift, Quaternion Rotation);
