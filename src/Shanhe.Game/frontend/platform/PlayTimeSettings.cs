namespace Shanhe.Game.Frontend.Platform;

/// <summary>What the play-time service is set up with. The game id is a secret: never log it.</summary>
public sealed record PlayTimeSettings(string GameId, bool UseAccountLogin, bool OfferAccountSwitch)
{
    public override string ToString() =>
        $"{nameof(PlayTimeSettings)} {{ {nameof(UseAccountLogin)} = {UseAccountLogin}, " +
        $"{nameof(OfferAccountSwitch)} = {OfferAccountSwitch} }}";
}
