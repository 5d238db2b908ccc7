/*
 * Checks what a hero's figure shows in battle: the numbers that float over him, his health bar and
 * state icons, the blink of a skill, the boss mark, his fall and the listeners to his blows. A
 * test first calls HeroViews.Start, which lays out the tables and loads the packs, then Show,
 * which makes a figure from them. It drives the figure through the view's own methods or through
 * MessageCenter and moves time on with Step and Wait. Asserts before and after a wait tell an
 * immediate change from an animated one.
 */
using static Shanhe.Game.Tests.Battle.View.Heroes.HeroViews;

namespace Shanhe.Game.Tests.Battle.View.Heroes;

public class BattlePlayerAnimManagerTests
{
    /// <summary>
    /// Both ids are rows of the Hero table in HeroViews. 1101 has 200 hp and a personality with a
    /// death text; 1102 has 150 hp, no personality, and is the boss named in the battle's win
    /// condition "2,1102".
    /// </summary>
    private const string Swordsman = "1101", Spearman = "1102";

    /// <summary>
    /// The sign, the result and the type together pick the template: +25 gives "jiaxue" with a plus
    /// sign, -40 gives "changgui" on an ordinary hit, and -90 gives "baoji" on a critical one,
    /// while cegong puts "C_" in front of a loss. Zero counts as an ordinary hit and is written
    /// without a sign.
    /// </summary>
    [Theory]
    [InlineData(AttackResult.mingzhong, 25, AttackHurtType.wugong, "jiaxue", "+25")]
    [InlineData(AttackResult.mingzhong, -40, AttackHurtType.wugong, "changgui", "-40")]
    [InlineData(AttackResult.mingzhong, -40, AttackHurtType.cegong, "C_changgui", "-40")]
    [InlineData(AttackResult.baoji, -90, AttackHurtType.wugong, "baoji", "-90")]
    [InlineData(AttackResult.baoji, -90, AttackHurtType.cegong, "C_baoji", "-90")]
    [InlineData(AttackResult.mingzhong, 0, AttackHurtType.wugong, "changgui", "0")]
    public void A_change_of_hp_floats_over_the_hero_in_its_template_and_calls_back_when_its_clip_is_over(
        AttackResult result, int change, AttackHurtType type, string template, string shown)
    {
        using var game = Start();
        var view = Show(Swordsman);
        var calls = 0;

        // The template's object has shown another number before.
        view.ShowPiaozi(AttackResult.mingzhong, -7, type, null);
        view.ShowPiaozi(AttackResult.baoji, -7, type, null);
        view.ShowPiaozi(AttackResult.mingzhong, 7, type, null);
        // Lets the three earlier numbers run out, so that Single below can find nothing but the
        // one under test.
        game.Wait(1);
        view.ShowPiaozi(result, change, type, () => calls++);

        var floating = Assert.Single(view.Floating(template));
        Assert.Equal(shown, floating.GetInChildren<Text>()!.Value);
        game.Wait(0.5f);
        Assert.Equal(0, calls);
        game.Wait(0.5f);
        Assert.Equal(1, calls);
        Assert.Empty(view.Floating(template));
    }

    [Fact]
    public void A_hit_drops_the_dark_bar_at_once_and_the_light_one_follows_but_another_heros_hit_leaves_the_bar_alone()
    {
        using var game = Start();
        var view = Show(Swordsman);
        var other = Show(Spearman, camp: 2);
        var (dark, light) = (view.Slider("xuetiao-DarkSlider"), view.Slider("xuetiao-LightSlider"));
        Assert.Equal((200f, 200f, 200f), (dark.Max, dark.Value, light.Value));

        // The message carries the hero but no amount, so CurHp has to be set before it is
        // dispatched. The light bar still standing at 200 below shows that this first message did
        // not reach the swordsman's bar.
        other.hero!.battleHeroData.CurHp = 10;
        MessageCenter.Dispatch(other.hero, "ChangeHpSliader");
        game.Wait(0.2f);
        view.hero!.battleHeroData.CurHp = 120;
        MessageCenter.Dispatch(view.hero, "ChangeHpSliader");

        Assert.Equal((120f, 200f), (dark.Value, light.Value));
        game.Step(3);
        // Strictly between 120 and 200, so the light bar glides; a jump to either end would fail
        // here.
        Assert.InRange(light.Value, 121f, 199f);
        game.Wait(0.2f);
        Assert.Equal(120f, light.Value);
        Assert.Equal((10f, 10f), (other.Slider("xuetiao-DarkSlider").Value, other.Slider("xuetiao-LightSlider").Value));
    }

    [Fact]
    public void The_status_bar_shows_the_states_with_icons_in_the_order_they_came_and_the_first_that_fit()
    {
        using var game = Start();
        var view = Show(Swordsman);
        var data = view.hero!.battleHeroData;
        // Deliberately not in order of id, so a bar sorted by id would fail. The hidden state
        // comes second, where it would leave a gap if it took up a slot.
        string[] order = [Shown[5], Hidden, Shown[0], Shown[3], Shown[1], Shown[2], Shown[4]];

        foreach (var id in order) data.JoinState(id, BattleStateType.Round, 2, view.hero, null, false);
        game.Step();

        // Six of the seven states have icons but the bar has five slots, so Shown[4], the last to
        // come, is left waiting.
        string?[] expected = [.. order.Where(id => id != Hidden).Take(view.StateSlots().Length)
            .Select(id => BattleStateConf.GetBattleStateConf(id)!.GetIcon()?.Name)];
        Assert.Equal(5, expected.Length);
        Assert.Equal(expected, view.Icons());

        data.ExitState(Shown[5]);
        // With Shown[5] gone the rest move up one slot and Shown[4] takes the last. No step is run
        // in between, so the bar must follow the exit at once.
        Assert.Equal(expected.Skip(1).Append(BattleStateConf.GetBattleStateConf(Shown[4])!.GetIcon()?.Name), view.Icons());
    }

    [Fact]
    public void Heroes_in_a_skills_area_blink_apart_and_confirming_the_attack_stops_them_in_the_look_of_their_state()
    {
        using var game = Start();
        var (acted, waiting) = (Show(Swordsman), Show(Spearman, camp: 2));
        acted.hero!.state = BattlePlayerState.NotInTurnGray;

        acted.SkillAttacked();
        game.Wait(0.2f);
        waiting.SkillAttacked();
        waiting.SkillAttacked();
        Assert.Equal((SknAnimBaseManager.Red, SknAnimBaseManager.Red), (acted.skeleton!.Tint, waiting.skeleton!.Tint));
        // The first hero is now 0.4 s into his blink and back to white, the second 0.2 s into his
        // and still red, which proves that they keep separate time.
        game.Wait(0.2f);
        Assert.Equal((Color.White, SknAnimBaseManager.Red), (acted.skeleton.Tint, waiting.skeleton.Tint));

        // The message names the first hero alone, yet both must have settled after the wait: he in
        // gray, because his state is NotInTurnGray, and the other in white.
        MessageCenter.Dispatch(acted.hero, "PlayerReadyAtk");
        game.Wait(1.5f);

        // The second blink of the same hero took the place of the first, so nothing of either is left running.
        Assert.Equal((SknAnimBaseManager.Gray, Color.White), (acted.skeleton.Tint, waiting.skeleton.Tint));
        Assert.Null(acted.timer);
        Assert.All(acted.xuetiao!.AllInChildren<Graphic>(true), graphic => Assert.Equal(SknAnimBaseManager.Gray, graphic.Color));
        Assert.All(waiting.xuetiao!.AllInChildren<Graphic>(true), graphic => Assert.Equal(Color.White, graphic.Color));
    }

    [Fact]
    public void A_boss_of_the_battle_is_marked_among_the_foes_and_not_on_the_players_side()
    {
        using var game = Start();

        Assert.True(Show(Spearman, camp: 2).xuetiao!.FindDescendant("boss")!.Active);
        Assert.False(Show(Spearman, camp: 1).xuetiao!.FindDescendant("boss")!.Active);
        Assert.False(Show(Swordsman, camp: 2).xuetiao!.FindDescendant("boss")!.Active);
        Assert.Equal("xuetiao-D", Show(Swordsman, camp: 2).xuetiao!.Name);
    }

    [Fact]
    public void A_hero_falls_with_his_last_words_and_one_who_has_none_falls_silent()
    {
        using var game = Start();
        var (speaking, silent) = (Show(Swordsman), Show(Spearman));
        var fallen = new List<string>();
        // Gives the status bar something to show, so that its vanishing at his death means
        // something.
        speaking.hero!.battleHeroData.JoinState(Shown[0], BattleStateType.Round, 2, speaking.hero, null, false);

        speaking.Die(() => fallen.Add("spoke"));
        silent.Die(() => fallen.Add("silent"));

        // Kept in a local because the view's own field is expected to be null once the bubble has
        // gone.
        var bubble = speaking.xiaoduihua!;
        Assert.Equal(LastWords, bubble.Child("Text").Need<Text>().Value);
        Assert.Equal("甲", bubble.Child("Name").Need<Text>().Value);
        Assert.Null(silent.xiaoduihua);
        game.WaitUntil(() => fallen.Count == 2, 3);
        // His states go with his bar, rather than float over the tile where he fell.
        Assert.False(speaking.xuetiao!.Active);
        Assert.False(speaking.stateBar!.Active);
        Assert.Equal("Die", speaking.state!.Current);
        game.Wait(0.5f);
        Assert.Null(speaking.xiaoduihua);
        Assert.False(bubble.IsActiveInScene);

        var said = 0;
        // Neither has a line for the condition asked, and the callback must still come, without
        // any time passing, or whoever waits for the speech would hang.
        silent.Say(BattleDialogCondition.Die, () => said++);
        speaking.Say(BattleDialogCondition.Idle, () => said++);
        Assert.Equal(2, said);
    }

    [Fact]
    public void A_listener_hears_the_next_blow_of_the_figure_once()
    {
        using var game = Start();
        var view = Show(Swordsman);
        var (fired, hurt) = (0, 0);
        view.onFire.Add(() => fired++);
        view.onHurt.Add(() => hurt++);

        view.ShowAnimThenTurnLoop("Attack", "Idle", null);
        game.Wait(2);
        view.ShowAnimThenTurnLoop("Attack", "Idle", null);
        game.Wait(2);

        // The second attack adds nothing to fired because a listener is dropped once it has been
        // called. Attacking does not raise onHurt, so that listener stays in its list.
        Assert.Equal((1, 0), (fired, hurt));
        Assert.Empty(view.onFire);
        Assert.Single(view.onHurt);
    }
}
