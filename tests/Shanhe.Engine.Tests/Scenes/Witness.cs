/*
 * Test component that adds a word to Seen for each hook, named call or pointer event, in the order
 * they arrive, and hands them over as one line through News. The public fields give the scene and
 * cloning tests something to set from markup and to copy.
 */
namespace Shanhe.Engine.Tests.Scenes;

/// <summary>Notes every hook, named call and pointer event that reaches it.</summary>
public sealed class Witness : Component, IPressTarget, IClickTarget, IHoverTarget
{
    public SceneObject? partner;
    public List<int> numbers = [];
    public Dictionary<string, int> tally = [];

    public List<string> Seen { get; } = [];

    /// <summary>
    /// Run in every frame without a note in Seen, so stepping more frames does not alter News.
    /// </summary>
    public Action? EachFrame { get; set; }

    /// <summary>What it has seen since this was last asked.</summary>
    public string News()
    {
        var news = string.Join(" ", Seen);
        Seen.Clear();
        return news;
    }

    public void Greet() => Seen.Add("greet");

    public void Greet(string whom) => Seen.Add($"greet:{whom}");

    public void OnPointerDown(PointerEvent e) => Seen.Add("down");

    public void OnPointerUp(PointerEvent e) => Seen.Add("up");

    public void OnPointerClick(PointerEvent e) => Seen.Add("click");

    public void OnPointerEnter(PointerEvent e) => Seen.Add("enter");

    public void OnPointerExit(PointerEvent e) => Seen.Add("exit");

    protected override void OnCreate() => Seen.Add("create");

    protected override void OnFirstFrame() => Seen.Add("first");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnPause(bool paused) => Seen.Add(paused ? "pause" : "resume");

    /// <summary>
    /// The hook must run while the component still counts as alive; otherwise the different word
    /// breaks the expected text.
    /// </summary>
    protected override void OnDestroy() => Seen.Add(this.IsAlive() ? "destroy" : "destroy-too-late");
}
