namespace Shanhe.Dev.Soak;

/// <summary>
/// What a player does about the open menu: presses a button on show, taps anywhere, drags goods, heroes and lists, and
/// turns the wheel. It leaves alone the presses that rightly lose something (using or giving a prop, discarding goods,
/// the choice that sends a companion away, giving up a commission) and the ways to the title and the slots.
/// </summary>
internal sealed class MenuMoves(RandomSource random)
{
    public const string Dialogue = "dialog";

    /// <summary>How far a drag with no target may go, in screen pixels, and how many notches the wheel turns at most.</summary>
    private const float FarthestDrag = 400;
    private const int MostNotches = 3;

    /// <summary>Out of a hundred, by kind: a button on show, a tap anywhere, a drag, the wheel.</summary>
    private const int ButtonShare = 45, TapShare = 20, DragShare = 25;

    /// <summary>Presses left alone wherever they show, and those left alone on one panel only, as panel and button.</summary>
    private static readonly string[] Anywhere = ["btn_Main", "btn_Load", "btn_Save"];

    /// <summary>The choice of the parting talk that sends the companion away; the other keeps him.</summary>
    private const string SendAway = "遣散";

    private static readonly (string Panel, string Button)[] OnPanel =
    [
        (nameof(BagPropInfoUI), "Btn_Use"), (nameof(BagPropInfoUI), "Btn_Give"), (nameof(ItemDiscardUI), "Btn_Confirm"),
        (nameof(GiveUPPubTaskPanel), "AgreeButton"),
    ];

    /// <summary>The buttons that close what lies over the menu, and the places where an outside tap lands.</summary>
    private static readonly string[] Closers =
        ["Btn_Close", "btn_Close", "Button_Close", "Button_CloseUI", "Close", "CloseBtn", "Btn_Cancel", "CancelButton"];

    /// <summary>How many of the latest moves a failure reports.</summary>
    private const int Told = 8;

    private readonly Queue<string> latest = [];

    /// <summary>The latest moves, for the report of a failure.</summary>
    public string Latest => string.Join(", ", latest);

    /// <summary>A new visit: the moves of the one before have been checked.</summary>
    public void Forget() => latest.Clear();

    public void Any(Player game)
    {
        var kind = random.Range(0, 100);
        if (kind < ButtonShare) PressAny(game);
        else if (kind < ButtonShare + TapShare) TapAnywhere(game);
        else if (kind < ButtonShare + TapShare + DragShare) DragAny(game);
        else Wheel(game);
    }

    /// <summary>Reads a talk on, or closes what lies over the close button: by its own button, else by a tap beside it.</summary>
    public void OutOfTheWay(Player game)
    {
        if (game.Sees(Dialogue) && game.CanClick(Dialogue)) Press(game, game.Find(Dialogue));
        else if (Closers.LastOrDefault(name => game.Sees(name) && game.CanClick(name)) is { } closer) Press(game, game.Find(closer));
        else TapAnywhere(game);
    }

    private void PressAny(Player game)
    {
        var buttons = Stage.Scenes.AllActive()
            .Where(each => each.Get<Button>() is { IsUsable: true } && Aim.IsVisible(each) && !IsLeftAlone(each))
            .Where(button => Aim.Obstacle(button, out _) is null)
            .ToList();
        if (buttons.Count > 0) Press(game, buttons[random.Range(0, buttons.Count)]);
    }

    private void TapAnywhere(Player game)
    {
        var point = RandomPoint();
        var hit = HitTest.Top(point);
        if (hit is not null && IsLeftAlone(hit)) return;
        Note($"tapped {hit?.Name ?? "nothing"}");
        game.ClickAt(point);
    }

    /// <summary>From goods or a hero of a list, or any point, onto another of them or any point.</summary>
    private void DragAny(Player game)
    {
        var handles = Stage.Scenes.AllActive()
            .Where(each => each.Get<ItemMainDragItem>() is not null && Aim.IsVisible(each) && Aim.Obstacle(each, out _) is null)
            .Select(Aim.Middle)
            .ToList();
        var from = handles.Count > 0 && random.Range(0, 2) == 0 ? handles[random.Range(0, handles.Count)] : RandomPoint();
        var to = handles.Count > 0 && random.Range(0, 2) == 0
            ? handles[random.Range(0, handles.Count)]
            : from + new Vector2(random.Range(-FarthestDrag, FarthestDrag), random.Range(-FarthestDrag, FarthestDrag));
        var start = HitTest.Top(from);
        if (start is not null && IsLeftAlone(start)) return;
        Note($"dragged {start?.Name ?? "nothing"} onto {HitTest.Top(to)?.Name ?? "nothing"}");
        game.Drag(from, Vector2.Clamp(to, Vector2.Zero, Stage.ScreenSize - Vector2.One));
    }

    private void Wheel(Player game)
    {
        var point = RandomPoint();
        var notches = random.Range(-MostNotches, MostNotches + 1);
        Note($"turned the wheel {notches} over {HitTest.Top(point)?.Name ?? "nothing"}");
        game.MoveTo(point).Wheel(notches);
    }

    public void Press(Player game, SceneObject button)
    {
        Note($"pressed {button.GetInParents<BasePanel>()?.panelName}/{button.Name}");
        game.Click(button);
    }

    private void Note(string move)
    {
        latest.Enqueue(move);
        if (latest.Count > Told) latest.Dequeue();
    }

    private Vector2 RandomPoint() => new(random.Range(0f, Stage.ScreenSize.X), random.Range(0f, Stage.ScreenSize.Y));

    private static bool IsLeftAlone(SceneObject hit)
    {
        for (var each = hit; each is not null; each = each.Parent)
        {
            if (Anywhere.Contains(each.Name)) return true;
            if (each.Get<Button>() is not null && each.SelfAndDescendants().Any(part => part.Get<Text>()?.PlainValue == SendAway)) return true;
            var button = each.Name;
            if (OnPanel.Any(pair => pair.Button == button && hit.GetInParents<BasePanel>()?.panelName == pair.Panel)) return true;
        }

        return false;
    }
}
