namespace Shanhe.Game.Tests.Cities.Shops;

/// <summary>What a player reads off a shop's counter, and how he picks goods there.</summary>
internal static class ShopCounters
{
    /// <summary>The stacks shown in a goods grid, in the order of its cells, as "id x count".</summary>
    public static string[] Shown(this Player game, string grid) =>
        [.. Cards(game, grid).Select(card => card.Need<ItemCard>()).Select(card => $"{card.conf!.id}x{card.Num}")];

    /// <summary>The stacks of a bag, as "id x count".</summary>
    public static string[] Listed(this MaterialBag bag) => [.. bag.Stacks().Select(goods => $"{goods.id}x{goods.num}")];

    /// <summary>Taps the first card of these goods in the grid, and of that count if one is given.</summary>
    public static Player Pick(this Player game, string grid, string id, int? count = null)
    {
        var card = Cards(game, grid).First(card => card.Need<ItemCard>() is var shown
            && shown.conf?.id == id && (count is null || shown.Num == count));
        return game.Click(card).Settle();
    }

    /// <summary>Reads on through the dialogue window until the choice shows, and takes it.</summary>
    public static Player Choose(this Player game, string choice) => game.ReadTo(choice).Click(choice).Settle();

    /// <summary>Reads on through the dialogue window until the choice shows.</summary>
    public static Player ReadTo(this Player game, string choice)
    {
        for (var clicks = 0; !game.Sees(choice); clicks++)
        {
            Assert.True(clicks < 100, $"The talk offers no \"{choice}\".");
            if (game.CanClick("DialogueUI/dialog")) game.Click("DialogueUI/dialog");
            game.Step(5);
        }

        return game;
    }

    /// <summary>Taps the keeper's talk box until it has said all it has to say.</summary>
    public static Player HearKeeperOut(this Player game)
    {
        for (var clicks = 0; game.Sees("Meettalk"); clicks++)
        {
            Assert.True(clicks < 50, "The keeper does not stop talking.");
            game.Click("Meettalk/dialog").Step(5);
        }

        return game.Settle();
    }

    private static IEnumerable<SceneObject> Cards(Player game, string grid) =>
        game.Find(grid).FindDescendant("content")!.Children.Where(cell => !cell.IsDoomed)
            .Select(cell => cell.Children.FirstOrDefault(child => child.Name == "item" && !child.IsDoomed))
            .OfType<SceneObject>();
}
