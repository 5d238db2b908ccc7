namespace Shanhe.Desktop;

/// <summary>This machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message)
{
    internal static NoWindowException NoDisplay() => new("山河行旅无法启动：没有找到可用的显示器，请在图形桌面中运行。");

    internal static NoWindowException NoOpenGl() => new("山河行旅无法启动：这台电脑的 OpenGL 不可用，请安装或更新显卡驱动。");
}
