using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Exchange.Exchanges;

namespace Shanhe.Game.Tests.Battle.Rules.Exchange;

public sealed class SkillExchangeTests
{
    public static TheoryData<string, string[], int> Orders => new()
    {
        // The skill, the numbers in order, and the caster's energy after: a cast costs 2 and 2 turns of cooldown, once.
        { Thrust, ["1202: -40", "1201: -20"], 3 }, // No order of blows, one tile, damage: answered.
        { Feint, ["1202: -40", "1201: -20", "1202: -20"], 3 }, // The last strike is the skill's, and free.
        { Flurry, ["1202: -20", "1202: -20"], 3 }, // The third blow on the only foe is dropped.
    };

    [Theory, MemberData(nameof(Orders))]
    public void A_skill_strikes_in_its_order_of_blows_and_is_paid_for_once(string skill, string[] numbers, int energy)
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);

        var cast = game.Casts(sword, skill, foe.tile!);

        Assert.Equal(numbers, Numbers);
        Assert.Equal((energy, 2), (sword.Energy(), cast.curCD));
    }

    [Theory]
    [InlineData(3, 1, FullHp - Strike, 3)] // The foe beside the aimed tile is struck, and cannot answer.
    [InlineData(4, 2, FullHp, 5)] // Nobody is reached: nothing is paid.
    public void A_skill_aimed_at_an_empty_tile_runs_only_the_casters_blows(int x, int y, int foeHp, int energy)
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);

        game.Casts(sword, Barrage, battle.board!.At(x, y));

        Assert.Equal((foeHp, FullHp), (foe.Hp(), sword.Hp()));
        Assert.Equal((energy, 5), (sword.Energy(), foe.Energy()));
    }
}
