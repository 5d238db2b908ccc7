namespace Shanhe.Game.State.Heroes;

// The talent tree and traits.
public partial class Hero
{
    /// <summary>For each layer from the first, how many nodes of the layer below must be learned.</summary>
    private static readonly int[] layerGates = [0, 3, 3, 3, 2, 2];

    public bool HasTalentCanLearn() => talent > 0;

    public void ChangeTalent(int points)
    {
        talent += points;
        Grid.AnnounceToPanels(Team.RedDotMessage);
    }

    /// <summary>In spite of the name, true means that the layer is open.</summary>
    public bool CheckIsLockLayerTalent(int layer) =>
        layer >= 1 && layer <= layerGates.Length
        && heroTalents.Count(node => node.isLearn && node.layer == layer - 1) >= layerGates[layer - 1];

    public void LearnTalent(HeroTalent node)
    {
        if (node.isLearn || !HasTalentCanLearn() || !CheckIsLockLayerTalent(node.layer)) return;
        node.isLearn = true;
        ChangeTalent(-1);
        foreach (var (key, value) in node.conf.effect)
        {
            if (key == HeroTalent.GivesTrait) AddFeature(value);
            else if (key == HeroTalent.GivesSkill) AddSkill(value);
            else if (key is AttrName.Hp or AttrName.HpRatio) RefreshHP();
        }
    }

    /// <summary>Gives the new trait, or null if he has it already.</summary>
    public HeroFeature? AddFeature(string id)
    {
        if (heroFeatures.Exists(owned => owned.id == id)) return null;
        if (!IsKnown(CharacteristicConf.GetCharacteristicConf(id), id)) return null;
        var trait = new HeroFeature(id);
        heroFeatures.Add(trait);
        RefreshHP();
        return trait;
    }

    private void InitTalents()
    {
        heroTalents = [];
        var ownTalents = TalentAvatarConf.GetHeroTalentAvatarConfs(heroId)?.solts;
        foreach (var slot in TalentTreeConf.GetAllTalentTreeConfs().Values)
        {
            if (!slot.soliderTalent.TryGetValue(soldier.TypeConf.type, out var troopTalent)) continue;
            var id = ownTalents?.GetValueOrDefault(slot.id) ?? troopTalent;
            if (IsKnown(HeroTalentConf.GetHeroTalentConf(id), id)) heroTalents.Add(new(id, slot.layer));
        }
    }
}
