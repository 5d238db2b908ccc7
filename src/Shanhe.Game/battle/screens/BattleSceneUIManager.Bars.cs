namespace Shanhe.Game.Battle.Screens;

// The two bars that frame the battle: the day's and the round's.
public sealed partial class BattleSceneUIManager
{
    public BattleWeatherUI? battleWeatherUI;
    public BattleHeadUI? headUI;

    /// <summary>The weather bar is opened once, as the battle is set up, and stays.</summary>
    public void ShowBattleWeather() => OpenSlot(ref battleWeatherUI);

    public void ShowHeadUI() => OpenSlot(ref headUI);

    public void BirdePlayAnim() => battleWeatherUI?.BirdePlayAnim();

    public void RefreshTime() => battleWeatherUI?.RefreshTime();

    public void RefreshFreeCount() => headUI?.RefreshFreeCount();

    public void HeroInTurn(MessageData message)
    {
        if (SenderHero(message) is { } hero) headUI?.SetCurrentHeroBtnActive(hero.TeamID == PlayerTeamId);
    }

    public void NoHeroInTurn() => headUI?.SetCurrentHeroBtnActive(false);

    private const int PlayerTeamId = 1;
}
