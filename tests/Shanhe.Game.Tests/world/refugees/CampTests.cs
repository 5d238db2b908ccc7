/*
 * Pitches a military camp in a prefecture, attacks it through its talk menu and checks the save,
 * the camp list and the battle that follows. Pitched builds the tables and the figure, and Attack
 * then opens the talk and picks the attack option. The battle text given to Pitched decides the
 * outcome: either a fight is found or the camp just talks back. The live game and the automatic
 * save are compared through the same lookup.
 */
using Shanhe.Game.Tests.World.Enemies;

namespace Shanhe.Game.Tests.World.Refugees;

public sealed class CampTests
{
    private const string Id = "17901";
    private const string Spot = "10137_PC_1";

    /// <summary>
    /// The caller owns the returned map and has to dispose of it. Camps already in the prefecture
    /// are cleared first, so that counts and ids in the tests refer to this one alone.
    /// </summary>
    private static (MapFigures, MilitaryCampControl) Pitched(string battles)
    {
        var map = MapFigures.With("{}", eastOfSpot: 8,
            ("MilitaryCamp", $$"""
                { "{{Id}}": { "id": "{{Id}}", "name": "营", "Prefecture": "10137", "meettalk": "meetc", "option": "8,3",
                  "optiontalk": "8:attackc;3:leavec", "battle": "{{battles}}" } }
                """),
            ("AreaContentTalk", """
                {
                  "meetc": { "id": "meetc", "message": ["营前止步。"], "heroid": ["2004"], "part": ["2"] },
                  "attackc": { "id": "attackc", "message": ["有人劫营！"], "heroid": ["2004"], "part": ["2"] },
                  "leavec": { "id": "leavec", "message": ["走远些。"], "heroid": ["2004"], "part": ["2"] }
                }
                """));
        var yingchuan = Grid.map.mapSaveData.GetPrefecture("10137")!;
        yingchuan.militaryCamps.Clear();
        var camp = new MilitaryCamp(MilitaryCampConf.GetMilitaryCampConf(Id)!, Spot);
        yingchuan.militaryCamps.Add(camp);
        var figure = new SceneObject("17951").Add<MilitaryCampControl>();
        figure.Init(camp);
        return (map, figure);
    }

    private static void Attack(MapFigures map, MilitaryCampControl camp)
    {
        camp.ShowTalk();
        map.Choose(LanguageUtil.Get("MapMenu_Attack")).ReadTalks();
    }

    /// <summary>
    /// Takes the game as a parameter so that the loaded save and the running game can be read in
    /// the same way.
    /// </summary>
    private static List<MilitaryCamp> CampsIn(UserData? game) =>
        game!.GetMapSaveData(Global.DefaultMapID).GetPrefecture("10137")!.militaryCamps;

    [Fact]
    public void Attacking_a_camp_saves_with_it_standing_strikes_it_off_and_then_fights()
    {
        var (map, camp) = Pitched("50061,10;50017");
        using var _ = map;
        Assert.Equal(MapBaseConf.Get(Global.DefaultMapID).prefectureContPoints[Spot], camp.Owner.Position.XY());

        Attack(map, camp);

        Assert.Equal(1, map.AutoSaves);
        // The save still holds the camp while the live list is empty, which proves that saving
        // came before the camp was struck off.
        Assert.Equal([Id], CampsIn(SLGameManager.GetData(SLGameManager.AutoSlot)).Select(saved => saved.id));
        Assert.Empty(CampsIn(Grid.userData));
        Assert.True(SceneLoadController.IsInLoading());
        // For this player the entry 50061,10 is passed over and the following 50017 is taken as
        // the fight.
        Assert.Equal((BattleType.MilitaryCamp, "50017", null),
            (BattleSceneInitData.battleType, BattleSceneInitData.combatId, BattleSceneInitData.enemyHero));
    }

    [Fact]
    public void A_camp_too_strong_for_the_player_only_answers_the_attack_with_its_talk()
    {
        // Without a second entry to fall back on nothing is left to fight, so there must be no
        // save, no removal and no loading.
        var (map, camp) = Pitched("50061,10");
        using var _ = map;

        Attack(map, camp);

        Assert.Equal(0, map.AutoSaves);
        Assert.Single(CampsIn(Grid.userData));
        Assert.False(SceneLoadController.IsInLoading());
    }
}
