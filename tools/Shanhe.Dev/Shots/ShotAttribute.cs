namespace Shanhe.Dev.Shots;

/// <summary>
/// Marks a static method that brings a screen up and returns its player. The picture bears the method's name, which for a
/// panel is the panel's.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
