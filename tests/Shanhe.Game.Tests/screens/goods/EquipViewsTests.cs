/*
 * Checks the details pop-up for pieces of equipment that come straight from their records and are
 * not worn by anyone. Piece creates the goods, and Details shows them and reads back one named
 * text. Expected values are taken from the same record, so they follow the game's tables.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Game.Tests.Screens.Goods;

public sealed class EquipViewsTests : IDisposable
{
    private const string Heirloom = "41901", PlainSabre = "41001", WornBy = "1202";

    private readonly GamePlayer game = GoodsStage.NewGame();

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static HeroEquip Piece(string id) => Assert.IsAssignableFrom<HeroEquip>(MaterialBag.CreateBaseGoods(id, 1));

    /// <summary>
    /// Shows the piece anew on each call and lets the game settle before reading, so the text
    /// belongs to this piece and not to the one shown before.
    /// </summary>
    private string Details(HeroEquip piece, string text)
    {
        Head.ShowEquipDetailsUI(piece);
        game.Settle();
        return Head.Shown<EquipDetailsUI>()!.UIBag.Get<Text>(text).Value;
    }

    [Fact]
    public void The_encyclopedia_tells_a_piece_by_its_ranges_and_names_the_hero_it_was_made_for()
    {
        var sabre = Piece(PlainSabre);
        var record = (BaseEquipConf)sabre.conf;
        Assert.Equal(record.demand.ToString(), Details(sabre, "Text_Condition_Num"));
        Assert.Equal($"+({record.attribute.min}~{record.attribute.max})", Details(sabre, "Text_Attribute_Num"));

        // Its number of affixes is left to chance, so none is promised.
        Assert.True(record.wordsNum.Count > 1);
        Assert.False(Head.Shown<EquipDetailsUI>()!.UIBag["Text_Tittle_Words"].Active);

        var heirloom = Piece(Heirloom);
        var bonus = ((BaseEquipConf)heirloom.conf).heroAttribute;
        Assert.Contains(HeroConf.GetHeroConf(WornBy)!.GetName(), Details(heirloom, "Text_HeroAttribute_Desc"));

        // The dictionary belongs to the record itself and is edited in place below, so its pairs
        // are copied out first; after Clear nothing would be left to restore.
        var saved = bonus.ToList();
        try
        {
            bonus.Clear();
            // Moves the bonus to the player's own hero id, for which the line must carry the
            // player's name in place of the placeholder.
            bonus[Global.HeroID] = saved[0].Value;
            var line = Details(heirloom, "Text_HeroAttribute_Desc");
            Assert.StartsWith(Grid.userData.team.player.GetName(), line);
            Assert.DoesNotContain("{heroname}", line);
        }
        finally
        {
            // Runs even when an assertion fails, so the altered record does not reach later
            // readers.
            bonus.Clear();
            foreach (var (hero, word) in saved) bonus[hero] = word;
        }
    }
}
