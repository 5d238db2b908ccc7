namespace Shanhe.Game.Battle.Screens.Tiles;

/// <summary>
/// The overlays drawn on battle tiles. Each name is also the name of its template in the pack "battleuitile". The path
/// pieces are named by where they point on the screen, where +x runs up-right and +y up-left. "BeiKe" marks an enemy
/// whose troop beats the attacker's, "KeZhi" one that the attacker's troop beats.
/// </summary>
public enum UITileType
{
    MoveTileSelf = 0,
    MoveTileOther = 1,
    AttackTile = 2,
    MoveEndLine_Right_Down = 3,
    MoveEndLine_Left_Down = 4,
    MoveEndLine_Left_Up = 5,
    MoveEndLine_Right_Up = 6,
    MoveLine_Left = 7,
    MoveLine_Right = 8,
    MoveLineRound_Up = 9,
    MoveLineRound_Left = 10,
    MoveLineRound_Down = 11,
    MoveLineRound_Right = 12,
    MoveLine_Begin = 13,
    ClickTile = 14,
    AttackEnemyInTile = 15,
    AttackEnemyInTile_BeiKe = 16,
    AttackEnemyInTile_KeZhi = 17,
    SkillEnemyInTile = 18,
    SkillFriendInTile = 19,
    SkillRangeTile = 20,
    BarrierRangeTile = 21,
    BarrierAnimTile = 22,
    SkillFireTile = 23,
    SkillTreatTile = 24,
    CurrentHero = 25,
}
