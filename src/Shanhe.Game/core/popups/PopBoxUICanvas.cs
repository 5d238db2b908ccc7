namespace Shanhe.Game.Core.Popups;

/// <summary>The canvas of toasts, reward lines and notices. Requests queue up and are told one after another, so far in the log.</summary>
public sealed partial class PopBoxUICanvas : UIManager
{
    private readonly CommandManager popCommandManager = new();

    public static PopBoxUICanvas GetInstance => ComponentSingletons.Get<PopBoxUICanvas>(nameof(PopBoxUICanvas))!;

    public void ShowError(string message) => Tell(LanguageUtil.Get(message));

    public void ShowPopBox(string id, int count, string? attribute = null, Action? action = null) =>
        Tell($"{id} {count} {attribute}", action);

    public void ShowPopBox(IEnumerable<KeyValuePair<string, int>> counts, Action? action = null) =>
        Tell(string.Join(", ", counts), action);

    public void ShowNoticeBox(string text, Action? callback = null) => Tell(LanguageUtil.Get(text), callback);

    public void ShowNoticeBox(string id, int count, string? attribute = null) => Tell($"{id} {count} {attribute}");

    public void ShowNoticeBox(BaseGoods goods, int count, Hero? hero = null) => Tell($"{hero?.heroId} {goods.id} {count}");

    public void ShowTaskBox(string storyId, int count) => Tell($"{storyId} {count}");

    public void ShowBattlePopBox(List<BaseGoods> goods, Action? action = null) =>
        Tell(string.Join(", ", goods.Select(each => each.id)), action);

    public void ShowFestivalDay(string festivalName) => Tell(festivalName);

    public void ShowNewTeammate(Hero hero, Action? action = null) => Tell(hero.heroId, action);

    private void Tell(string line, Action? then = null) => popCommandManager.Now(() => Log.Info(line)).Now(then).DO();
}
