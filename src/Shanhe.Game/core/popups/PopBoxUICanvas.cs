namespace Shanhe.Game.Core.Popups;

/// <summary>
/// The canvas of toasts, reward lines, notices and pop-ups. Most requests wait their turn on its queue: a toast or a
/// line holds it for half a second, a notice for its clip, the new-teammate pop-up until it is closed. The queue and
/// its waiting requests end with the scene.
/// </summary>
public sealed partial class PopBoxUICanvas : UIManager
{
    private const string CanvasTemplate = "UICanvas/PopBoxUICanvas";
    private const float LineSeconds = 0.5f;

    /// <summary>Where a rising box starts over an open talk: its choices stand below, from the middle of the screen.</summary>
    private const float RiseOverTalk = 110;

    private static readonly string[] RisingBoxes = ["ErrorUI", "PopBoxUI"];

    private readonly CommandManager popCommandManager = new();

    public static PopBoxUICanvas GetInstance =>
        ComponentSingletons.FromTemplate<PopBoxUICanvas>(nameof(PopBoxUICanvas), CanvasTemplate)
        ?? throw new InvalidOperationException($"There is no template \"{CanvasTemplate}\".");

    /// <summary>A toast of a text or a text key. It never blocks input.</summary>
    public void ShowError(string message) => Told(LanguageUtil.Get(message)).popCommandManager
        .Delay(LineSeconds, () => Create<ErrorUI>("ErrorUI")?.InitErrorMsg(message))
        .DO();

    /// <summary>A floating line for an id and a count; the action runs when the line has gone.</summary>
    public void ShowPopBox(string id, int count, string? attribute = null, Action? action = null) =>
        Told($"{id} {count} {attribute}").popCommandManager
            .Delay(LineSeconds, () => FloatLine(id, count, attribute, action))
            .DO();

    /// <summary>One line for each entry, in order, and then the action.</summary>
    public void ShowPopBox(IEnumerable<KeyValuePair<string, int>> counts, Action? action = null)
    {
        counts = [.. counts];
        Told(string.Join(", ", counts));
        foreach (var (id, count) in counts)
        {
            popCommandManager.Delay(LineSeconds, () => FloatLine(id, count, null, null));
        }

        popCommandManager.Now(action).DO();
    }

    public void ShowNoticeBox(string text, Action? callback = null) =>
        Told(LanguageUtil.Get(text)).popCommandManager.Await(done =>
    {
        if (Create<PopBoxUI>("NoticeUI") is { } box) box.InitUI(text, Then(done, callback));
        else Then(done, callback)();
    }).DO();

    public void ShowNoticeBox(string id, int count, string? attribute = null) =>
        Told($"{id} {count} {attribute}").popCommandManager.Await(done => Notice(id, count, attribute, done)).DO();

    /// <summary>Goods handed over: a floating line, led by the hero's name when one gave or took them.</summary>
    public void ShowNoticeBox(BaseGoods goods, int count, Hero? hero = null) =>
        Told($"{hero?.heroId} {goods.id} {count}").popCommandManager.Await(done =>
    {
        if (Create<PopBoxUI>("PopBoxUI") is { } box) box.InitPopUI(goods, count, hero, done);
        else done();
    }).DO();

    public void ShowTaskBox(string storyId, int count) => Told($"{storyId} {count}").popCommandManager.Await(done =>
    {
        if (Line(storyId, count, "") is not { Length: > 0 } || Create<PopBoxUI>("NoticeUI") is not { } box) done();
        else box.InitTaskUI(storyId, count, done);
    }).DO();

    /// <summary>The rewards of a fight or a chest in one notice, then the action.</summary>
    public void ShowBattlePopBox(List<BaseGoods> goods, Action? action = null)
    {
        Told(string.Join(", ", goods.Select(each => each.id)));
        if (goods.Count > 0)
        {
            popCommandManager.Await(done =>
            {
                if (Create<PopBoxUI>("NoticeUI") is { } box) box.InitBattleAwardUI(goods, done);
                else done();
            });
        }

        popCommandManager.Now(action).DO();
    }

    /// <summary>The banner of a solar term or a festival. Only the world map and battles show it.</summary>
    public void ShowFestivalDay(string festivalName)
    {
        Told(festivalName);
        if (Grid.GetSceneType() is not (SceneType.Explore or SceneType.Battle)) return;
        popCommandManager.Await(done =>
        {
            if (Create<FestivalDayUI>("FestivalDayUI") is { } banner) banner.InitUI(festivalName, done);
            else done();
        }).DO();
    }

    /// <summary>The line for an id, or null, and reported, when the id names nothing: that box is left out.</summary>
    private static string? Line(string id, int count, string? attribute)
    {
        var line = PopBoxLines.GetStr(id, count, attribute);
        if (line is null) DebugLog.LogError($"There is nothing to tell of \"{id}\" × {count}.");
        return line;
    }

    /// <summary>Each request is logged as it comes, so a run with no screen shows what the player was told.</summary>
    private PopBoxUICanvas Told(string line)
    {
        Log.Info(line);
        return this;
    }

    private static Action Then(Action done, Action? callback) => () =>
    {
        done();
        callback?.Invoke();
    };

    private void FloatLine(string id, int count, string? attribute, Action? action)
    {
        if (Line(id, count, attribute) is { Length: > 0 } line && Create<PopBoxUI>("PopBoxUI") is { } box)
        {
            box.InitPopUI(line, action);
        }
        else
        {
            action?.Invoke();
        }
    }

    private void Notice(string id, int count, string? attribute, Action done)
    {
        if (!MathUtil.IsNumeric(id)) ShowNotice(id, done);
        else if (Line(id, count, attribute) is { Length: > 0 } line) ShowNotice(line, done);
        else done();
    }

    private void ShowNotice(string text, Action done)
    {
        if (Create<PopBoxUI>("NoticeUI") is { } box) box.InitUI(text, done);
        else done();
    }

    /// <summary>
    /// A fresh box under the canvas, drawn above its panels, but beneath the pause panel. While a talk is open a box
    /// that rises starts higher, above the talk's choices and beside the speaker's face rather than across them.
    /// </summary>
    private T? Create<T>(string name) where T : Component
    {
        var box = GetTemplateByName(name)?.Instantiate(canvasObj);
        if (box is not null && RisingBoxes.Contains(name) && DialogUIManager.IsTalking)
        {
            box.UiRect.AnchoredPosition = box.UiRect.AnchoredPosition with { Y = RiseOverTalk };
        }

        LiftPause();
        return box?.Get<T>();
    }
}
