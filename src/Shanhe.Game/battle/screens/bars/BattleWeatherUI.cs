namespace Shanhe.Game.Battle.Screens.Bars;

/// <summary>
/// The bar of the day: the date, the weather and wind, a button for the solar term and for each running festival, and
/// the information button. It redraws only when the day of the month changes.
/// </summary>
public sealed class BattleWeatherUI : BasePanel
{
    public const string ClipName = "BattleWeatherUI";
    private const string PlayFlag = "Play";

    public int date;
    public int month;
    public Template? jieqi;
    public Template? jieri;

    private static Timer? Calendar => Grid.HasGame ? Grid.userData.timer : null;

    private static BattleSceneUIManager? Manager => Grid.battleSceneManager?.uiManager;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Button_System", ShowInfoUI);
        UIBag.OnClick("Image_Weather_Bg", CbClickWeatherBg);
        UIBag.OnClick("Image_Wind", CbClickWind);
        RefreshTime();
    }

    public void RefreshTime()
    {
        if (Calendar is not { } timer || timer.date == date) return;
        (date, month) = (timer.date, timer.month);
        UIBag.SetText("DateText", string.Format(LanguageUtil.Get("Tip_Calendar_Date"), month, date));
        UIBag.SetText("Text_Weather", WeatherConf.GetWeather(timer.weatherID)?.name);
        RefreshBuff();
    }

    /// <summary>Buttons of earlier days stay, hidden, under the container.</summary>
    public void RefreshBuff()
    {
        var container = UIBag["BuffObject"];
        foreach (var child in container.Children) child.Active = false;
        if (Calendar is not { } timer) return;
        if (timer.solarterm is { } term && jieqi?.Instantiate(container) is { } termButton)
        {
            termButton.Need<JieQiItemBtn>().SetData(term, () => Manager?.ShowTimeTipsUI(term));
        }

        foreach (var festival in timer.festivals.ToList())
        {
            if (jieri?.Instantiate(container) is not { } button) break;
            button.Need<JieRiItemBtn>().SetData(festival, () => Manager?.ShowTimeTipsUI(festival));
        }
    }

    /// <summary>A weather without a record has no tip.</summary>
    public void CbClickWeatherBg()
    {
        if (WeatherConf.GetWeather(Calendar?.weatherID) is not { } weather) return;
        HeadUIManager.GetInstance.ShowWeatherTipsUI(weather.des, UIBag["Image_Weather_Bg"], weather.name);
    }

    public void CbClickWind()
    {
        if (WindConf.GetWindConf(Calendar?.windID) is not { } wind) return;
        HeadUIManager.GetInstance.ShowWeatherTipsUI(wind.des, UIBag["Image_Wind"], wind.name);
    }

    /// <summary>While troops are placed it always opens; later only for a player's hero who is free to take orders.</summary>
    public void ShowInfoUI()
    {
        if (!IsShown || Grid.battleSceneManager is not { } battle) return;
        if (battle.battleState == BattleState.Deploy || IsFreeForOrders(battle.currentHero))
        {
            MessageCenter.Dispatch(this, "ShowInfoUI");
        }
    }

    /// <summary>The strip along the bar's foot plays once at the start of a round.</summary>
    public void BirdePlayAnim()
    {
        var strip = UIBag["Bottom_Player"].Get<ClipPlayer>();
        strip?.SetFlag(PlayFlag, true);
        AnimUtil.PlayAnimAndEndDoSomeThing(strip, ClipName, () => strip?.SetFlag(PlayFlag, false));
    }

    internal static bool IsFreeForOrders(BattleHeroController? hero) =>
        hero is { isAIControl: false } && BattleHeroController.AllowClickTileState.Contains(hero.state);
}
