namespace Shanhe.Game.Cities.Records;

public sealed partial class City
{
    /// <summary>The visitor who spends the 15th and the 30th of each month in every city.</summary>
    public const string TravellingTraderID = "3103";

    /// <summary>The daily update: visitors come and go.</summary>
    public void TimeLapse(int timerMonth, int date)
    {
        for (var i = buildHeroes.Count - 1; i >= 0; i--)
        {
            var visitor = buildHeroes[i];
            visitor.TimeLapse();
            if (visitor.hasExitTime && visitor.time <= 0) RemoveBuildHero(visitor);
        }

        if (date is 15 or 30) Admit(new(TravellingTraderID, 1));
    }

    public void AddBuildHero(BuildHero buildHero)
    {
        if (Admit(buildHero)) Grid.Announce("RefreshNPC");
    }

    public void RemoveBuildHero(BuildHero buildHero)
    {
        buildHeroes.Remove(buildHero);
        Grid.Announce("RefreshNPC");
    }

    public List<BuildHero> GetBuildHeros() => buildHeroes;

    /// <summary>Turns away a visitor whom the tables lack: a save that named him could not be loaded.</summary>
    private bool Admit(BuildHero visitor)
    {
        if (BuildHeroConf.GetBuildHeroConf(visitor.id) is null)
        {
            DebugLog.LogError($"The visitor {visitor.id} has no record.");
            return false;
        }

        buildHeroes.Add(visitor);
        return true;
    }
}
