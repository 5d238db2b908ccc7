namespace Shanhe.Dev.Shots;

/// <summary>The tabs of the hero page over the world map, each shown on its own with a real hero.</summary>
public static class HeroShots
{
    /// <summary>Guo Jia: two traits, one battle skill and two empty slots.</summary>
    private const string Drinker = "1108";

    /// <summary>A starting hero who sets out with a weapon and an armour.</summary>
    private const string Armed = "1002";

    /// <summary>His numbers, his health, his skill slots and his traits; wounded, so that the mark shows.</summary>
    [Shot]
    public static Player HeroAttrsPanel()
    {
        var player = OnMap();
        var hero = new Hero(Drinker) { curHp = 0 };
        HeadUIManager.GetInstance.Open<Shanhe.Game.Screens.Heroes.HeroAttrsPanel>()?.SetData(hero);
        return player.Settle().Wait(0.5f);
    }

    /// <summary>Lu Heng's slots: a weapon and an armour worn, two treasures still to find.</summary>
    [Shot]
    public static Player HeroEquipPanel()
    {
        var player = OnMap();
        HeadUIManager.GetInstance.Open<Shanhe.Game.Screens.Heroes.HeroEquipPanel>()?.InitUI(new Hero(Armed));
        return player.Settle().Wait(0.5f);
    }

    /// <summary>Lu Heng's troop, its grades and counters, and the other troops of its type.</summary>
    [Shot]
    public static Player HeroArmsPanel()
    {
        var player = OnMap();
        HeadUIManager.GetInstance.Open<Shanhe.Game.Screens.Heroes.HeroArmsPanel>()?.InitUI(new Hero(Armed));
        return player.Settle().Wait(0.5f);
    }

    /// <summary>
    /// Guo Jia's level-up sheet, which no screen opens yet: hurt, so that his health gauge stands short, and his point
    /// set aside for strategy attack.
    /// </summary>
    [Shot]
    public static Player HeroPotentialUI()
    {
        var player = OnMap();
        var hero = new Hero(Drinker);
        hero.curHp = hero.GetMaxHp() * 2 / 3;
        var sheet = HeadUIManager.GetInstance.Open<Shanhe.Game.Screens.Heroes.HeroPotentialUI>()!;
        sheet.InitUI(hero, () => HeadUIManager.GetInstance.Close<Shanhe.Game.Screens.Heroes.HeroPotentialUI>());
        player.Settle();
        return player.Click("Btn_Jiadian_AttrApatk").Settle().Wait(0.6f);
    }

    private static Player OnMap() => GamePlayer.InOpenCountry(seed: 5).SwitchTo(SceneNames.Explore).Settle();
}
