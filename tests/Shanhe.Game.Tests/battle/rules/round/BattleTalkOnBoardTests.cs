/*
 * Plays a two-line talk over a running battle and checks, line by line, the speaker's mark, the
 * camera's place and the callback at the end.
 */
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Round;

public sealed class BattleTalkOnBoardTests
{
    /// <summary>
    /// The lists run in parallel: the first line belongs to hero 2001 in panel 2, the second to the
    /// tile (5, 3) in panel 7.
    /// </summary>
    private const string Talks = """
        {
          "hail": { "id": "hail", "message": ["来者何人？", "看那边！"], "heroid": ["2001", "5,3"], "part": ["2", "7"] }
        }
        """;

    [Fact]
    public void A_speaker_on_the_board_is_marked_and_looked_at_before_his_line_and_a_named_tile_before_its_own()
    {
        using var game = Fight(Record("2:round,99;2001,1,7,0,L"), more: ("ScenarioTalk", Talks));
        var camera = Fighting.cameraController!.Owner;
        var ended = false;

        Fighting.PlayBattleTalk("hail", null, () => ended = true);
        game.WaitUntil(() => game.Sees("dialog2")).ReadLine("2");
        Assert.True(Hero(Bandit).Owner.Get<BattlePlayerAnimManager>()!.talkIdentify.IsAlive());
        // Only x and y are compared; the camera's depth plays no part in where it looks.
        Assert.Equal(Fighting.cameraController.GetRectPos(Hero(Bandit).Owner.Position).XY(), camera.Position.XY());

        game.ClickTalk().WaitUntil(() => game.Sees("dialog7")).ReadLine("7");
        Assert.False(Hero(Bandit).Owner.Get<BattlePlayerAnimManager>()!.talkIdentify.IsAlive());
        var tile = Fighting.board!.GetTileWorldPos(Fighting.board.GetLogicTileByConf(5, 3)!);
        Assert.Equal(Fighting.cameraController.GetRectPos(tile).XY(), camera.Position.XY());

        // The click that closes the last line also calls the callback.
        game.ClickTalk().Settle();
        Assert.True(ended);
    }
}
