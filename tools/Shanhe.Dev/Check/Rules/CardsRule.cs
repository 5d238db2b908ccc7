namespace Shanhe.Dev.Check.Rules;

/// <summary>The collection sorts cards by their type, so each needs one.</summary>
public sealed class CardsRule : ContentRule
{
    public override void Check() => Field("Card", "type").AreNeverZero().ReferTo("CardType");
}
