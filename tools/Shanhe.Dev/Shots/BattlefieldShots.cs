namespace Shanhe.Dev.Shots;

/// <summary>
/// Each battlefield as a battle on it opens: the battle scene set up from the first battle record fought there, with
/// the player's party and the computer's troops standing on their cells as the battle shows them.
/// </summary>
public static class BattlefieldShots
{
    private const string Leader = "1001";
    private static readonly string[] Companions = ["1101", "1102", "1103"];
    private const int StepsPerSecond = 30;
    private const float LongestTalk = 60;

    [Shot]
    public static Player BattlefieldYingchuanRoad() => Battle("YingchuanRoad");

    [Shot]
    public static Player BattlefieldRiverCrossing() => Battle("RiverCrossing");

    [Shot]
    public static Player BattlefieldTownStreets() => Battle("TownStreets");

    [Shot]
    public static Player BattlefieldNorthernPass() => Battle("NorthernPass");

    [Shot]
    public static Player BattlefieldMountainHold() => Battle("MountainHold");

    [Shot]
    public static Player BattlefieldOpenFields() => Battle("OpenFields");

    [Shot]
    public static Player BattlefieldReedMarsh() => Battle("ReedMarsh");

    [Shot]
    public static Player BattlefieldForestPath() => Battle("ForestPath");

    [Shot]
    public static Player BattlefieldCapitalStreets() => Battle("CapitalStreets");

    [Shot]
    public static Player BattlefieldSnowRidge() => Battle("SnowRidge");

    [Shot]
    public static Player BattlefieldRiverBank() => Battle("RiverBank");

    [Shot]
    public static Player BattlefieldCityWall() => Battle("CityWall");

    [Shot]
    public static Player BattlefieldAllianceCamp() => Battle("AllianceCamp");

    [Shot]
    public static Player BattlefieldDesertPass() => Battle("DesertPass");

    [Shot]
    public static Player BattlefieldGrassCamp() => Battle("GrassCamp");

    private static Player Battle(string battlefield)
    {
        var player = GamePlayer.WithoutScene();
        var combat = JsonDataManager.GetData("Combat").Select(row => CombatConf.GetCombatConf(row.Key))
            .FirstOrDefault(conf => conf?.battlefield == battlefield)
            ?? throw new ScriptException($"No battle is fought on \"{battlefield}\".");
        Grid.userData = new UserData();
        Grid.userData.team.SetPlayer(new LeadingHero(Leader));
        foreach (var companion in Companions) Grid.userData.team.AddHero(companion);
        Grid.userData.StartGameInitData();
        BattleSceneInitData.SetBattleData(BattleType.MainStory, combat.id);
        player.SwitchTo(SceneNames.Battle);
        player.Settle();

        // A battle that opens with talk is shown once the talk is over, as the others are, not half way through a line.
        for (var clock = 0f; player.Sees("dialog") && clock < LongestTalk; clock += 1f / StepsPerSecond)
        {
            OpeningBattleShot.ClickThroughTalk(player);
            player.StepAt(StepsPerSecond);
        }

        return player.Settle();
    }
}
