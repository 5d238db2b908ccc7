/*
 * Copies a tree in two passes that share one table from originals to copies. CopyTree first makes
 * the objects and their unfilled components; only then does Copy fill the cloned members, so a
 * reference to any copied entity finds its counterpart. The result runs no hooks until
 * SceneObject.Wake puts it into the scene.
 */
using System.Collections;

namespace Shanhe.Engine.Scenes;

/// <summary>Makes a dormant copy of a tree of objects.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<Entity, Entity> copies = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(original, null);
        foreach (var (from, to) in copier.copies)
        {
            if (from is Component) copier.CopyMembers(from, to);
        }

        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = original.CopyWithoutComponents(parent);
        copies[original] = copy;
        foreach (var component in original.Components.Where(component => !component.IsDoomed))
        {
            if (component is OpacityGroup { IsVeil: true }) continue;
            // The copy is dormant, so Add does not call Create on a component whose members are
            // not yet filled.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        }

        foreach (var child in original.Children.Where(child => !child.IsDoomed)) CopyTree(child, copy);
        return copy;
    }

    private object CopyMembers(object from, object to)
    {
        foreach (var member in DataMember.AllOf(from.GetType()))
        {
            if (member.IsCloned) member.Set(to, CopyValue(member.Get(from)));
        }

        return to;
    }

    /// <summary>
    /// An entity missing from the table, being outside the tree or left out as doomed, stays the
    /// original reference.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        Entity entity => copies.GetValueOrDefault(entity, entity),
        ITemplateData => CopyMembers(value, Activator.CreateInstance(value.GetType())!),
        IList list => CopyList(list),
        _ => value,
    };

    /// <summary>
    /// A list of a copied child and an outsider becomes a new list of the child's copy and the same
    /// outsider.
    /// </summary>
    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list) copy.Add(CopyValue(item));
        return copy;
    }
}
