namespace Shanhe.Game.Frontend;

/// <summary>The title painting with the game's name, beneath the account panel and the title menu.</summary>
public sealed class LoginBgUI : BasePanel;
