namespace Shanhe.Engine.Scenes;

/// <summary>Marks a component's member that cloning leaves out: one derived from others, or state of one instance.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
