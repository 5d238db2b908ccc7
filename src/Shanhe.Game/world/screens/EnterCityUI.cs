namespace Shanhe.Game.World.Screens;

/// <summary>
/// The question at a city's gate: enter or walk on. News that closes the city answers with its talk instead, and the
/// player stays outside.
/// </summary>
public sealed class EnterCityUI : BasePanel
{
    private const string AskClip = "AskEnterCity";

    public Action? removeUI;
    public CityConf? positionConf;
    public CityControl? cityControl;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Cancel", CbClickDestory);
        UIBag.OnClick("Btn_Confirm", CbConfirm);
    }

    public override void Init()
    {
        base.Init();
        Owner.Get<ClipPlayer>()?.Play(AskClip);
    }

    public void SetData(CityControl? city, Action? remove)
    {
        (cityControl, removeUI, positionConf) = (city, remove, city?.city?.conf);
        UIBag.SetText("AskEnterCityText", string.Format(LanguageUtil.Get("EnterCityUI_PositionText"), positionConf?.name));
    }

    public void CbConfirm()
    {
        var cityID = cityControl?.city?.id;
        if (cityID is null || Grid.userData.intelligence.IsCanEnterCity(cityID) is not { } talk)
        {
            EnterCity();
            return;
        }

        removeUI?.Invoke();
        DialogueController.ShowNPCChat(talk, null);
    }

    public void EnterCity()
    {
        if (cityControl.IfAlive() is { } city) Grid.exploreSceneManager?.InitCity(city, isSaveDate: true);
        removeUI?.Invoke();
    }

    public void CbClickDestory() => removeUI?.Invoke();

    /// <summary>Only closes the question.</summary>
    public void EnterPortal() => removeUI?.Invoke();
}
