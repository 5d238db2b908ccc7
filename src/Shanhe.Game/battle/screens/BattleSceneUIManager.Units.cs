namespace Shanhe.Game.Battle.Screens;

// The two unit cards: the friendly one for whoever is looked at or attacks, the enemy one for whoever bears the blow.
public sealed partial class BattleSceneUIManager
{
    private const string DeployCard = "BattlePrepareUnitUI", DeployClip = "BattlePrepareUnit";

    public BattleFriendlyUnitUI? friendlyUnitUI;
    public BattleEnemyUnitUI? enemyUnitUI;

    private static bool Deploying => Battle?.battleState == BattleState.Deploy;

    /// <summary>
    /// While the troops are placed the card is pushed from its own template and plays its own clip; which template is
    /// decided only when the card is pushed.
    /// </summary>
    public void ShowFriendlyUnitUI(BattleHeroController hero, string animName, Action? callback)
    {
        if (friendlyUnitUI is null && Deploying)
        {
            OpenSlot(ref friendlyUnitUI, DeployCard);
            animName = DeployClip;
        }

        OpenSlot(ref friendlyUnitUI)?.ShowChooseUI(hero, animName, callback, ShowBattleHeroDetailUI);
    }

    public void PopFriendlyUnitUI() => CloseSlot(ref friendlyUnitUI);

    /// <summary>
    /// The card of whoever bears a blow aimed at the hero's target: his guardian when one stands in. Nobody, or the
    /// hero himself, opens no card and lets the caller go on at once.
    /// </summary>
    public void RefreshEnemyUnitUI(BattleHeroController hero, Action? callback)
    {
        if (hero.target?.GetBearHurtHero() is { } bearer && bearer != hero)
        {
            OpenSlot(ref enemyUnitUI)?.ShowChooseUI(bearer, callback);
        }
        else callback?.Invoke();
    }

    public void PopEnemyUnitUI() => CloseSlot(ref enemyUnitUI);

    /// <summary>A guardian has stepped in: the card shows him.</summary>
    public void RefreshEnemyUnit(MessageData message)
    {
        if (SenderHero(message) is { } attacker) RefreshEnemyUnitUI(attacker, null);
    }

    /// <summary>Each card takes the change only when it shows that hero.</summary>
    public void ChangeHpSliader(MessageData message)
    {
        if (SenderHero(message) is not { } hero) return;
        enemyUnitUI?.ChangeHpSliader(hero);
        friendlyUnitUI?.ChangeHpSliader(hero);
    }

    public void ChangeEnergy(MessageData message)
    {
        if (SenderHero(message) is not { } hero) return;
        enemyUnitUI?.ShowEnergy(hero);
        friendlyUnitUI?.ShowEnergy(hero);
    }
}
