namespace Shanhe.Game.State.Saves;

/// <summary>Keeps a public field or property out of the save files.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
