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

    private static Player OnMap() => GamePlayer.InOpenCountry(seed: 5).SwitchTo(SceneNames.Explore).Settle();
}
