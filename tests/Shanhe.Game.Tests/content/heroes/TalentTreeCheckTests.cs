/*
 * Checks that TalentsRule finds talent layers with too few or too many slots. Tree builds a
 * TalentTree table for one troop type from the number of slots in each layer, and the test
 * compares the faults about that type.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content.Heroes;

public sealed class TalentTreeCheckTests
{
    private const string Type = "5011";

    /// <summary>A tree for one troop type with this many slots in each layer, from the first.</summary>
    private static string Tree(params int[] slotsOfLayer) =>
        "{" + string.Join(",", slotsOfLayer.SelectMany((count, at) => Enumerable.Range(1, count).Select(place =>
        {
            // The id joins layer and place: the second slot of layer 2 is 202.
            var id = (at + 1) * 100 + place;
            return $"\"{id}\": {{ \"id\": \"{id}\", \"layer\": {at + 1}, \"{Type}\": \"24001\" }}";
        }))) + "}";

    [Fact]
    public void A_layer_too_thin_to_open_the_next_or_too_full_for_its_column_is_named()
    {
        Assert.Empty(ContentCheck.Faults<TalentsRule>());

        // Layer 2 is too thin with two talents, yet layer 4 passes with two. Layer 6 passes with
        // one, where layer 5 does not, as no layer follows it. Faults about other troop types are
        // filtered out.
        var faults = ContentCheck.Faults<TalentsRule>(TestGame.Tables(("TalentTree", Tree(3, 2, 5, 2, 1, 1))))
            .Where(fault => fault.Contains(Type)).Order();

        Assert.Equal(
            [
                $"TalentTree: troop type {Type} has more talents in layer 3 than the tab shows",
                $"TalentTree: troop type {Type} has too few talents in layer 2",
                $"TalentTree: troop type {Type} has too few talents in layer 5",
            ],
            faults);
    }
}
