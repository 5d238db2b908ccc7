namespace Shanhe.Game.Core.Panels;

/// <summary>Small operations that every screen uses. This half builds child bags.</summary>
public static partial class UIHelper
{
    public static ChildBag BuildDecendantsBagAndReplaceTextByTid(
        SceneObject parent, ChildBag? bag = null, bool isScale = true, bool isPlaySound = true)
    {
        bag = BuildDecendantsBag(parent, bag, isScale, isPlaySound);
        ReplaceTextByTid(bag);
        return bag;
    }

    /// <summary>
    /// Collects the descendants, depth first, and fits their buttons with the press effect and the click sound. A later
    /// namesake gets none of this. The sound flag governs direct children only; deeper buttons always click.
    /// </summary>
    public static ChildBag BuildDecendantsBag(SceneObject parent, ChildBag? bag, bool isScale, bool isPlaySound)
    {
        bag ??= new(parent);
        foreach (var child in parent.Children.Where(child => !child.IsDoomed))
        {
            if (bag.TryAdd(child))
            {
                if (isScale) AddButtonScale(child);
                else RemoveButtonScale(child);

                if (isPlaySound) AddButtonPlaySound(child);
                else RemoveButtonPlayMusic(child);
            }

            BuildDecendantsBag(child, bag, isScale, isPlaySound: true);
        }

        return bag;
    }

    /// <summary>The direct children only, left as they are.</summary>
    public static ChildBag BuildChildBag(SceneObject parent)
    {
        var bag = new ChildBag(parent);
        foreach (var child in parent.Children) bag.TryAdd(child);
        return bag;
    }

    public static void ReplaceTextByTid(ChildBag bag)
    {
        foreach (var child in bag.Values)
        {
            if (child.Get<Text>() is { } text) text.Value = LanguageUtil.Get(text.Value);
        }
    }

    public static void AddButtonScale(SceneObject target)
    {
        if (target.Get<Button>() is { Transition: not Transition.None }) target.GetOrAdd<ButtonScale>();
    }

    public static void RemoveButtonScale(SceneObject target)
    {
        if (target.Get<Button>() is not null) target.Get<ButtonScale>()?.Destroy();
    }

    public static void AddButtonPlaySound(SceneObject target)
    {
        // Tabs and switches are toggles here, and should click like any other button.
        if (target.Get<Button>() is not null || target.Get<Toggle>() is not null) target.GetOrAdd<ButtonPlaySound>();
    }

    public static void RemoveButtonPlayMusic(SceneObject target) => target.Get<ButtonPlaySound>()?.Destroy();
}
