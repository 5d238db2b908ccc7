/*
 * Checks the deploy panel's counts and list as heroes leave the board, and that the battle cannot
 * start with nobody on it. The heroes are lowered through the deploy control and not by dragging,
 * so the panel learns of it only from the RefreshDeployUI message.
 */
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Screens.Deploy;

public sealed class DeployPanelTests
{
    private const string Band = "2:round,99;2001,1,7,0,L";

    [Fact]
    public void The_list_holds_the_heroes_off_the_board_and_start_needs_one_on_it()
    {
        using var game = Deploying(Record(Band, friendlyhex: "0,0,R;0,1,R;1,0,R"));
        game.Settle();
        var panel = Fighting.uiManager!.battleDeployUI!;
        var control = Fighting.battleDeployControl!;
        // Both heroes are placed on the three tiles at first, so the list is empty and its label
        // hidden.
        Assert.Equal((2, "3", 0), (panel.count, game.TextOf("Renshu2"), panel.UIBag["Content"].Children.Count));
        Assert.False(game.Sees("Label_Reserve"));

        // The test's leading hero may have no face to draw in his list entry, which is logged.
        game.CatchErrors(() =>
        {
            foreach (var hero in control.GetHerosSorting()) control.LowerHero(hero);
            MessageCenter.Dispatch(Fighting, "RefreshDeployUI");
            game.Step();
        });
        Assert.Equal((0, "0", 2), (panel.count, game.TextOf("Renshu"), panel.UIBag["Content"].Children.Count(child => !child.IsDoomed)));
        Assert.True(game.Sees("Label_Reserve"));

        game.Click("StartButton").Settle();
        // The refused start must leave the battle in deployment and log the reason.
        Assert.Equal(BattleState.Deploy, Fighting.battleState);
        Assert.Contains(game.Logged, entry => entry.Message.Contains(BattleDeployUI.TooFew));
    }
}
