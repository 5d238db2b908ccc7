using System.Globalization;

namespace Shanhe.Game.Battle.View.Heroes;

// Numbers and words that rise over a hero and go back to the pool when their clip has played.
public sealed partial class BattlePlayerAnimManager
{
    /// <summary>Where floating numbers and texts start, above his feet.</summary>
    private static readonly Vector3 FloatingPlace = new(0, 1, 0);

    /// <summary>
    /// The HP change of a hit or a heal: a critical hit, an ordinary hit (strategy hits in their own colours) or a
    /// heal, with its sign. A change of nothing keeps the template's own text.
    /// </summary>
    public void ShowPiaozi(AttackResult attackResult, int num, AttackHurtType type, Action? action)
    {
        var isStrategy = type == AttackHurtType.cegong;
        var (template, clip) = (attackResult, num) switch
        {
            (AttackResult.baoji, _) => (isStrategy ? "C_baoji" : "baoji", "baoji"),
            (_, <= 0) => (isStrategy ? "C_changgui" : "changgui", "changgui"),
            _ => ("jiaxue", "jiaxue"),
        };
        var content = num == 0 ? null : num > 0 ? "+" + num.ToString(CultureInfo.InvariantCulture) : num.ToString(CultureInfo.InvariantCulture);
        ShowPiaozi(template, content, clip, action);
    }

    /// <summary>A floating text of a template, which the caller may go on to fill. Null if the pool has no such template.</summary>
    public SceneObject? ShowPiaozi(string piaoziUIName, string? content, string animName, Action? action)
    {
        var floating = Float(piaoziUIName, animName, action);
        if (floating?.GetInChildren<Text>() is { } text) text.Value = content ?? OwnText(piaoziUIName) ?? text.Value;
        return floating;
    }

    /// <summary>"Pincered!", then the morale-down mark.</summary>
    public void ShowJiaJI() => ShowSiege("Float_Jiaji");

    /// <summary>"Surrounded!", then the morale-down mark.</summary>
    public void ShowBaoWei() => ShowSiege("Float_Baowei");

    public void ShowShiqiDown()
    {
        if (ShiqiDown is not null || hero is not { battleHeroData: var data } || !(data.isPincer || data.isSurround)) return;
        ShiqiDown = WithFigure(Packs.Spawn(Packs.BattleWorldUI, "shiqi_down", Owner));
    }

    public void RemoveShiqiDown()
    {
        ShiqiDown?.Destroy();
        ShiqiDown = null;
    }

    /// <summary>The mark of a hero too spent (lijie) to strike back.</summary>
    public void ShowLijie(Action? action) => Float("lijie", "lijie", action);

    private void ShowSiege(string words)
    {
        ShowPiaozi("jiaji", LanguageUtil.Get(words), "jiaji", null);
        ShowShiqiDown();
    }

    /// <summary>
    /// Takes the template from the pool, sets it over his head and plays its clip; when the clip is over the object goes
    /// back and the action runs. Without the template, or without the clip, the action runs at once, so that no rule
    /// waits in vain.
    /// </summary>
    private SceneObject? Float(string template, string clipName, Action? action)
    {
        if (ObjectPoolManager.GetInstance().TakeUnit(template) is not { } floating)
        {
            action?.Invoke();
            return null;
        }

        floating.SetParent(Owner);
        floating.LocalPosition = FloatingPlace;
        floating.Active = true;
        foreach (var words in floating.AllInChildren<Text>()) words.Value = LanguageUtil.Get(words.Value);
        var player = floating.Get<ClipPlayer>() ?? floating.GetInChildren<ClipPlayer>();
        var clip = player?.Find(clipName);
        if (clip is null) DebugLog.LogError($"The floating \"{template}\" has no clip \"{clipName}\".");
        else player!.Play(clipName);
        Later(clip?.Length ?? 0, () =>
        {
            // A hero who is gone took his floating objects with him.
            if (floating.IsAlive()) ObjectPoolManager.GetInstance().RestoreUnit(floating);
            action?.Invoke();
        });
        return floating;
    }

    /// <summary>The first text of a template as it was written, which a pooled object may have lost to another use.</summary>
    private static string? OwnText(string template) =>
        ObjectPoolManager.GetInstance().GetTemplate(template)?.Root.GetInChildren<Text>(includeInactive: true)?.Value is { } own
            ? LanguageUtil.Get(own)
            : null;

    /// <summary>Waits on the battle's clock, which goes on when this hero's object is gone.</summary>
    private void Later(float seconds, Action action)
    {
        Component clock = Grid.battleSceneManager.IfAlive() ?? (Component)this;
        clock.After(seconds, action);
    }
}
