namespace Shanhe.Game.Cities.Talk;

/// <summary>The labels of the menu entries, read from the text table when a menu is built.</summary>
public static class TalkTexts
{
    public static string Task => LanguageUtil.Get("NpcOption_Task");
    public static string Deliver => LanguageUtil.Get("NpcOption_Deliver");
    public static string Farewell => LanguageUtil.Get("NpcOption_Farewell");
    public static string Audience => LanguageUtil.Get("NpcOption_Audience");
    public static string Trade => LanguageUtil.Get("NpcOption_Trade");
    public static string Chat => LanguageUtil.Get("NpcOption_Chat");
    public static string MysticShop => LanguageUtil.Get("NpcOption_MysticShop");
    public static string Laba => LanguageUtil.Get("NpcOption_Laba");
}
