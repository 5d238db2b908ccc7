namespace Shanhe.Game.Battle.Screens;

// A hero picked on the board, the panels that go when the pick is given up, and the cards that open an exchange.
public sealed partial class BattleSceneUIManager
{
    private const string AttackerClip = "BattleFriendlyUnit", LookClip = "BattleFriendlyUnitCheck";

    /// <summary>
    /// The friendly card for the picked hero. The acting computer hero plays the attacker's entry; everyone else is only
    /// looked at. Tapping the shown hero again hides his card while the troops are placed, and changes nothing later.
    /// </summary>
    public void ChooseHeroShowDetail(MessageData message)
    {
        if (SenderHero(message) is not { } hero) return;
        if (friendlyUnitUI?.hero == hero)
        {
            if (!Deploying) return;
            PopBattleActionUI();
            PopFriendlyUnitUI();
            return;
        }

        var current = Battle?.currentHero;
        ShowFriendlyUnitUI(hero, hero == current && hero.IsEnemyToPlayer() ? AttackerClip : LookClip, null);
        if (hero == current && !hero.IsEnemyToPlayer() && !hero.isAIControl) ShowBattleActionUI(hero, null);
        else PopBattleActionUI();
    }

    public void ShowBattleActionUI(BattleHeroController hero, Action? callback) =>
        OpenSlot(ref actionUI)?.ShowActionUI(hero, callback);

    /// <summary>The prompt to aim a skill.</summary>
    public void PopSkillAskUI() => CloseSlot(ref skillAskUI);

    /// <summary>The confirmation, the terrain and the hero's detail stay.</summary>
    public void CancelShowHeroDetail()
    {
        PopBattleActionUI();
        RemoveSkillTips();
        RemoveEnemySkillTipsUI();
        PopFriendlyUnitUI();
        PopEnemyUnitUI();
        PopSkillAskUI();
        RemoveBattleHeroStatesUI();
        CancelShowTipsUI();
    }

    /// <summary>
    /// Before the blows: the pick's panels go, then both cards come in together, the attacker's (his guardian's, when
    /// one stands in for him) and that of whoever bears the blow; when both have entered, the rules go on.
    /// </summary>
    public void AttackDetail(MessageData message)
    {
        if (SenderHero(message) is not { } attacker) return;
        var callback = Callback(message);
        var queue = BattleSceneCommandManager.Of(BattleCommandType.AttackDetail);
        queue.Now(CancelShowHeroDetail)
            .AwaitAll(
            [
                done =>
                {
                    ShowFriendlyUnitUI(attacker.GetBearHurtHero(), AttackerClip, done);
                    friendlyUnitUI?.Attack();
                },
                done => RefreshEnemyUnitUI(attacker, done),
            ])
            .Now(callback)
            .DO();
    }
}
