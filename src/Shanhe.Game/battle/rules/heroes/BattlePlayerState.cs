namespace Shanhe.Game.Battle.Rules.Heroes;

/// <summary>Where a hero is in his action, from his team's waiting to his death.</summary>
public enum BattlePlayerState
{
    /// <summary>Never entered.</summary>
    None = 0,

    /// <summary>Alive, and his team is not acting.</summary>
    Idle = 1,

    /// <summary>His turn has begun and nothing is chosen; also where a cancelled choice returns.</summary>
    IdleNotChoose = 2,

    /// <summary>Selected; he may move.</summary>
    IdleChoose = 3,
    Moving = 4,

    /// <summary>He stands on a tile he has walked to, but the move is not yet committed.</summary>
    TryMoveReady = 5,

    /// <summary>The player is asked to confirm a normal attack.</summary>
    AttackAsk = 6,

    /// <summary>Striking: a normal attack, a counter-attack or a follow-up.</summary>
    Attack = 7,
    SkillTileChoose = 8,

    /// <summary>The player is asked to confirm a skill.</summary>
    SkillAsk = 9,
    SkillAttack = 10,

    /// <summary>Choosing the move an attack has granted him.</summary>
    SkillMoveChoose = 11,

    /// <summary>His action is ending: its closing checks run.</summary>
    StandBy = 12,

    /// <summary>He has acted this round.</summary>
    NotInTurnGray = 13,

    /// <summary>Waiting; a new unit starts here.</summary>
    NotInTurnLight = 14,
    Die = 15,
}
