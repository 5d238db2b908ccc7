/*
 * Starts the game in a window and returns its exit code.
 */
using Shanhe.Desktop;
using Shanhe.Game;

return GameWindow.Host(window =>
{
    GameStart.Begin(window.Setup);
    window.Run();
});
