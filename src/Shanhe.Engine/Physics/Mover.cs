namespace Shanhe.Engine.Physics;

/// <summary>
/// Marks an object that goes about the world, with its colliders on it or below it. Contacts are only looked for where
/// a mover takes part, so the still parts of the world never touch each other, and a mover never touches itself.
/// The contacts of its colliders are also told to its own object.
/// </summary>
public sealed class Mover : Component;
