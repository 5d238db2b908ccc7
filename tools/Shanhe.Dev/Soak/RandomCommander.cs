namespace Shanhe.Dev.Soak;

/// <summary>
/// Plays the player's heroes with commands drawn at random among those the player could give at that moment, the
/// panels' answers included: walks and taps beside them, strikes, skills and their aims, confirmations and cancels,
/// stand-by, the next hero and the end of the turn.
/// </summary>
internal sealed class RandomCommander(RandomSource random, SoakPanels panels, GamePlayer game)
{
    // Out of a hundred: how often a confirmation is refused, and the turn or the hero given up at once.
    private const int Refusals = 15, EndsTurn = 3, NextHero = 5;

    /// <summary>
    /// The ways out of the panels that can come over the battle's questions, the uppermost first: the pause, the
    /// settings, the information, then the hero detail, its pop-ups and the status pop-up.
    /// </summary>
    private static readonly string[] Covers = ["Btn_Continue", "btn_Close", "Btn_Close", "Button_Close", "maskimage"];

    /// <summary>The buttons of the confirmation, and the cancel of a skill's aim.</summary>
    private const string ConfirmationYes = "Button_Confirm", ConfirmationCancel = "Button_Cancel", AimCancel = "Button_Cancel2";

    /// <summary>
    /// Gives one command when the acting hero is the player's and waits for one; false when there is none to give. The
    /// hero the camera is still gliding to is not commanded before his turn has begun.
    /// </summary>
    public bool Act(BattleSceneManager battle)
    {
        if (battle.battleState != BattleState.Battle || battle.currentHero is not { isAIControl: false } hero || hero.IsGone
            || hero.CampID != 1 || hero != panels.inTurn || battle.board is not { } board)
            return false;
        switch (hero.state)
        {
            case BattlePlayerState.IdleNotChoose:
                board.ChooseOneTile(hero.GetLocationTile());
                return true;
            case BattlePlayerState.IdleChoose or BattlePlayerState.TryMoveReady or BattlePlayerState.SkillMoveChoose:
                return Choose(battle, board, hero);
            case BattlePlayerState.SkillTileChoose:
                return Aim(board, hero);
            case BattlePlayerState.AttackAsk or BattlePlayerState.SkillAsk
                when BattleSceneUIManager.Answers(hero.state.ToString()):
                return Answer(hero.state.ToString());
            case BattlePlayerState.AttackAsk when panels.Take("AttackAsk"):
                if (Roll(Refusals)) hero.AttackNo();
                else hero.AttackYes(null);
                return true;
            case BattlePlayerState.SkillAsk when panels.Take("SkillAsk"):
                if (Roll(Refusals)) hero.SkillAskNo();
                else hero.AttackYes(null);
                return true;
            default:
                return false;
        }
    }

    private bool Choose(BattleSceneManager battle, BattleBoardController board, BattleHeroController hero)
    {
        var ranges = board.moveController;
        if (hero.state != BattlePlayerState.SkillMoveChoose)
        {
            if (Roll(EndsTurn))
            {
                hero.ClearSkillAndAttackUI();
                battle.EndTeamGameRound(null);
                return true;
            }

            if (Roll(NextHero) && battle.GetNextTeamHero() is { } next && next != hero)
            {
                hero.ClearSkillAndAttackUI();
                next.HeroBeSelected();
                return true;
            }
        }

        List<Action> choices = [() => hero.AttackYes(null)];
        foreach (var tile in ranges.moveRangeTiles.Where(tile => tile.heroOnTile is null || tile.heroOnTile == hero))
            choices.Add(() => board.ChooseOneTile(tile));
        foreach (var tile in ranges.attackRangeTiles.Where(tile => hero.IsEnemyToHero(tile.GetHero())))
            choices.Add(() => board.ChooseOneTile(tile));
        var outside = board.AllTiles().Where(tile => !ranges.IsMoveRange(tile)).ToList();
        if (outside.Count > 0) choices.Add(() => board.ChooseOneTile(Pick(outside)));
        if (hero.state != BattlePlayerState.SkillMoveChoose && hero.battleHeroData.IsCanSkill())
        {
            foreach (var skill in hero.battleHeroData.skills.Where(skill =>
                         skill.CanClick() && hero.battleHeroData.energyNum >= skill.Conf.energe))
                choices.Add(() => hero.ClickSkill(skill));
        }

        Pick(choices)();
        return true;
    }

    /// <summary>A confirmation on screen is answered by its buttons, once it takes clicks.</summary>
    private bool Answer(string question)
    {
        var button = Roll(Refusals) ? ConfirmationCancel : ConfirmationYes;
        if (!game.CanClick(button)) return CloseCover();
        panels.Take(question);
        game.Click(button);
        return true;
    }

    /// <summary>
    /// A panel opened by a stray click (the battle's information, the settings over it, the pause) covers the
    /// question: it is closed first, as a player would.
    /// </summary>
    private bool CloseCover()
    {
        if (Covers.FirstOrDefault(game.CanClick) is not { } close) return false;
        game.Click(close);
        return true;
    }

    private bool Aim(BattleBoardController board, BattleHeroController hero)
    {
        var ranges = board.moveController;
        Action cancel = BattleSceneUIManager.Answers("SkillTileChoose") && game.CanClick(AimCancel)
            ? () => game.Click(AimCancel)
            : hero.SkillChooseNo;
        List<Action> choices = [cancel];
        var aims = ranges.skillEnemyRangeTiles.Concat(ranges.skillHeroRangeTiles);
        if (hero.skillChoose?.Conf.emptyTarget == 1) aims = aims.Concat(ranges.skillRangeTiles);
        foreach (var tile in aims.Distinct()) choices.Add(() => board.ChooseOneTile(tile));
        Pick(choices)();
        return true;
    }

    private bool Roll(int chance) => random.Range(0, 100) < chance;

    private T Pick<T>(List<T> choices) => choices[random.Range(0, choices.Count)];
}
