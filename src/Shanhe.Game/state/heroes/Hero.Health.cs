namespace Shanhe.Game.State.Heroes;

// HP, and the props that are used on a hero.
public partial class Hero
{
    private const string HealsShareKey = "hpmaxRatio";
    private const string GiftKey = "6105";
    private const int HobbyGiftFactor = 2;

    public bool IsCanBattle() => curHp > 0;

    /// <summary>Brings the maximum up to date and keeps the damage taken. It neither fells nor revives him.</summary>
    public void RefreshHP()
    {
        var newMax = GetMaxHp();
        if (curHp > 0) curHp = Math.Max(1, newMax + curHp - maxHp);
        maxHp = newMax;
    }

    public void AddHp(int amount) => curHp = Math.Min(curHp + amount, maxHp);

    /// <summary>Applies one prop, which the caller takes from the bag. Healing revives a fallen hero.</summary>
    public void AddPropAttr(Prop prop)
    {
        foreach (var (key, value) in ((PropConf)prop.conf).effect)
        {
            if (key == AttrName.Hp) Heal(value);
            else if (key == HealsShareKey) Heal(value * maxHp);
            else if (key == GiftKey) ReceiveGift(prop, value);
            else AddLastingBonus(key, value);
        }
    }

    private void Heal(float amount)
    {
        if (curHp < maxHp) AddHp((int)amount);
    }

    private void ReceiveGift(Prop gift, float points) =>
        Grid.userData.ChangeHeroFriendlys(heroId, (int)(gift.conf.sectype == conf.hobbies ? HobbyGiftFactor * points : points));

    private void AddLastingBonus(string name, float amount)
    {
        propAttr[name] = GetAttrByProp(name) + amount;
        if (name == AttrName.Tongyu) RefreshHP();
    }
}
