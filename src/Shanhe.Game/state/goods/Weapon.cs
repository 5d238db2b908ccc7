/*
 * Sets equipType before Init runs; Hero.RelinkEquips later restores weapons by it.
 */
namespace Shanhe.Game.State.Goods;

public sealed class Weapon : HeroEquip
{
    public Weapon() => equipType = GoodsType.Weapon;

    public Weapon(string id, int num) : this() => Init(id, num);
}
