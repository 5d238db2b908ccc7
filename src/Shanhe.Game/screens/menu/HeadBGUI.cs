namespace Shanhe.Game.Screens.Menu;

/// <summary>The backdrop under the menu: it covers the scene, so nothing beneath is hit while the menu is open.</summary>
public sealed class HeadBGUI : BasePanel;
