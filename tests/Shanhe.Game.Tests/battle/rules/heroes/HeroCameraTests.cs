/*
 * Checks that a request to bring the camera to a hero calls back exactly once, even when another
 * move takes the camera before it arrives.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Heroes;

public sealed class HeroCameraTests
{
    [Fact]
    public void Bringing_the_camera_to_a_hero_calls_back_once_whether_it_arrives_or_is_taken_by_another_move()
    {
        using var fight = Skirmish.On(Boards.Open(9, 9));
        var near = fight.Stand(Swordsman, 0, 0);
        var far = fight.Stand(Swordsman, 8, 8, camp: 2);
        var (reached, dropped) = (0, 0);

        near.ForceCamera(() => reached++);
        fight.game.Wait(3);
        Assert.Equal(1, reached);

        far.ForceCamera(() => dropped++);
        near.SetForceLocation(near.GetLocation(), null); // A talk beside him takes the camera first.
        fight.game.Wait(3);
        // The first count staying at 1 shows that later moves do not call a finished request
        // again.
        Assert.Equal((1, 1), (reached, dropped));
    }
}
