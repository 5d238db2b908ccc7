/*
 * Turns an expanded element tree into dormant objects in two passes. The first creates the objects
 * and components from the root down and applies placement as it goes; the second runs the queued
 * assignments, which set members, size images and fill the components of Add elements. Because of
 * this split an attribute can name an object written further down. A builder serves one template,
 * since neither its queue nor its sprite list is emptied between builds.
 */
using System.Collections;

namespace Shanhe.Engine.Assets;

/// <summary>Makes dormant objects from plain elements. A mistake is reported and skipped, so that one load shows them all.</summary>
internal sealed class TemplateBuilder(AssetStore store)
{
    private readonly TemplateValues values = new(store);

    /// <summary>Members are set when the whole tree stands, since they may name any object in it.</summary>
    private readonly List<Action> assignments = [];

    public List<Sprite> Sprites => values.Sprites;

    public SceneObject Build(TemplateNode root)
    {
        var built = Build(root, null);
        assignments.ForEach(assign => assign());
        return built;
    }

    private SceneObject Build(TemplateNode node, SceneObject? parent)
    {
        var built = SceneObject.Dormant(node["name"] ?? node.Tag, parent);
        built.Source = node.Source;
        // Placement may replace this below, before the children are built, so a layer given to one
        // object passes on to its descendants.
        built.Layer = parent?.Layer ?? 0;
        if (node.Tag is not ("Object" or "Box" or "Scene")) AddComponent(built, node.Tag, node);
        foreach (var type in node.Find("component")?.Words ?? []) AddComponent(built, type, node);

        var isUi = node.Tag == "Box" || built.Get<UiComponent>() is not null;
        var rest = TemplatePlacement.Apply(node.Without("name", "component"), built, isUi, values);
        // Copied before the Add children are handled, so that the element's own attributes reach
        // only the components made from its tag and its component attribute.
        Component[] own = [.. built.Components];
        // Members come first: the image must have its sprite before its size can be taken from it.
        assignments.Add(() =>
        {
            foreach (var attribute in rest) Assign(own, attribute, built);
            TemplatePlacement.SizeToSprite(node, built);
            TemplatePlacement.FitToChildren(node, built);
        });

        foreach (var child in node.Children)
        {
            if (child.Tag != "Add") Build(child, built);
            else if (AddComponent(built, child["type"] ?? "", child) is { } added)
                assignments.Add(() => Fill(added, child.Without("type"), built));
        }

        return built;
    }

    private Component? AddComponent(SceneObject owner, string typeName, TemplateNode node)
    {
        if (store.ComponentTypes.Find(typeName) is { } type) return owner.Add((Component)Activator.CreateInstance(type)!);
        node.Report($"\"{typeName}\" is neither a kit piece nor a component");
        return null;
    }

    /// <summary>Gives the attribute to the first of the targets that has such a member.</summary>
    private void Assign(object[] targets, TemplateAttribute attribute, SceneObject owner)
    {
        foreach (var target in targets)
        {
            if (DataMember.Named(target.GetType(), attribute.Name) is not { } member) continue;
            // The search ends at the first target with the member even if the value is unreadable,
            // because the reader has already reported that and a second message would mislead.
            if (values.TryRead(attribute, member.Type, owner, out var value)) member.Set(target, value);
            return;
        }

        attribute.Report($"\"{owner.Name}\" has no such attribute");
    }

    /// <summary>Fills a component, or a record inside one: attributes give plain members, child elements records and lists.</summary>
    private object Fill(object target, TemplateNode node, SceneObject owner)
    {
        foreach (var attribute in node.Attributes) Assign([target], attribute, owner);
        foreach (var child in node.Children)
        {
            // A component's own notation goes first, and only what it declines is looked up as a
            // member.
            if (target is ITemplateReader reader && reader.TryRead(child, values)) continue;

            var member = DataMember.Named(target.GetType(), child.Tag);
            var itemType = member is null ? null : DataMember.ItemType(member.Type);
            if (member is null || !(itemType ?? member.Type).IsAssignableTo(typeof(ITemplateData)))
            {
                child.Report($"{target.GetType().Name} has no such record or list");
                continue;
            }

            // The record is filled before it is stored. A plain member is replaced by the new
            // record, while a list member gains one more item, so the component must have created
            // its list already.
            var record = Fill(Activator.CreateInstance(itemType ?? member.Type)!, child, owner);
            if (itemType is null) member.Set(target, record);
            else ((IList)member.Get(target)!).Add(record);
        }

        (target as ITemplateReader)?.Check(node);
        return target;
    }
}
