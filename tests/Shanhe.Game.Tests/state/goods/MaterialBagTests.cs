/*
 * Checks how a bag stores goods in slots: adding, removing, arranging, asking for room and reading
 * a save back. A slot holds a stack or null, which is a gap, and Counts reports a gap as 0. Grain
 * stacks up to 10, so the numbers in the cases can be followed by hand. Saved bags pass through
 * Reread, which parses the JSON and then links the slots to the tables.
 */
using static Shanhe.Game.Tests.State.Goods.SmallGoods;

namespace Shanhe.Game.Tests.State.Goods;

public sealed class MaterialBagTests : IDisposable
{
    private readonly TestGame game = SmallGoods.Game();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With gaps, 3 added to 0, 9 first puts 1 on the open stack and then 2 in the gap. Taking 12
    /// from 10, 5 empties the back stack and takes 7 from the front, leaving 3 and no empty slot
    /// behind.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 25, new[] { 10, 10, 5 })]
    [InlineData(new[] { 10, 10, 5 }, 7, new[] { 10, 10, 10, 2 })]
    [InlineData(new[] { 0, 9 }, 3, new[] { 2, 10 })]
    [InlineData(new[] { 10, 5 }, -12, new[] { 3 })]
    public void Goods_come_into_open_stacks_then_gaps_and_leave_from_the_back(int[] before, int change, int[] after)
    {
        var bag = OfGrain(before);

        bag.ChangeNum(Grain, change);

        Assert.Equal(after, bag.Counts());
    }

    [Theory]
    [InlineData("40999")]
    [InlineData(Unstackable)]
    [InlineData("6101")]
    public void What_cannot_be_carried_vanishes(string id)
    {
        var bag = Bag();

        bag.Add(id, 3);

        // Add raises no error for these; the bag just uses no slot for them.
        Assert.Equal(0, bag.GetUseCapacity());
    }

    [Fact]
    public void Removing_by_id_answers_whether_there_were_too_few()
    {
        // True means there were too few, not that the removal worked. Removing exactly all 15
        // answers false.
        Assert.False(OfGrain(10, 5).Remove(Grain, 15));

        var bag = OfGrain(10, 5);
        Assert.True(bag.Remove(Grain, 16));
        // Even when 16 are asked for and only 15 are there, everything is taken.
        Assert.Empty(bag.materials);
    }

    [Fact]
    public void Taking_succeeds_only_while_the_stack_is_in_the_bag_and_holds_enough()
    {
        var stack = new Item(Grain, 4);
        var bag = Bag(stack, new Item(Grain, 10));

        // More than the stack holds, zero and a negative number are all refused, and the counts
        // below must not have moved.
        Assert.All([5, 0, -1], n => Assert.False(bag.TryTake(stack, n)));
        Assert.Equal([4, 10], bag.Counts());

        Assert.True(bag.TryTake(stack, 1));
        Assert.True(bag.TryTake(stack, 3));
        // Taking 1 and then 3 used up the stack and its slot. The caller's reference still exists,
        // but it is no longer in the bag, so taking from it fails.
        Assert.False(bag.TryTake(stack, 3));
        Assert.Equal([10], bag.Counts());
    }

    /// <summary>
    /// The totals stay the same: 3 + 8 + 6 = 17 becomes 10 and 7, and the gap disappears.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0, 8, 6 }, new[] { 10, 7 })]
    [InlineData(new[] { 5, 5, 3 }, new[] { 10, 3 })]
    [InlineData(new[] { 9, 9, 9, 10 }, new[] { 10, 10, 10, 7 })]
    public void Arranging_fills_the_front_stacks_and_loses_nothing(int[] before, int[] after)
    {
        var bag = OfGrain(before);
        // Salt takes a slot of its own, so the later count of one slot more than the grain stacks
        // shows that other goods survive and no gap remains.
        bag.Add(Salt, 1);

        bag.Arrange();

        Assert.Equal(after, bag.Stacks().Where(stack => stack.id == Grain).Select(stack => stack.num));
        Assert.Equal(after.Length + 1, bag.materials.Count);
    }

    [Fact]
    public void Asking_for_room_counts_open_stacks_and_changes_nothing()
    {
        var bag = Bag(new Item(Grain, 9), new Item(Salt, 1));
        // Both slots are taken, so only the open stacks offer room: one more grain and nine more
        // salt.
        bag.InitCapacity(2);

        Assert.True(bag.CheckIsAdd(new Item(Grain, 1)));
        Assert.False(bag.CheckIsAdd(new Item(Grain, 2)));
        Assert.Equal(9, bag.CheckMaxNumFullBag(Salt));
        Assert.Equal([9, 1], bag.Counts());
    }

    [Fact]
    public void A_bag_read_back_has_its_kinds_and_rolls_again()
    {
        var sabre = Equip(Sabre);
        // The null slot must come back as a gap in the same place, or the goods after it would
        // move forward.
        var bag = Reread(DataStore.ObjectConvertToString(Bag(new Item(Grain, 3), null, new Prop(Herb, 2), sabre)));

        Assert.Equal([typeof(Item), null, typeof(Prop), typeof(Weapon)], bag.materials.Select(slot => slot?.GetType()));
        Assert.Equal([3, 0, 2, 1], bag.Counts());
        var read = Assert.IsType<Weapon>(bag.materials[3]);
        // The kind and the name come from the tables, so they show that linking worked and not
        // just parsing.
        Assert.Equal((GoodsType.Weapon, "利刀"), (read.equipType, read.GetName()));
        Assert.Equal(sabre.GetJsonConvertStr(), read.GetJsonConvertStr());
    }

    /// <summary>
    /// In turn: an unknown id, equipment without its saved rolls, and rolls that name an unknown
    /// prefix.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": "40999", "num": 1 }""")]
    [InlineData("""{ "id": "41001", "num": 1 }""")]
    [InlineData("""{ "id": "41001", "equipSavaData": { "prefixesID": "9", "attribute": { "Key": "adatk", "Value": 1 } } }""")]
    public void A_slot_that_cannot_be_linked_makes_the_save_unreadable(string slot) =>
        Assert.Throws<InvalidDataException>(() => Reread($$"""{ "materials": [{{slot}}] }"""));

    private static MaterialBag Reread(string json)
    {
        var bag = Assert.IsType<MaterialBag>(DataStore.StringConvertToObject<MaterialBag>(json));
        // Expand must follow the parsing, because a slot read from JSON still has to be tied to
        // its table row.
        bag.Expand();
        return bag;
    }

    /// <summary>
    /// A zero becomes a null slot, so a case can describe gaps with plain numbers.
    /// </summary>
    private static MaterialBag OfGrain(params int[] counts) => Bag([.. counts.Select(n => n == 0 ? null : new Item(Grain, n))]);
}
