using System.Collections.Concurrent;
using System.Reflection;

namespace Shanhe.Game.State.Saves;

/// <summary>A field or property that goes into a save file.</summary>
public sealed class SavedMember
{
    private const BindingFlags OwnPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>Table records that a game holds. Only these members are saved; re-linking puts the table's record back.</summary>
    private static readonly Dictionary<Type, string[]> PartlySaved = new()
    {
        [typeof(SoldierConf)] = ["id", "canIllustrated"],
        [typeof(SpotConf)] = ["PointId"],
        [typeof(LettleConf)] = ["id", "content", "tips"],
        [typeof(BuildHeroConf)] = ["id", "name", "building", "meettalk", "optiontalk", "option", "head", "backtalk", "buytalk"],
        [typeof(RovingBanditConf)] = [],
        [typeof(MilitaryCampConf)] = [],
    };

    private static readonly ConcurrentDictionary<Type, SavedMember[]> ByClass = [];

    private readonly MemberInfo member;

    private SavedMember(MemberInfo member)
    {
        this.member = member;
        Range = member.GetCustomAttribute<SavedRangeAttribute>();
    }

    public string Name => member.Name;

    /// <summary>The declared type, with where in it null is allowed.</summary>
    public NullabilityInfo Declared => field ??= member is PropertyInfo property
        ? new NullabilityInfoContext().Create(property)
        : new NullabilityInfoContext().Create((FieldInfo)member);

    public SavedRangeAttribute? Range { get; }

    /// <summary>False for a computed property, which is only written.</summary>
    public bool IsRead => member is not PropertyInfo { CanWrite: false };

    /// <summary>In file order: the class's fields, its bases' fields, then the properties likewise.</summary>
    public static SavedMember[] Of(Type type) => ByClass.GetOrAdd(type, Find);

    public object? Get(object record) =>
        member is PropertyInfo property ? property.GetValue(record) : ((FieldInfo)member).GetValue(record);

    public void Set(object record, object? value)
    {
        if (member is PropertyInfo property) property.SetValue(record, value);
        else ((FieldInfo)member).SetValue(record, value);
    }

    private static SavedMember[] Find(Type type)
    {
        List<MemberInfo> fields = [], properties = [];
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            fields.AddRange(owner.GetFields(OwnPublic));
            properties.AddRange(owner.GetProperties(OwnPublic).Where(HasPlainGetter));
        }

        var all = fields.Concat(properties).DistinctBy(member => member.Name);
        var saved = PartlySaved.TryGetValue(type, out var names)
            ? names.Select(name => all.Single(member => member.Name == name))
            : all.Where(member => !member.IsDefined(typeof(NotSavedAttribute)));
        return [.. saved.Select(member => new SavedMember(member))];
    }

    private static bool HasPlainGetter(PropertyInfo property) => property.GetGetMethod()?.GetParameters() is [];
}
