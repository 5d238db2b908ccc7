namespace Shanhe.Game.Screens.Info;

/// <summary>The two looks of an entry that can be chosen: "Image_Select" while it is, "Image_UnSelect" otherwise.</summary>
public static class SelectionLooks
{
    public static void Show(ChildBag? bag, bool selected)
    {
        bag?.Show("Image_Select", selected);
        bag?.Show("Image_UnSelect", !selected);
    }
}
