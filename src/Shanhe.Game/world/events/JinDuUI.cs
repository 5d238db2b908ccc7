namespace Shanhe.Game.World.Events;

/// <summary>
/// The search of a relic site: a bar fills for a second, and then its goods are the player's, in his bag when they fit
/// and otherwise through the store, where he picks what to keep. The site is opened either way.
/// </summary>
public sealed class JinDuUI : BasePanel
{
    private const float SearchSeconds = 1;

    public YiJi? yiji;

    public void SetData(YiJi yiji, Action? removeUIAction)
    {
        this.yiji = yiji;
        this.removeUIAction = removeUIAction;
        var bar = UIBag.Get<Slider>("Slider");
        bar.StopTweens();
        bar.Value = 0;
        bar.TweenValue(1, SearchSeconds).Then(() => Found(yiji));
    }

    private void Found(YiJi site)
    {
        var found = new MaterialBag();
        foreach (var (id, count) in site.conf.content) found.Add(id, count);

        var user = Grid.userData;
        if (user.materialBag.CheckIsAdd(found.materials))
        {
            var goods = found.Stacks().ToList();
            foreach (var stack in goods) user.AddBagGoods(stack, stack.num);
            PopBoxUICanvas.GetInstance.ShowBattlePopBox(goods);
            removeUIAction?.Invoke();
        }
        else
        {
            Grid.exploreSceneManager?.uiManager?.ShowEventAwardsUI(found, removeUIAction);
        }

        Grid.map.mapSaveData.OpenYiJi(site);
    }
}
