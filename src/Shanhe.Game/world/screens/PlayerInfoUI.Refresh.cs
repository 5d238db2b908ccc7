using System.Globalization;

namespace Shanhe.Game.World.Screens;

// The bar's figures, each refreshed by its own message.
public sealed partial class PlayerInfoUI
{
    private const float QuarterTurn = -90;
    private const int QuartersInDay = 4;

    /// <summary>Where the player stands: the position the message brings, else the one the map was opened with.</summary>
    public void RefreshPlayerPos(MessageData? message)
    {
        if (!Grid.HasGame || Grid.exploreSceneManager is null) return;
        var position = message?.data is Vector3 moved ? moved : ExploreSceneInitData.playerPos;
        UIBag.SetText("Text_Zuobiao_XNum", Whole(position.X));
        UIBag.SetText("Text_Zuobiao_YNum", Whole(position.Y));
    }

    public void RefreshTime()
    {
        var timer = Grid.userData.timer;
        UIBag.SetText("Text_Y_Num", timer.year.ToString(CultureInfo.InvariantCulture));
        UIBag.SetText("Text_M_Num", timer.month.ToString(CultureInfo.InvariantCulture));
        UIBag.SetText("Text_D_Num", timer.date.ToString(CultureInfo.InvariantCulture));
        UIBag.SetText("Text_Weather", WeatherConf.GetWeather(timer.weatherID)?.name ?? "");
        RefreshBuffs(timer);
    }

    public void RefreshUserInfo()
    {
        UIBag.SetText("TongqianNum", Grid.userData.coin.ToString(CultureInfo.InvariantCulture));
        UIBag.SetText("Text_LevelNum", LeadingHero?.lv.ToString(CultureInfo.InvariantCulture));
    }

    public void RefreshLettle() => UIBag.Show("Btn_Lettle", Grid.userData.lettles.Count > 0);

    /// <summary>Outside every prefecture both names are empty.</summary>
    public void ChangePrefecture()
    {
        var prefecture = Grid.userData.prefecture?.conf;
        UIBag.SetText("Text_Jun", prefecture?.name ?? "");
        UIBag.SetText("Text_Zhou", prefecture?.state?.name ?? "");
    }

    public void RefreshPlayerInfo()
    {
        if (LeadingHero is not { } player) return;
        player.CreatePlayerHead(UIBag["Btn_PlayerHead"]);
        UIBag.SetText("PlayerName", player.GetName());
    }

    public void ChangeHasNewHero() => UIBag.Show("TeamRed", Grid.userData.team.GetTeamRed());

    /// <summary>
    /// The dial turns a quarter clockwise for each quarter of the day. The quarter is a whole number of seconds, and the
    /// dial starts each day a quarter back, as it always has.
    /// </summary>
    public void RefreshTimeFrame()
    {
        float quarter = Global.Config.dateSecond / QuartersInDay;
        var shown = MathF.Ceiling(Grid.userData.timer.timeFrame / quarter) - 1;
        if (shown == timeFrame) return;
        timeFrame = shown;
        UIBag["Image_TimeMove"].LocalRotation = new(0, 0, shown * QuarterTurn);
    }

    /// <summary>The term's button first, then each festival's in order; the row is built anew each time.</summary>
    private void RefreshBuffs(Timer timer)
    {
        var row = UIBag["BuffObject"];
        foreach (var child in row.Children)
        {
            child.Get<Button>()?.Clicked.Clear();
            child.Active = false;
            child.Destroy();
        }

        if (timer.solarterm is { } term && jieqi?.Instantiate(row) is { } termButton)
        {
            termButton.GetOrAdd<JieQiItemBtn>().SetData(term, () => HeadUIManager.GetInstance.ShowTimeTipsUI(term));
        }

        foreach (var festival in timer.festivals)
        {
            if (jieri?.Instantiate(row) is not { } button) break;
            button.GetOrAdd<JieRiItemBtn>().SetData(festival, () => HeadUIManager.GetInstance.ShowTimeTipsUI(festival));
        }
    }

    /// <summary>None in a game that was made bare, before a hero was created for it.</summary>
    private static LeadingHero? LeadingHero => Grid.userData.team.player;

    private static string Whole(float value) => MathF.Round(value, MidpointRounding.AwayFromZero).ToString("0", CultureInfo.InvariantCulture);
}
