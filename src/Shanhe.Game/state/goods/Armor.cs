/*
 * Both constructors set equipType; only the one with an id rolls values.
 */
namespace Shanhe.Game.State.Goods;

public sealed class Armor : HeroEquip
{
    public Armor() => equipType = GoodsType.Armor;

    public Armor(string id, int num) : this() => Init(id, num);
}
