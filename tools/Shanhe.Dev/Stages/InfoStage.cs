namespace Shanhe.Dev.Stages;

/// <summary>The menu's game a year and a half on: news that has run its course, and news still running.</summary>
public static class InfoStage
{
    public static readonly string[] PastNews = ["11801", "11802", "11803", "11804", "11805", "11806"];
    public static readonly string[] RunningNews = ["11807", "11808", "11814"];

    public static GamePlayer NewGame()
    {
        var player = MenuStage.NewGame();
        var news = Grid.userData.intelligence;
        news.historyIntelligence = [.. PastNews.Select(id => new Intelligence(id))];
        news.currentIntelligence = [.. RunningNews.Select(id => new Intelligence(id))];
        return player;
    }

    public static void OpenNews() => HeadUIManager.GetInstance.ShowGamePageUI((int)GamePangeIndex.Qingbao);
}
