namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>The chest on the board. Whoever a trigger lets open it gets its goods, and the chest goes.</summary>
public sealed class BattleTreasureChest : Component
{
    /// <summary>Nothing sets it: a chest is opened once because it goes with its opening.</summary>
    public bool isOpen;
    public LogicTile logicTile = null!;
    public MaterialBag bag = new();

    /// <summary>Fills it with the goods, equipment rolled one piece at a time as loot of battle.</summary>
    public void Init(LogicTile tile, IReadOnlyDictionary<string, int> goods)
    {
        (logicTile, bag) = (tile, new MaterialBag());
        foreach (var (id, count) in goods)
        {
            if (Global.GetTypeByID(id) != IDType.Equip) bag.Add(id, count);
            else
            {
                for (var i = 0; i < count; i++)
                {
                    if (HeroEquip.CreateNewHeroEquip(GoodsResource.BattleDrop, id) is { } piece) bag.Add(piece);
                }
            }
        }

        MessageCenter.Add(this, nameof(GetTreasure));
    }

    /// <summary>
    /// A trigger opens it. The request is marked as taken, so that a trigger whose chest is already gone goes on at
    /// once; the opener's story goes on when the goods have been shown.
    /// </summary>
    public void GetTreasure(MessageData message)
    {
        if (isOpen || message.data is not HeroTalkMessage request) return;
        request.isAnswered = true;
        logicTile.SetBarrier(BattleBarrierType.None);
        Owner.Destroy();
        SetAwards(request.Callback);
    }

    public void SetAwards(Action? callback)
    {
        var goods = bag.Stacks().ToList();
        PopBoxUICanvas.GetInstance.ShowBattlePopBox(goods, callback);
        Grid.battleSceneManager?.battleSceneData.AddDrop(goods);
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);
}
