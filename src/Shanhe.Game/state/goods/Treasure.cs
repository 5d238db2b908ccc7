/*
 * Stamps hero equipment with the equipType that Hero.RelinkEquips reads to rebuild treasures.
 */
namespace Shanhe.Game.State.Goods;

public sealed class Treasure : HeroEquip
{
    public Treasure() => equipType = GoodsType.Treasure;

    public Treasure(string id, int num) : this() => Init(id, num);
}
