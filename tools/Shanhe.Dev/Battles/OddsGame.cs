using Shanhe.Game;

namespace Shanhe.Dev.Battles;

/// <summary>
/// A new game from a birthplace, with its party raised to a level, armed from the shops and healed. A companion written
/// "1120:19" is raised to a level of his own, as the story's companions trail its leading hero.
/// </summary>
public sealed class OddsGame : GamePlayer
{
    /// <summary>The slots that shop gear is bought for, with the kind of goods each takes.</summary>
    private static readonly (int Slot, GoodsType Kind)[] Slots = [(Hero.WeaponSlot, GoodsType.Weapon), (Hero.ArmorSlot, GoodsType.Armor)];

    private OddsGame(int seed, string birthplace) : base(setup => Begin(setup, birthplace), seed, []) { }

    /// <param name="rank">The highest quality of the shop gear given: the dearest piece up to it that fits each hero.</param>
    public static OddsGame New(int seed, string birthplace, IEnumerable<string> companions, int level, int rank)
    {
        var game = new OddsGame(seed, birthplace);
        var team = Grid.userData.team;
        Dictionary<string, int> own = [];
        foreach (var written in companions)
        {
            var (id, lv) = written.Split(':') is [var hero, var given] && int.TryParse(given, out var number) ? (hero, number) : (written, level);
            team.AddHero(id);
            own[id] = lv;
        }

        foreach (var hero in team.GetAllHeros())
        {
            hero.AutoLvUp(own.GetValueOrDefault(hero.heroId, level));
            foreach (var (slot, kind) in Slots)
            {
                if (Dearest(hero, kind, slot, rank) is { } piece
                    && HeroEquip.CreateNewHeroEquip(GoodsResource.Awards, piece.id) is HeroEquip made) hero.AddEquip(made, slot);
            }

            hero.curHp = hero.maxHp;
        }

        return game;
    }

    private static BaseEquipConf? Dearest(Hero hero, GoodsType kind, int slot, int rank)
    {
        var fitting = slot == Hero.WeaponSlot ? hero.soldier.TypeConf.weapon : hero.soldier.TypeConf.armor;
        return BaseEquipConf.GetAllEquipConfs().Values
            .Where(piece => piece.type == kind && piece.canSell && piece.sectype is { } sort && fitting.Contains(sort)
                && piece.demand <= hero.GetLv() && int.TryParse(piece.quality, out var quality) && quality <= rank
                && piece.price > (hero.heroEquips[slot]?.conf.price ?? 0))
            .MaxBy(piece => piece.price);
    }

    private static void Begin(StageSetup setup, string birthplace)
    {
        GameStart.Begin(setup);
        Stage.Step(0);
        Grid.GameFirstInitData(LeadingHero.BornIn(AreaConf.GetAreaConf(birthplace)!));
    }
}
