/*
 * Checks how a team keeps its leading hero, its slots and its dismissed heroes, and whether all of
 * that survives saving. The constructor gives each test a team with a customised leading hero, and
 * the tests then add, move, dismiss and remove others. Written and Read form the round trip: Read
 * must call Expand after parsing, which ties the heroes to their records again.
 */
using static Shanhe.Game.Tests.State.Heroes.HeroTables;

namespace Shanhe.Game.Tests.State.Heroes;

public sealed class TeamTests : IDisposable
{
    private readonly TestGame game = Start();
    private readonly Team team = new();

    /// <summary>
    /// The initializer changes tongyu after the hero was constructed, so SetPlayer has to bring his
    /// HP in line with 80 instead of the record's 50.
    /// </summary>
    public TeamTests() => team.SetPlayer(new(Leader) { tongyu = 80, lastName = "行" });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_leading_hero_starts_with_the_HP_of_his_final_attributes_and_no_second_helping_of_points()
    {
        var leader = team.player;

        // Level 2 is worth 1 + 2 = 3 points, and joining the team must not grant them again.
        Assert.Equal(("陆行", 2, 3, 119, 119), (leader.GetName(), leader.lv, leader.talent, leader.curHp, leader.maxHp));
        Assert.Equal(leader.UUID, team.captainUUID);
        // The id "1000" stands for the leading hero whatever his record id is.
        Assert.Same(leader, team.GetHeroByTeam("1000"));
        Assert.Same(leader, team.AddHero(Leader));
    }

    [Fact]
    public void Slots_emptied_by_dragging_are_not_counted_and_are_filled_first()
    {
        var plain = team.AddHero(Plain);
        // The hero moves from slot 0 to slot 2, leaving two empty slots before him.
        team.ChangeHeroIndex(2, 0);
        Assert.Equal([Leader, Plain], team.GetAllHeros().Select(hero => hero.heroId));

        var veteran = team.AddHero(Veteran);
        // Plain is already in the team, so this adds no second copy.
        team.AddHero(Plain);
        Assert.Equal([veteran, null, plain], team.heroes);

        // Removal takes the slot itself out of the list, while dragging leaves a null behind.
        team.RemoveHero(Veteran);
        Assert.Equal([null, plain], team.heroes);
    }

    [Fact]
    public void An_unknown_hero_or_trait_is_logged_and_skipped()
    {
        Assert.Single(game.CatchErrors(() => team.AddHero("9")));
        Assert.Single(game.CatchErrors(() => team.player.AddFeature("9")));
        Assert.Equal((0, 0), (team.heroes.Count, team.player.heroFeatures.Count));
    }

    [Fact]
    public void A_hero_who_rejoins_leaves_no_stale_copy_among_the_dismissed()
    {
        var hero = new Hero(Plain);
        team.AddHero(hero);
        team.FireHero(hero);
        team.AddHero(Assert.IsType<Hero>(team.GetHeroByFire(Plain)));

        var loaded = Read(Written(team));
        loaded.HeroLV(Plain, 4);
        // Index 0 is the leading hero, so index 1 is the one who rejoined. A leftover copy would
        // show as a second entry or with the old level.
        loaded.FireHero(loaded.GetAllHeros()[1]);

        Assert.Equal(4, Assert.Single(loaded.fireHeros).lv);
    }

    [Fact]
    public void A_loaded_team_is_linked_again_with_its_rolls_and_wounds()
    {
        var veteran = new Hero(Veteran) { curHp = 7 };
        team.AddHero(veteran);
        team.FireHero(veteran);
        team.player.talent = 0;

        var loaded = Read(Written(team));
        var copy = Assert.Single(loaded.fireHeros);

        Assert.Equal(Written(team), Written(loaded));
        // Wugong includes a rolled trait and a weapon roll between 10 and 1000, so equality means
        // that the rolls were saved and not made anew.
        Assert.Equal((veteran.GetWugong(), veteran.maxHp, veteran.maxExp), (copy.GetWugong(), copy.GetMaxHp(), copy.maxExp));
        Assert.Equal([typeof(Weapon), null, null, typeof(Treasure)], copy.heroEquips.Select(equip => equip?.GetType()));
        // The saved texts are equal, yet the two teams differ here, so this flag rests on
        // something outside the text.
        Assert.Equal((true, false), (team.GetTeamRed(), loaded.GetTeamRed()));
    }

    [Theory]
    [InlineData("\"heroId\":\"1102\"", "\"heroId\":\"9\"")]
    [InlineData("\"5211\"", "\"9\"")]
    [InlineData("\"23003\"", "\"9\"")]
    [InlineData("\"20005\"", "\"9\"")]
    [InlineData("\"24004\"", "\"9\"")]
    [InlineData("\"43001\"", "\"9\"")]
    [InlineData("\"lv\":5", "\"lv\":9")]
    [InlineData("[null,null,null,null]", "[null]")]
    public void A_saved_hero_whom_the_tables_cannot_account_for_is_refused(string sound, string damaged)
    {
        team.AddHero(Veteran);
        // Replace depends on the exact spelling of the saved text. If a pattern no longer occurs,
        // the text stays sound and the test fails for want of an exception.
        Assert.Throws<InvalidDataException>(() => Read(Written(team).Replace(sound, damaged)));
    }

    private static string Written(Team team) => DataStore.ObjectConvertToString(team);

    private static Team Read(string text)
    {
        var team = DataStore.StringConvertToObject<Team>(text);
        team.Expand();
        return team;
    }
}
