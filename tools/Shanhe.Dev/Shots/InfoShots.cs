/*
 * Opens the news page in a new game and, for the encyclopedia, goes on by clicking as a player
 * would. Open is the base of the chain: Tab calls it, clicks Image_Pic and then a tab button, and
 * Scrolled takes the player that Tab returns and moves a scroll view. The clicks are settled
 * before the next step, so that the button or view it looks for can be found.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Dev.Shots;

public static class InfoShots
{
    /// <summary>Nine months of news, the last three still running.</summary>
    [Shot] public static Player InformationUI() => Open();

    /// <summary>The encyclopedia opens on its heroes.</summary>
    [Shot] public static Player InformationPicsUI() => Tab(null);

    [Shot] public static Player InformationHeroUI() => Tab("Button_Hero");

    [Shot] public static Player InformationSoliderUI() => Tab("Button_Solider");

    [Shot] public static Player InformationPlaceUI() => Tab("Button_Place");

    /// <summary>The resource with the longest yield chosen.</summary>
    [Shot]
    public static Player InformationResourceUI()
    {
        var player = Tab("Button_Resource");
        // The two texts count together, so lengths of 30 and 20 beat 45 and 0; on a tie the first
        // entry wins.
        var longest = HeadUIManager.GetInstance.Shown<InformationResourceUI>()!.informationResourceItemUIs
            .MaxBy(entry => entry.resourceConf!.effectdes.Length + entry.resourceConf.des.Length)!;
        return player.Click(longest.Owner).Settle().Wait(0.2f);
    }

    [Shot] public static Player InformationCityUI() => Tab("Button_City");

    /// <summary>Scrolled to the longest effect, the last active skill's.</summary>
    [Shot] public static Player InformationSkillUI() => Scrolled(Tab("Button_Skill"), "SkillScroll", 0.33f);

    [Shot] public static Player InformationCharacteristicUI() => Scrolled(Tab("Button_Characteristic"), "CharacteristicScroll", 0.6f);

    [Shot] public static Player InformationStateUI() => Tab("Button_State");

    /// <summary>Scrolled to the famous pieces, whose names are the longest.</summary>
    [Shot] public static Player InformationEquipUI() => Scrolled(Tab("Button_Equip"), "EquipScroll", 0);

    private static Player Open()
    {
        var player = InfoStage.NewGame();
        InfoStage.OpenNews();
        return player.Settle().Wait(0.5f);
    }

    /// <summary>
    /// A null button stops on the page that Image_Pic opens.
    /// </summary>
    private static Player Tab(string? button)
    {
        var player = Open().Click("Image_Pic").Settle();
        if (button is not null) player.Click(button).Settle();
        return player.Wait(0.3f);
    }

    private static Player Scrolled(Player player, string scroll, float position)
    {
        // Finding the view by name needs its tab open, which holds because callers pass the result
        // of Tab.
        var view = player.Find(scroll).Need<ScrollView>();
        view.VerticalPosition = position;
        return player.Settle().Wait(0.2f);
    }
}
