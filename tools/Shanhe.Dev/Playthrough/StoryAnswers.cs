namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Answers what holds the player between his own moves, as a reader would: reads talks on, takes a choice, and closes
/// the greetings, cards, letters and notices that a story step shows.
/// </summary>
internal sealed class StoryAnswers(StoryGame game, ChoicePolicy choices)
{
    private const string Talk = "dialog", ChoiceRow = "choose";

    /// <summary>What closes a pop-up that a step opens: a companion's greeting and his card, turned and put away.</summary>
    private static readonly string[] Greetings = ["Button_CLose", "Button_Card"];

    /// <summary>
    /// What closes a notice or a letter on the map. In the menu and in a building the playthrough's own errands open
    /// such pop-ups, the goods' details among them, and close them themselves.
    /// </summary>
    private static readonly string[] Closers = ["Button_Close", "Image_Close", "Btn_Close", "btn_Close", "CloseBtn", "Button_CloseUI"];

    /// <summary>The menus' ways out: a keeper's farewell, the end of a talk on the map, a caravan's leave.</summary>
    private static readonly string[] WaysOut = ["NpcOption_Farewell", "MapMenu_Leave", "Text_Leave"];

    private const string Attack = "MapMenu_Attack", EventChoice = "Btn_Chooes_0", HireOffer = "Button_Recruit";

    /// <summary>Whether the player, beaten again and again on the map, takes up no fight that is offered him.</summary>
    public bool Wary { get; set; }

    /// <summary>The text of the latest choice taken, for the report.</summary>
    public List<string> Chosen { get; } = [];

    /// <returns>Whether it clicked anything.</returns>
    public bool Answer()
    {
        if (Choices() is { Count: > 0 } offered)
        {
            // A figure of the map who offers a fight in the way gets one while the party is fit; a bout offered in a
            // city, at its drill ground, is no fight in the way. Any other menu, of a keeper, a caravan or a figure, is
            // left by its way out; a story's choice is taken by the policy.
            var onTheRoad = Grid.exploreSceneManager?.cityManager?.GetCityID() is null;
            var fight = onTheRoad && PartyCare.IsFit() && !Wary ? offered.Find(option => TextOf(option) == LanguageUtil.Get(Attack)) : null;
            var farewell = offered.Find(option => WaysOut.Any(key => LanguageUtil.Get(key) == TextOf(option)));
            var pick = fight ?? farewell ?? offered[choices.Pick([.. offered.Select(TextOf)])];
            if (farewell is null || fight is not null) Chosen.Add(TextOf(pick));
            game.Click(pick);
            return true;
        }

        // An event met on the way is answered with its first option, as any choice but the main story's.
        if (game.CanClick(EventChoice))
        {
            game.Click(EventChoice);
            return true;
        }

        // A tavern's offer to hire lies over the hero's last words, which wait for it.
        if (game.Sees(Talk) && !game.CanClick(HireOffer))
        {
            if (game.CanClick(Talk)) game.Click(Talk);
            return true;
        }

        // A chapter's letter can come up over a city or a building, whose own way out bears the same name.
        if (LetterCloser() is { } putAway)
        {
            game.Click(putAway);
            return true;
        }

        // A trait that a step gives comes on a card that a tap anywhere on it puts away.
        if (TraitCard() is { } card)
        {
            game.Click(card);
            return true;
        }

        // A new companion's card, shown as he joins in a tavern, is put away as anywhere else.
        var busy = (MenuPages.Open is not null || Grid.exploreSceneManager?.uiManager?.buildingUI is not null)
            && !Stage.Scenes.AllActive().Any(each => each.Get<CardInfoUI>() is not null);
        if (Greetings.Concat(busy ? [] : Closers).FirstOrDefault(game.CanClick) is { } close)
        {
            game.Click(close);
            return true;
        }

        return false;
    }

    private static SceneObject? LetterCloser() =>
        Stage.Scenes.AllActive().FirstOrDefault(each => each.Name == "Btn_Exit" && each.GetInParents<InformLettleUI>() is not null && Aim.Obstacle(each, out _) is null);

    private static SceneObject? TraitCard() =>
        Stage.Scenes.AllActive().FirstOrDefault(each => each.Name == "Bg" && each.GetInParents<NewCharacteristicUI>() is not null && Aim.Obstacle(each, out _) is null);

    private static string TextOf(SceneObject option) => option.GetInChildren<Text>()?.PlainValue ?? option.Name;

    /// <summary>The buttons of a talk's choices that are on show.</summary>
    private List<SceneObject> Choices() =>
        [.. Stage.Scenes.AllActive().Where(each => each.Name == ChoiceRow && each.GetInParents<DialogChooseUI>() is not null)
            .SelectMany(row => row.Children).Where(button => button.Active && Aim.Obstacle(button, out _) is null)];
}
