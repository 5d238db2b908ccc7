/*
 * Checks the Building table together with the two tables of characters, Npc and BulidingNpc, and
 * the Npctalk records they name. Check first requires the fixed building ids, then reads each
 * building's stock, and then runs CheckCharacters once per character table with the option codes
 * allowed in that table. CheckCharacters leaves the form of talk entries to CheckTalkEntries.
 * CheckGifts comes last and concerns only BulidingNpc.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Every building has a keeper and its stock, and everyone in it has something to say.</summary>
public sealed class BuildingsRule : ContentRule
{
    private const string Tavern = "11101";
    private const string PropShop = "11112";
    private const string TravellingTrader = "3103";
    private const string TraderRefusal = "optiontalk103_6";
    private const string CommissionOption = "2";
    private const string LabaGiftOption = "10";
    private const int TavernKeeperButtons = 2;

    private static readonly string[] StockFields = ["cityscale1", "cityscale2", "cityscale3", "cityscale4"];

    public override void Check()
    {
        Require("Building", [.. Ids(11101, 11106), .. Ids(11112, 11115)]);
        Field("Building", "npc").AreNeverZero().ReferTo("Npc");
        foreach (var building in Table("Building"))
        {
            // The first part of each entry is the id, so "5,10;7,3" in any of the four fields
            // gives 5 and 7.
            var stock = These(StockFields.Select(field => building[field])).Split(';').Item(0);
            stock.ReferTo(building.Key == PropShop ? "Prop" : "Quality");
        }

        CheckCharacters("Npc", options: ["2", "3", "5", "7", "9"]);
        // The tavern is followed to its keeper's record. A menu of "2" or "2,5" passes, while "5"
        // lacks commissions and "2,3,5" has one code too many.
        These(Table("Npc")[Table("Building")[Tavern]["npc"].Text()]["option"]).Must(
            menu => menu.List() is { Count: <= TavernKeeperButtons } codes && codes.Contains(CommissionOption),
            "must offer commissions and at most one thing more");

        CheckCharacters("BulidingNpc", options: ["3", "6", "7", LabaGiftOption]);
        Require("BulidingNpc", TravellingTrader);
        Require("Npctalk", TraderRefusal);
        // A city of "1" is taken out before the lookup, so it needs no City record.
        Field("BulidingNpc", "city").Except("1").ReferTo("City");

        // The dialogue window finds a speaker's name and head in "Npc", even a visitor's.
        Keys("BulidingNpc").ReferTo("Npc");
        CheckGifts();
    }

    private static void CheckGifts()
    {
        Field("BulidingNpc", "reward").Split(';').AreRewards();
        var givers = Table("BulidingNpc").Where(row => row["option"].List().Contains(LabaGiftOption)).ToList();
        Demand(givers, "reward", "optiontalk");
        // Both conditions must hold for a giver to pass: one outside the tavern is reported even
        // with "delete" set.
        foreach (var giver in givers.Where(row => row["building"].Text() != Tavern || !row["delete"].Flag()))
        {
            giver["option"].Report("the Laba gift repeats, unless the visitor sits in the tavern and has \"delete\"");
        }
    }

    private static void CheckCharacters(string table, string[] options)
    {
        Keys(table).AreWithin(3001, 4000);
        Field(table, "building").ReferTo("Building");
        Field(table, "option").AreNeverZero().Split().AreAmong(options);
        Field(table, "backtalk").AreNeverZero().ReferTo("Npctalk");
        // Only what follows the colon is a list of text keys: "a:k1,k2" gives k1 and k2.
        Field(table, "buytalk").Split(';').Item(1, ':').Split().AreTextKeys();
        CheckTalkEntries(Field(table, "meettalk").AreNeverZero().Split(';'));
        // Here each entry has a prefix before a colon, which must come off first; the entries of
        // "meettalk" have none.
        CheckTalkEntries(Field(table, "optiontalk").Split(';').Item(1, ':'));
    }

    /// <summary>
    /// "t" and "t,id,count" both pass, two parts do not, and in either form t must be in Npctalk.
    /// </summary>
    private static void CheckTalkEntries(Selection entries) =>
        entries.Must(entry => entry.List().Count is 1 or 3, "is neither talk nor talk,id,count").Item(0).ReferTo("Npctalk");
}
