namespace Shanhe.Game.Cities.Talk;

/// <summary>What the talk menus tell the open building, through the world map's panels.</summary>
public static class TalkMessages
{
    /// <summary>The building shows its list of characters again.</summary>
    public const string ShowBuildNpc = "ShowBuildNpc";

    /// <summary>A talk has ended: the building returns to the sender's menu, or to a menu of its own.</summary>
    public const string BranchBack = "BranchBack";

    public const string OutBuild = "OutBuild";
    public const string ShowPubTaskListViewUI = "ShowPubTaskListViewUI";
    public const string ShowMysticalShopUI = "ShowMysticalShopUI";
}
