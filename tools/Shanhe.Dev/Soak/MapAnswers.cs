namespace Shanhe.Dev.Soak;

/// <summary>
/// Answers what holds the map as a player would: reads talks on, presses one of the buttons on show, and leaves a city
/// once nothing more happens in it, as its screen would let him, and once he has looked round it long enough.
/// </summary>
internal sealed class MapAnswers(RandomSource random)
{
    /// <summary>Out of a hundred: how often a held step presses something, so that panels can play their motions.</summary>
    private const int PressChance = 30;

    private const string Dialogue = "dialog";

    /// <summary>The menu's ways to the title and the slots. A way to the title that is pressed all the same loads the game again.</summary>
    private static readonly string[] Leaving = ["btn_Main", "btn_Load", "btn_Save"];

    /// <summary>After this long in one city a player has seen it and makes for its ways out.</summary>
    private const float LookAroundSeconds = MapWatch.HeldSeconds / 2;

    private static readonly string[] WaysOut = ["Btn_Exit", "closeBtn", "Close", "btn_Close"];

    private double? heldSince;

    /// <summary>Whether the latest answer left a city.</summary>
    public bool LeftCity { get; private set; }

    /// <returns>Whether it did anything.</returns>
    public bool Answer(GamePlayer game, ExploreSceneManager map)
    {
        LeftCity = false;
        heldSince ??= Stage.Time.RealNow;
        if (random.Range(0, 100) >= PressChance) return false;
        var inCity = map.cityManager?.cityState == CityState.EnterCity;
        if (game.Sees(Dialogue) && game.CanClick(Dialogue))
        {
            game.Click(Dialogue);
            return true;
        }

        if (PressAny(game))
        {
            LeftCity = inCity && map.cityManager?.cityState == CityState.Idle;
            return true;
        }

        if (map.exploreState != ExploreState.City || DialogUIManager.GetInstance.GetHasUI()) return false;

        // Only the street is left so: inside a building, or under a pop-up still entering, the player waits.
        if (map.uiManager?.buildingUI is not null || PopBoxUICanvas.GetInstance.GetHasUI()) return false;

        // A city whose screen shows nothing to press is left by the message that its way out sends.
        MessageCenter.Dispatch(map, "OutCity");
        LeftCity = true;
        return true;
    }

    /// <summary>The player is on the open map again: the next city is a new visit.</summary>
    public void OnOpenMap() => heldSince = null;

    private bool PressAny(GamePlayer game)
    {
        var buttons = ButtonsOnShow();
        if (Stage.Time.RealNow - heldSince > LookAroundSeconds && buttons.Where(IsWayOut).ToList() is { Count: > 0 } ways)
            buttons = ways;
        if (buttons.Count == 0) return false;
        game.Click(buttons[random.Range(0, buttons.Count)]);
        return true;
    }

    /// <summary>The usable buttons in sight and in reach, the ways to the title and the slots left out.</summary>
    internal static List<SceneObject> ButtonsOnShow() =>
        [.. Stage.Scenes.AllActive()
            .Where(each => each.Get<Button>() is not null)
            .Where(button => button.Get<Button>()!.IsUsable && Aim.IsVisible(button) && !IsLeaving(button)
                && Aim.Obstacle(button, out _) is null)];

    private static bool IsWayOut(SceneObject button) => WaysOut.Contains(button.Name);

    private static bool IsLeaving(SceneObject button)
    {
        for (var each = button; each is not null; each = each.Parent)
        {
            if (Leaving.Contains(each.Name)) return true;
        }

        return false;
    }
}
