/*
 * Follows recruitment from the first talk to the hero standing in the team, along with the ways it
 * can stop: backing out, lacking coins or a full team. Recruit opens the talk, ReadLine passes the
 * hero's line, and a button then decides. An agreed recruitment plays further words, and only
 * FinishTalks brings it to payment, so the tests check the state on both sides of that call.
 */
namespace Shanhe.Game.Tests.Cities.Tavern;

public sealed class RecruitTests : IDisposable
{
    /// <summary>A hero of Yangdi's tavern whose only price is 400 coins.</summary>
    private const string Cheap = "1110";
    /// <summary>
    /// Must agree with this hero's cost in the shipped table, which these tests use unchanged.
    /// </summary>
    private const int Price = 400;

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static UserData Game => Grid.userData;

    private static DialogUIManager Window => DialogUIManager.GetInstance;

    [Fact]
    public void A_hero_is_paid_only_when_his_joining_words_are_over_and_then_stands_in_the_team()
    {
        var hero = new Hero(Cheap);
        var coins = Game.coin;

        HeroRecruitment.Recruit(hero);
        ReadLine();
        Assert.Equal($"{Price}", game.TextOf("Text_Cost"));
        game.Click("Button_Recruit").Settle();

        // The joining words are still on show, so neither the coins nor the team may have changed
        // yet.
        Assert.True(Window.GetHasUI());
        Assert.Equal(coins, Game.coin);
        Assert.Null(Game.team.GetHeroByTeam(Cheap));

        game.FinishTalks().Settle();
        Assert.Equal(coins - Price, Game.coin);
        // The very object given to Recruit joins, not a new one with the same id.
        Assert.Same(hero, Game.team.GetHeroByTeam(Cheap));
        Assert.Contains(hero.GetName(), game.TextOf("Text_HeroName"));
    }

    [Fact]
    public void Backing_out_or_lacking_the_price_closes_the_talk_and_costs_nothing()
    {
        HeroRecruitment.Recruit(new Hero(Cheap));
        ReadLine();
        game.Click("Button_Back").Settle();
        Assert.False(Window.GetHasUI());
        Assert.False(game.Sees("Button_Recruit"));

        // 399 coins, the largest sum that is still too little.
        Game.coin = Price - 1;
        HeroRecruitment.Recruit(new Hero(Cheap));
        ReadLine();
        game.Click("Button_Recruit").Step();
        Assert.Equal(["当前金钱不足"], game.Boxes());

        game.Settle();
        Assert.False(Window.GetHasUI());
        Assert.Equal(Price - 1, Game.coin);
        Assert.Null(Game.team.GetHeroByTeam(Cheap));
    }

    [Fact]
    public void A_full_team_refuses_before_any_talk_but_gaps_in_the_team_are_nobody()
    {
        var team = Game.team;
        // The ids 1102 to 1124 without 1110 leave 22 heroes. The loop below takes the next one by
        // the length of the team list, so nobody is added twice.
        var others = Enumerable.Range(1102, 23).Select(id => $"{id}").Where(id => id != Cheap).ToList();
        while (team.GetAllHeros().Count < Global.Config.teamHero_max - 1) team.AddHero(new Hero(others[team.heroes.Count]));
        // The null lengthens the list but is no member. One place is therefore still free, and the
        // talk must open.
        team.heroes.Add(null);

        HeroRecruitment.Recruit(new Hero(Cheap));
        game.Settle();
        Assert.True(Window.GetHasUI());
        // Backs out, so the team is unchanged for the second attempt.
        game.Wait(2).Click("dialog").Settle().Click("Button_Back").Settle();

        // A real hero fills the gap and brings the team to teamHero_max. The refusal now comes as
        // a box, with no talk window opened.
        team.heroes[^1] = new Hero(others[^1]);
        HeroRecruitment.Recruit(new Hero(Cheap));
        game.Step();
        Assert.Equal(["队伍人数已达上限"], game.Boxes());
        Assert.False(Window.GetHasUI());
    }

    [Fact]
    public void The_meet_talk_of_a_hero_in_a_building_has_the_players_answer_and_ends_by_itself()
    {
        HeroRecruitment.GetHeroTalk(new Hero(Cheap));
        game.Settle();
        Assert.True(game.Sees("dialog2"));

        // No recruit or back button is pressed; reading the talk to its end is enough to close the
        // window.
        game.FinishTalks().Settle();
        Assert.False(Window.GetHasUI());
    }

    private void ReadLine() => game.Settle().Wait(2).Click("dialog").Settle();
}
