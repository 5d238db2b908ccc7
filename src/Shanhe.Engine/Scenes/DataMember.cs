using System.Reflection;

namespace Shanhe.Engine.Scenes;

/// <summary>
/// A public, settable field or property that holds data: a value, a text, an asset, something in the scene, an
/// <see cref="ITemplateData"/>, or a list of these. Templates set these members and cloning copies them; all others keep
/// what the constructor gave them, so that two copies never share a queue or a map by accident.
/// </summary>
internal sealed record DataMember(string Name, Type Type, bool IsCloned, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly Dictionary<Type, DataMember[]> ByType = [];

    public static DataMember[] AllOf(Type type) => ByType.TryGetValue(type, out var members) ? members : ByType[type] = Find(type);

    public static DataMember? Named(Type type, string name) =>
        Array.Find(AllOf(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The type of a list's items; null for anything but a list.</summary>
    public static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    private static DataMember[] Find(Type type)
    {
        var fields = type.GetFields(Public).Where(field => !field.IsInitOnly)
            .Select(field => new DataMember(field.Name, field.FieldType, IsMeantToClone(field), field.GetValue, field.SetValue));
        var properties = type.GetProperties(Public)
            .Where(property => property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters() is [])
            .Select(property =>
                new DataMember(property.Name, property.PropertyType, IsMeantToClone(property), property.GetValue, property.SetValue));
        return [.. fields.Concat(properties).Where(member => IsData(member.Type))];
    }

    private static bool IsMeantToClone(MemberInfo member) => !member.IsDefined(typeof(NotClonedAttribute));

    private static bool IsData(Type type) =>
        type.IsValueType || type == typeof(string) || type.IsAssignableTo(typeof(Entity)) || type.IsAssignableTo(typeof(IAsset))
        || type.IsAssignableTo(typeof(ITemplateData)) || (ItemType(type) is { } item && IsData(item));
}
