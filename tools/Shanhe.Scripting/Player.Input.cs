namespace Shanhe.Scripting;

// A target is an object's name, the end of its path ("Row/Btn_Use") or a text that it shows.
public partial class Player
{
    private const int DragFrames = 6;

    public Player Click(string target) => Click(Reach(target));

    public Player Click(SceneObject target) => ClickAt(Aim.PointOn(target));

    public Player ClickAt(Vector2 point) => PressAt(point).Release();

    /// <summary>Presses and keeps holding.</summary>
    public Player Press(string target) => PressAt(Aim.PointOn(Reach(target)));

    public Player PressAt(Vector2 point)
    {
        Stage.Pointer.QueuePress(point);
        return Step();
    }

    public Player Release()
    {
        Stage.Pointer.QueueRelease(Stage.Pointer.Position);
        return Step();
    }

    public Player MoveTo(Vector2 point)
    {
        Stage.Pointer.QueueMove(point);
        return Step();
    }

    public Player Drag(string from, string onto) => Drag(Aim.PointOn(Reach(from)), Aim.Middle(Find(onto)));

    public Player Drag(string target, Vector2 by)
    {
        var from = Aim.PointOn(Reach(target));
        return Drag(from, from + by);
    }

    public Player Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (var i = 1; i <= DragFrames; i++) MoveTo(Vector2.Lerp(from, to, i / (float)DragFrames));
        return Release();
    }

    /// <summary>Turns the wheel over the target; positive is away from the player.</summary>
    public Player Wheel(string target, float notches) => MoveTo(Aim.Middle(Find(target))).Wheel(notches);

    public Player Wheel(float notches)
    {
        Stage.Pointer.QueueWheel(notches);
        return Step();
    }

    /// <summary>Commits text to the field that has the focus.</summary>
    public Player Type(string text)
    {
        if (Stage.Keyboard.Focus is null) throw new ScriptException($"Cannot type \"{text}\": nothing has the focus.");
        Stage.Keyboard.QueueText(text);
        return Step();
    }

    public Player PressKey(Key key)
    {
        Stage.Keyboard.QueueKey(key);
        return Step();
    }

    /// <summary>The last such object that can be seen: of two panels, that of the upper one.</summary>
    public SceneObject Find(string target) =>
        Matches(target).LastOrDefault(Aim.IsVisible)
        ?? throw new ScriptException($"\"{target}\" {(Matches(target).Any() ? "is hidden" : "does not exist")}.");

    public bool Sees(string target) => Matches(target).Any(Aim.IsVisible);

    public bool CanClick(string target) => Matches(target).Any(candidate => Aim.Obstacle(candidate, out _) is null);

    /// <summary>What the text on the target, or the first below it, reads.</summary>
    public string TextOf(string target) =>
        Find(target).GetInChildren<Text>()?.PlainValue ?? throw new ScriptException($"\"{target}\" shows no text.");

    private static IEnumerable<SceneObject> Matches(string target)
    {
        var name = target[(target.LastIndexOf('/') + 1)..];
        return Stage.Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).Where(candidate =>
            !candidate.IsDoomed
            && ((candidate.Name == name && $"/{candidate.Path}".EndsWith($"/{target}", StringComparison.Ordinal))
                || candidate.Get<Text>()?.PlainValue.Replace('\u00a0', ' ') == target));
    }

    /// <summary>The first such object that can be clicked or, failing that, the one whose obstacle is worth reporting.</summary>
    private SceneObject Reach(string target) =>
        Matches(target).FirstOrDefault(candidate => Aim.Obstacle(candidate, out _) is null) ?? Find(target);
}
