namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Who may offer what in the talk menus: commissions only from the tavern keeper, no more choices than a tavern slot
/// has buttons for, and visitors only where a screen gives them a slot.
/// </summary>
public sealed class TalkMenusRule : ContentRule
{
    private const string Tavern = "11101";
    private const string CommissionOption = "2";
    private const int SlotButtons = 3;

    /// <summary>The buildings whose screens seat visitors: the tavern and the shops.</summary>
    private static readonly string[] VisitorPlaces = [Tavern, "11106", "11112", "11113", "11114", "11115"];

    public override void Check()
    {
        var keeper = Table("Building")[Tavern]["npc"].Text();
        foreach (var character in Table("Npc").Where(row => row.Key != keeper))
        {
            var menu = character["option"];
            if (menu.List().Contains(CommissionOption)) menu.Report("offers commissions, which only the tavern keeper can");
            if (character["building"].Text() == Tavern) CheckSeat(menu);
        }

        Field("BulidingNpc", "building").AreAmong(VisitorPlaces);
        foreach (var visitor in Table("BulidingNpc"))
        {
            CheckSeat(visitor["option"]);
            var place = Table("Npc")[visitor.Key]["building"];
            if (place.Exists) place.Report("puts a visitor's speaker in a building, where he would stand a second time");
        }
    }

    private static void CheckSeat(TableNode menu)
    {
        if (menu.List().Count > SlotButtons) menu.Report($"has more than the {SlotButtons} choices that a seat can show");
    }
}
