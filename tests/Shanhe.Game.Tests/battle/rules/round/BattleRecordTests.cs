/*
 * Checks what a battle's record yields beyond its fighters: the spoils gathered by Init, and the
 * talks that CheckBattleTalk hands out and strikes off its list.
 */
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Round;

public sealed class BattleRecordTests
{
    private const string Idlers = "2:round,99;2001,1,7,0,L,2002,1,7,1,L";

    [Fact]
    public void A_robbed_caravans_coins_and_goods_come_first_and_each_piece_of_equipment_is_rolled_alone()
    {
        using var game = Fight(Record(Idlers, more: """, "reward": "6101,30;40002,4;42001,3" """));
        var caravan = new Caravan { coin = 70 };
        caravan.bag.Add("40001", 2);
        // Init reads the battle set here, so the caravan must be in place before it runs.
        BattleSceneInitData.SetBattleData(BattleType.Caravan, Combat, caravan);
        var record = new BattleSceneData();
        Assert.True(record.Init(Combat));

        // The reward's 30 and the caravan's 70 coins are added under one id.
        Assert.Equal(100, record.awards["6101"]);
        // Four of 40002 share a stack, while the three pieces of 42001 take one each.
        Assert.Equal(["40001", "40002", "42001", "42001", "42001"], record.dropBag.Stacks().Select(goods => goods.id));
        Assert.Equal(4, record.dropBag.GetItemNum("40002"));
    }

    [Fact]
    public void Each_talk_is_played_once_and_a_meeting_talk_needs_the_leading_hero()
    {
        using var game = Fight(Record(Idlers, more: """, "battletalk": "2,2001,T_meet;6,2002,T_late;1,T_open" """));
        var record = Fighting.battleSceneData;

        Assert.Null(record.CheckBattleTalk("2", "2002", "2001"));
        Assert.Equal("T_meet", record.CheckBattleTalk("2", "2001", Leader));
        // Still null with the leader present, because the line above used the talk up.
        Assert.Null(record.CheckBattleTalk("2", Leader, "2001"));
        Assert.Null(record.CheckBattleTalk("6", "2001"));
        Assert.Equal(("T_late", "T_open"), (record.CheckBattleTalk("6", "2002"), record.CheckBattleTalk("1")));
        Assert.Empty(record.battletalk);
    }
}
