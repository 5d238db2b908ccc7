namespace Shanhe.Game.Screens.Goods;

/// <summary>What a tap on a goods card tells the grid's owner.</summary>
public sealed record ItemMainTableEventStruct(BaseGoods item, SceneObject itemCard);
