namespace Shanhe.Game.Battle.Rules.Heroes;

/// <summary>
/// What the figure of a hero shows for the rules. Each call with <c>done</c> reports its end through it, and must
/// report it also when it has nothing to play, or when another animation takes the place of the one it plays. Without
/// a view the rules wait for nothing; a view that shows nothing of the blows need not name their members.
/// </summary>
public interface IBattleHeroShow
{
    /// <summary>The figure's animation once, then "Idle".</summary>
    void PlayOnce(string animation, Action done);

    /// <summary>An effect at the hero's place.</summary>
    void PlayEffect(string effect, Action done);

    /// <summary>Floating text of a template, with an icon where the template has room for one.</summary>
    void ShowFloatingText(string template, string text, Sprite? icon, Action done);

    /// <summary>The floating number of an HP change.</summary>
    void ShowPiaozi(AttackResult attackResult, int num, AttackHurtType type, Action done) => done();

    /// <summary>The figure flinches; over at the blow's moment or at the end, whichever comes first.</summary>
    void BeHurt(AttackResult result, Action done) => done();

    /// <summary>The mark of a hero too spent to strike back.</summary>
    void ShowLijie(Action done) => done();

    /// <summary>His death animation.</summary>
    void Die(Action done) => done();

    /// <summary>His HP bar goes, as his figure leaves the field.</summary>
    void XiaoShi() { }

    /// <summary>Greyed, as a hero whose place a guard has taken.</summary>
    void SetGray() { }

    /// <summary>Grey when he has acted this round, else his own colours.</summary>
    void ResetColor() { }
}
