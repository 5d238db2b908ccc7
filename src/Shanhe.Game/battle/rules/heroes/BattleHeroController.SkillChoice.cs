namespace Shanhe.Game.Battle.Rules.Heroes;

// Choosing a skill, its aim, and taking either back.
public sealed partial class BattleHeroController
{
    /// <summary>The player pressed a skill's button: its reach is drawn, and a skill cast on himself is aimed at once.</summary>
    public void ClickSkill(BattleSkill skill)
    {
        if (state == BattlePlayerState.Moving || board is null) return;
        MessageCenter.Dispatch(this, "ClickTile");
        skillChoose = skill;
        board.moveController.ClearAllUITiles();
        SetState(BattlePlayerState.SkillTileChoose);
        board.moveController.ShowSkillRange(this, skill);
        if (battleHeroData.GetDist(skill) == ScopeType.move_0 && board.moveController.skillRangeTiles.Count > 0)
            board.ChooseOneTile(board.moveController.skillRangeTiles[0]);
    }

    /// <summary>The skill's confirmation is cancelled: back to choosing its aim.</summary>
    public void SkillAskNo()
    {
        MessageCenter.Dispatch(this, "ClickTile");
        if (skillChoose is { } skill) board?.moveController.ShowSkillRange(this, skill);
        SetState(BattlePlayerState.SkillTileChoose);
        board?.moveController.ClearSkillAttackUITiles();
        skillChooseTile = null;
    }

    /// <summary>The skill is dropped: he stands where he had walked to, with his ranges drawn again.</summary>
    public void SkillChooseNo()
    {
        SetState(BattlePlayerState.TryMoveReady);
        ClearAttackData();
        ChooseHeroShowUITileAndDetail();
        MessageCenter.Dispatch(this, "ClickTile", GetLocationTile());
        MessageCenter.Dispatch(this, "RefreshClickTile", GetLocationTile());
    }
}
