namespace Shanhe.Game.Battle.Screens.Ending;

/// <summary>
/// The victory panel: a row for each of the player's heroes, then titles stamped, experience filled, level-ups shown
/// one hero after another, and at last the button that leads on. It all runs once for each showing.
/// </summary>
public sealed class BattleWinUI : BasePanel
{
    private const float StampSeconds = 0.5f;

    private BattleWinUIControl? control;
    private Action? nextAction;
    private bool isSetUp, queueStarted;

    public BattleWinUIControl Control => control ??= Owner.GetOrAdd<BattleWinUIControl>();

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        _ = Control;
        UIBag.Show("Content_Hero", false);
    }

    /// <summary>Sets the panel up for this battle; the button then leads on once.</summary>
    public void InitUI(Action? action)
    {
        nextAction = action;
        (isSetUp, queueStarted) = (true, false);
        UIBag.Show("NextBtn", false);
        UIBag.OnClick("NextBtn", Next);
        Control.InitData();
        UIHelper.ClearContent(UIBag["AllHeroContent"]);
        foreach (var (hero, record) in Control.heroFightScore) CreateHeroItem(hero, record);
    }

    public override void InitOver()
    {
        base.InitOver();
        if (!isSetUp || queueStarted) return;
        queueStarted = true;
        BuildQueue().DO();
    }

    public void ShowBattleLevelUI(BattleHeroController hero, Action callBack)
    {
        if (hero.battleHeroData.hero.IsCanLV()) MessageCenter.Dispatch(hero, "ShowBattleLevelUI", callBack);
        else callBack();
    }

    private void CreateHeroItem(BattleHeroController hero, BattleWinAwards record)
    {
        var row = UIBag["Content_Hero"].Clone(UIBag["AllHeroContent"]);
        record.battleWinHeroItemUI = row.GetOrAdd<BattleWinHeroItemUI>();
        record.battleWinHeroItemUI.SetData(hero);
    }

    private CommandManager BuildQueue()
    {
        var queue = new CommandManager();
        foreach (var (conf, hero) in Control.GetFightScoreAndHero())
        {
            queue.Delay(StampSeconds, () =>
            {
                Control.SetFightScoreAwards(conf, hero);
                Control.heroFightScore.GetValueOrDefault(hero)?.battleWinHeroItemUI?.CreateImage_Score(conf);
            });
        }

        var rows = Control.heroFightScore.ToList();
        queue.AwaitAll(rows.Select(row => (Action<Action>)(done => Grant(row.Key, row.Value, done))));
        foreach (var (hero, _) in rows) queue.Await(done => ShowBattleLevelUI(hero, done));
        return queue.Now(() => UIBag.Show("NextBtn"));
    }

    /// <summary>Experience, merit and prestige go to the hero together; the row shows the experience.</summary>
    private static void Grant(BattleHeroController hero, BattleWinAwards record, Action done)
    {
        var owner = hero.battleHeroData.hero;
        owner.ChangeMerit(record.merit);
        owner.ChangePrestige(record.prestige);
        if (record.battleWinHeroItemUI is { } row) row.AddExp(record.exp, done);
        else
        {
            owner.ChangeExp(record.exp);
            done();
        }
    }

    private void Next()
    {
        if (nextAction is not { } action) return;
        nextAction = null;
        UIBag.Show("NextBtn", false);
        action();
    }
}
