namespace Shanhe.Game.Core.Assets;

/// <summary>
/// The scene's pool of reusable objects, called units. A unit's name is its type, perhaps followed by "#" and a name of
/// its own. Resting units are handed out oldest first, just as they were left.
/// </summary>
public sealed class ObjectPoolManager : Component
{
    private const string ObjectName = "ObjectPool";
    private const char NameSeparator = '#';

    /// <summary>The packs of the types that need no registration: the labels that float over a battle.</summary>
    private static readonly Dictionary<string, string> templateLocDic = new[]
    {
        "Xiaoduihua", "C_baoji", "baoji", "C_gedang", "gedang", "shanbi", "jiaxue", "jiaji", "Canceljiaji",
        "Battlepassive", "Battlestate", "lijie", "Jian", "C_changgui", "changgui",
    }.ToDictionary(type => type, _ => Packs.BattleWorldUI);

    private static ObjectPoolManager? instance;

    private readonly Dictionary<string, Template> templateDic = [];
    private readonly Dictionary<string, List<SceneObject>> idleListDic = [];
    private readonly Dictionary<string, List<SceneObject>> workListDic = [];
    private SceneObject? m_work;
    private SceneObject? m_idle;

    static ObjectPoolManager() => Statics.OnReset(() => instance = null);

    public static ObjectPoolManager GetInstance() =>
        instance = instance.IfAlive() ?? (Stage.Scenes.Find(ObjectName) ?? new(ObjectName)).GetOrAdd<ObjectPoolManager>();

    /// <summary>Registers a pack's template as the type of the same name.</summary>
    public void SetTemplate(string assetName, string packName)
    {
        if (!templateDic.ContainsKey(assetName)) SetTemplate(assetName, Packs.Template(packName, assetName));
    }

    /// <summary>The first template registered for a type stays.</summary>
    public void SetTemplate(string type, Template? template)
    {
        if (template is not null) templateDic.TryAdd(type, template);
    }

    public Template? GetTemplate(string type) =>
        templateDic.GetValueOrDefault(type)
        ?? (templateLocDic.TryGetValue(type, out var pack) ? Packs.Template(pack, type) : null);

    /// <summary>Null, and reported, if the type has no template.</summary>
    public SceneObject? TakeUnit(string type, string? unitName = null)
    {
        if ((TakeResting(type) ?? GetTemplate(type)?.Instantiate(m_work)) is not { } unit)
        {
            DebugLog.LogError(type);
            return null;
        }

        GetList(type, workListDic).Add(unit);
        SetParent(unit, UnitState.work);
        unit.Name = unitName is null ? type : type + NameSeparator + unitName;
        return unit;
    }

    public void RestoreUnit(SceneObject? unit)
    {
        var type = unit?.Name.Split(NameSeparator)[0] ?? "";
        if (!unit.IsAlive() || !GetList(type, workListDic).Remove(unit))
        {
            DebugLog.LogError("RestoreUnit Error!");
            return;
        }

        GetList(type, idleListDic).Add(unit);
        SetParent(unit, UnitState.idle);
    }

    protected override void OnCreate()
    {
        m_work = new("work", Owner);
        m_idle = new("idle", Owner) { Active = false };
    }

    private static List<SceneObject> GetList(string type, Dictionary<string, List<SceneObject>> lists) =>
        lists.TryGetValue(type, out var list) ? list : lists[type] = [];

    private SceneObject? TakeResting(string type)
    {
        var resting = GetList(type, idleListDic);
        if (resting is not [var oldest, ..]) return null;
        resting.RemoveAt(0);
        return oldest;
    }

    private void SetParent(SceneObject unit, UnitState state) => unit.SetParent(state == UnitState.work ? m_work : m_idle);
}
