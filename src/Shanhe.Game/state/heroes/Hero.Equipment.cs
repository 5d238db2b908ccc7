namespace Shanhe.Game.State.Heroes;

// The equipment slots. Moving a piece between the bag and a slot is the caller's work.
public partial class Hero
{
    public const int WeaponSlot = 0;
    public const int ArmorSlot = 1;
    public const int FirstTreasureSlot = 2;
    public const int SecondTreasureSlot = 3;
    public const int EquipSlotCount = 4;

    /// <summary>Whether the piece suits the slot and his troop. The level that it demands is not tested here.</summary>
    public bool IsCanAddEquip(HeroEquip equip, int index) => index switch
    {
        WeaponSlot => equip.conf.sectype is { } kind && soldier.TypeConf.weapon.Contains(kind),
        ArmorSlot => equip.conf.sectype is { } kind && soldier.TypeConf.armor.Contains(kind),
        FirstTreasureSlot or SecondTreasureSlot => equip.conf.type == GoodsType.Treasure,
        _ => false,
    };

    /// <summary>Whatever the slot held is dropped.</summary>
    public void AddEquip(HeroEquip equip, int index)
    {
        if (!IsCanAddEquip(equip, index)) return;
        heroEquips[index] = equip;
        RefreshHP();
    }

    /// <summary>Puts the piece in the first empty slot that takes it, and says whether there was one.</summary>
    public bool AddEquip(HeroEquip equip)
    {
        for (var index = 0; index < EquipSlotCount; index++)
        {
            if (heroEquips[index] is not null || !IsCanAddEquip(equip, index)) continue;
            AddEquip(equip, index);
            return true;
        }
        return false;
    }

    public HeroEquip? RemoveEquip(int index)
    {
        var equip = heroEquips[index];
        heroEquips[index] = null;
        RefreshHP();
        return equip;
    }

    private void InitEquip()
    {
        Wear(conf.weapon, WeaponSlot, id => new Weapon(id, 1));
        Wear(conf.armor, ArmorSlot, id => new Armor(id, 1));
        Wear(conf.treasure1, FirstTreasureSlot, id => new Treasure(id, 1));
        Wear(conf.treasure2, SecondTreasureSlot, id => new Treasure(id, 1));

        void Wear(string? id, int slot, Func<string, HeroEquip> make)
        {
            if (id is not (null or "0") && IsKnown(BaseEquipConf.GetEquip(id), id)) AddEquip(make(id), slot);
        }
    }

    // A save does not name classes, so each piece comes back as a plain HeroEquip.
    private void RelinkEquips()
    {
        if (heroEquips.Length != EquipSlotCount)
            throw new InvalidDataException($"Hero {heroId} was saved with {heroEquips.Length} equipment slots.");
        for (var index = 0; index < EquipSlotCount; index++)
        {
            if (heroEquips[index] is not { } saved) continue;
            var equip = saved.equipType switch
            {
                GoodsType.Weapon => DataStore.StringConvertToObject<Weapon>(saved.GetJsonConvertStr()),
                GoodsType.Armor => DataStore.StringConvertToObject<Armor>(saved.GetJsonConvertStr()),
                GoodsType.Treasure => DataStore.StringConvertToObject<Treasure>(saved.GetJsonConvertStr()),
                _ => saved,
            };
            equip.Expand();
            heroEquips[index] = equip;
        }
    }
}
