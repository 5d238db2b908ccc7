namespace Shanhe.Game.Screens.Bag;

/// <summary>Where a dragged entry came from and where it went: both are cells, the same one when it went back.</summary>
public readonly record struct ItemMainListEventStruct(SceneObject FromObject, SceneObject ToObject);
