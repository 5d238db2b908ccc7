namespace Shanhe.Dev.Soak;

/// <summary>
/// Fails a visit to the menu that loses or duplicates anything: members of the party, goods or their counts, skills,
/// coins or quests; that leaves a panel behind, the map held or other music to go back to; or during which the calendar
/// moves.
/// </summary>
public sealed class MenuWatch
{
    /// <summary>What lay around the menu at the latest step before it opened.</summary>
    private Surroundings? around;

    private MenuLedger? before;
    private float openedOn;

    /// <summary>The calendar's date as the menu opened, which <see cref="openedOn"/> is too coarse to tell apart.</summary>
    private (int Year, int Month, int Date) openedOnDate;

    private static (int Year, int Month, int Date) Date => (Grid.userData.timer.year, Grid.userData.timer.month, Grid.userData.timer.date);

    /// <summary>Whether the main story waited for a page of the menu as it opened, so that the visit may move it on.</summary>
    private bool storyOnAPage;

    public bool IsVisiting => before is not null;

    public int Visits { get; private set; }

    /// <summary>The visits among them that began in a city.</summary>
    public int FromCity { get; private set; }

    private bool inCity;

    public static bool IsOpen => HeadUIManager.GetInstance.Shown<GamePageUI>() is not null;

    /// <summary>Called on each step while the menu is closed.</summary>
    public void Outside() => around = Surroundings.Take();

    public void Opened()
    {
        before = MenuLedger.Take(around ?? Surroundings.Take());
        openedOn = MapWatch.Day;
        openedOnDate = Date;
        inCity = Grid.exploreSceneManager?.cityManager?.cityState == CityState.EnterCity;
        storyOnAPage = Grid.userData.task.mainStory?.conf.type == BaseTaskConf.PageTrigger;
    }

    /// <summary>While the menu is open, time stands still, and a talk over it holds it.</summary>
    /// <param name="closable">Whether the menu's close button can be pressed now.</param>
    public void CheckOpen(bool closable)
    {
        if (closable && DialogUIManager.GetInstance.UINum > 0)
            throw new ScriptException($"The menu's close button can be pressed under a talk ({Surroundings.Take()}).");
        if (MapWatch.Day != openedOn)
            throw new ScriptException($"The calendar went on from day {openedOn:0.00} to {MapWatch.Day:0.00} while the menu was open.");
    }

    /// <param name="lately">The latest moves, which a failure reports.</param>
    public void Closed(string lately = "")
    {
        var was = before ?? throw new InvalidOperationException("No visit to the menu is under way.");
        before = null;

        // The step that closes the menu runs the map once more. If its calendar turns a day there, what the new day
        // brings (a month's news may pay coins) is the map's doing, not the menu's: such a visit goes unchecked.
        if (Date != openedOnDate) return;
        var now = MenuLedger.Take();
        if (storyOnAPage) now = now with { Quests = was.Quests };
        if (now.Differences(was) is [_, ..] differences)
            throw new ScriptException($"A visit to the menu changed what it should leave alone: {string.Join("; ", differences)}; lately {lately}.");
        Visits++;
        FromCity += inCity ? 1 : 0;
    }

    /// <summary>A change of scene under the menu ends the visit unchecked.</summary>
    public void Forget() => before = null;
}
