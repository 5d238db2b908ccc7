/*
 * Checks how battle effects and projectiles are made, call back and return to the object pool.
 * Each test starts a game, asks a BattleSpecialEffectsManager for an effect, finds the unit under
 * the pool's "work" node through Working, and steps time until the callback. The pool is reached
 * through one shared instance, so templates set on it by a test are seen by the manager too.
 */
using static Shanhe.Game.Tests.Battle.View.Heroes.HeroViews;

namespace Shanhe.Game.Tests.Battle.View.Effects;

public class BattleSpecialEffectsManagerTests
{
    /// <summary>The names that the pool makes without being told; all of them float or fly over the battle.</summary>
    private static readonly string[] PoolNames =
    [
        "Xiaoduihua", "C_baoji", "baoji", "C_gedang", "gedang", "shanbi", "jiaxue", "jiaji", "Canceljiaji",
        "Battlepassive", "Battlestate", "lijie", "Jian", "C_changgui", "changgui",
    ];

    /// <summary>
    /// One run for each registered name, so a newly registered effect is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Effects => [.. BattleSpecialEffectsManager.Registered];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_plays_where_it_is_made_calls_back_and_goes_back_to_the_pool(string name)
    {
        using var game = Start();
        var effects = new BattleSpecialEffectsManager();
        effects.Init();
        var calls = 0;

        effects.CreateEffect(name, new(3, 2, 0), () => calls++);
        // Fetched while it is still at work; the reference is kept to see it switched off after
        // its return.
        var effect = Working(name);
        Assert.Equal(new Vector3(3, 2, 0), effect.Position);
        Assert.Equal(0, calls);
        game.WaitUntil(() => calls == 1, 2);

        Assert.False(effect.IsActiveInScene);
        // A further second shows that the callback does not come again.
        game.Wait(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Every_name_that_the_pool_knows_of_itself_has_its_template()
    {
        using var game = Start();
        var pool = ObjectPoolManager.GetInstance();

        Assert.All(PoolNames, name => Assert.NotNull(pool.TakeUnit(name)));
    }

    [Fact]
    public void An_effect_that_cannot_be_made_or_has_nothing_to_play_is_reported_and_calls_back_at_once()
    {
        using var game = Start();
        var effects = new BattleSpecialEffectsManager();
        // "Still" is given a template and "Nowhere" has none, yet both must be reported and call
        // back.
        ObjectPoolManager.GetInstance().SetTemplate("Still", Packs.BattleEffects);
        var calls = 0;

        var errors = game.CatchErrors(() =>
        {
            effects.CreateEffect("Nowhere", Vector3.Zero, () => calls++);
            effects.CreateEffect("Still", Vector3.Zero, () => calls++);
            effects.CreteFlyEffect("Nowhere", Vector3.Zero, Vector3.One, 1, () => calls++);
        });

        // No time passes between the calls and this count, so every callback ran inside the call
        // that was given it.
        Assert.Equal(3, calls);
        Assert.Equal(3, errors.Count);
        Assert.Contains("Nowhere", errors[0]);
        Assert.Contains("Still", errors[1]);
    }

    [Fact]
    public void A_projectile_flies_straight_and_calls_back_on_arrival_before_it_goes_back_to_the_pool()
    {
        using var game = Start();
        ObjectPoolManager.GetInstance().SetTemplate("Stone", Packs.BattleEffects);
        var effects = new BattleSpecialEffectsManager();
        // Stays null if the callback never comes, which fails the assertion below just as false
        // would.
        bool? wasFlying = null;

        effects.CreteFlyEffect("Stone", new(0, 0, 0), new(4, 0, 0), 0.5f, () => wasFlying = Working("Stone").IsActiveInScene);
        var stone = Working("Stone");
        game.Wait(0.25f);
        // Half of the 0.5 seconds has passed, which at even speed is about x = 2; the wide range
        // only asks that it is under way. The next wait brings the total to 0.55, just past
        // arrival.
        Assert.InRange(stone.Position.X, 0.5f, 3.9f);
        Assert.Equal(0, stone.Position.Y, 3);
        game.Wait(0.3f);

        Assert.True(wasFlying);
        Assert.False(stone.IsActiveInScene);
        Assert.Equal(new Vector3(4, 0, 0), stone.Position);
    }

    [Fact]
    public void An_arrow_leaves_with_its_tail_on_the_bow_rises_by_half_its_reach_and_points_along_its_way()
    {
        using var game = Start();
        var effects = new BattleSpecialEffectsManager();
        var arrived = 0;
        Vector3 from = new(0, 0, 0), to = new(4, 0, 0);

        effects.CreteFlyEffect("Jian", from, to, 1, () => arrived++);
        var arrow = Working("Jian");
        var tail = arrow.Child("wei").LocalPosition;
        // The arrow's position is not its tail: the child "wei" sits at an offset, which is taken
        // off so that the tail lies on the starting point.
        Assert.Equal(from - tail, arrow.Position, new VectorTolerance(0.001f));

        // Heading up and to the right, the upright arrow leans right: a clockwise turn.
        Assert.InRange(Turn(arrow), -89f, -1f);
        var highest = 0f;
        // Stepped frame by frame, since the peak has to be caught on the way.
        while (arrived == 0)
        {
            game.Step();
            highest = Math.Max(highest, arrow.Position.Y);
        }

        var start = from - tail;
        // The peak is the middle height of both ends plus half their distance. With no tail offset
        // that would be 0 + 4 / 2 = 2. The tolerance allows for a peak that falls between two
        // steps.
        Assert.Equal((start.Y + to.Y) / 2 + Vector3.Distance(start, to) / 2, highest, 0.02f);
        // More than a quarter turn clockwise: it now points down and to the right. Turn brings a
        // raw angle of 200 to -160, which lies in this range.
        Assert.InRange(Turn(arrow), -179f, -91f);
        Assert.Equal(to, arrow.Position);
    }

    /// <summary>Its turn about z, anticlockwise, from -180 to 180 degrees.</summary>
    private static float Turn(SceneObject arrow) => (arrow.Rotation.Z % 360 + 540) % 360 - 180;

    /// <summary>
    /// Takes the last unit of that name under "work", and throws if there is none.
    /// </summary>
    private static SceneObject Working(string name) =>
        Stage.Scenes.Find("ObjectPool")!.Child("work").Children.Last(unit => unit.Name == name);

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Two vectors within the tolerance count as equal though their numbers differ, so they
        /// must share a hash; one constant for all ensures that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
