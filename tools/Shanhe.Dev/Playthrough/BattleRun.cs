namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Fights the battle whose scene has come by clicks, reading its talks, then clicks on through its end: after a victory
/// back to the map, after a defeat to the title.
/// </summary>
internal static class BattleRun
{
    private const int StepsPerSecond = 10;
    private const string Talk = "dialog", Confirm = "Button_Confirm";

    /// <summary>What leads on from a victory to the map, and from a defeat to the title, in the order they come.</summary>
    private static readonly string[] WayOut = [Talk, "Button_Background", "NextBtn", "Image_Close", "Btn_Close", Confirm, "Button_Close"];

    /// <summary>Game time after which a battle that has not ended counts as stuck.</summary>
    private const float LongestBattle = 3 * 3600;

    /// <param name="isStory">Whether the battle is the story's own, which the record tells.</param>
    public static BattleRecord Fight(StoryGame game, int attempt, bool isStory)
    {
        game.WaitUntil(() => Grid.battleSceneManager is { } battle && !SceneLoadController.IsInLoading(), what: "the battle's scene");
        var battle = Grid.battleSceneManager!;

        // The battle writes the party's health back only at its end: those at none now came to it fallen.
        var satOut = Grid.userData.team.GetAllHeros().Count(hero => !hero.IsCanBattle());
        var (combat, kind) = (BattleSceneInitData.combatId ?? "?", BattleSceneInitData.battleType);
        var commander = new ClickCommander(game);
        var clock = 0f;
        string? levels = null;
        while (battle.battleState != BattleState.End)
        {
            if (battle.battleState == BattleState.Deploy && game.CanClick("StartButton")) game.Click("StartButton");
            else if (game.Sees(Talk) && game.CanClick(Talk)) game.Click(Talk);
            else if (!commander.Act() && game.CanClick(Confirm)) game.Click(Confirm);
            levels ??= battle.battleState == BattleState.Battle ? Levels(battle) : null;
            game.StepAt(StepsPerSecond);
            clock += 1f / StepsPerSecond;
            if (clock > LongestBattle)
            {
                throw new ScriptException($"The battle {combat} has not ended after {LongestBattle} s of game time, in round {battle.currentRoundNum}, "
                    + $"with {battle.currentHero?.ToString() ?? "no hero"} acting, {battle.currentHero?.state}.");
            }
        }

        var record = new BattleRecord(combat, CombatConf.GetCombatConf(combat)?.name ?? "", kind, isStory, levels ?? Levels(battle),
            battle.currentRoundNum, Fallen(battle), attempt, battle.endType == EndType.Win, PartyHealth.Of(battle), satOut);
        LeaveBy(game);
        return record;
    }

    private static void LeaveBy(StoryGame game)
    {
        var clock = 0f;
        while (SceneLoadController.curSceneName == SceneNames.Battle || SceneLoadController.IsInLoading())
        {
            if (WayOut.FirstOrDefault(game.CanClick) is { } next) game.Click(next);
            game.StepAt(StepsPerSecond);
            clock += 1f / StepsPerSecond;
            if (clock > LongestBattle) throw new ScriptException("The battle's end screens do not lead out of it.");
        }

        game.Settle();
    }

    private static string Levels(BattleSceneManager battle) =>
        string.Join("/", PartyHealth.Party(battle).Select(hero => hero.battleHeroData.hero.lv));

    private static int Fallen(BattleSceneManager battle) => PartyHealth.Party(battle).Count(hero => hero.IsGone);
}
