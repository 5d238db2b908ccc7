namespace Shanhe.Game.Battle.Rules.Heroes;

/// <summary>
/// What the figure of a hero plays for the rules. Each call reports its end through <c>done</c>, and must report it also
/// when it has nothing to play.
/// </summary>
public interface IBattleHeroShow
{
    /// <summary>The figure's animation once, then "Idle".</summary>
    void PlayOnce(string animation, Action done);

    /// <summary>An effect at the hero's place.</summary>
    void PlayEffect(string effect, Action done);

    /// <summary>Floating text of a template, with an icon where the template has room for one.</summary>
    void ShowFloatingText(string template, string text, Sprite? icon, Action done);

    /// <summary>The figure flinches; over at the blow's moment or at the end, whichever comes first.</summary>
    void BeHurt(AttackResult result, Action done) => done();

    /// <summary>The figure falls.</summary>
    void Die(Action done) => done();

    /// <summary>The floating number of an HP change.</summary>
    void ShowPiaozi(AttackResult result, int value, AttackHurtType type, Action done) => done();
}
