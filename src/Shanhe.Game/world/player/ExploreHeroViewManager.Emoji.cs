namespace Shanhe.Game.World.Players;

// The bubbles over a figure's head.
public sealed partial class ExploreHeroViewManager
{
    private const string BubbleTemplate = "Emoji";
    private const string EmojiFolder = "Emoji/";
    private const string Puzzled = "Emoji_yiwen";
    private const string Startled = "Emoji_jingya";

    /// <summary>A bubble with a picture that goes by itself when its clip has played, and then runs the action.</summary>
    public void AddEmoji(string spriteName, Action? action)
    {
        if (NewBubble() is not { } bubble)
        {
            action?.Invoke();
            return;
        }

        SetIcon(bubble, spriteName);
        After(ClipLength(bubble), () =>
        {
            bubble.IfAlive()?.Destroy();
            action?.Invoke();
        });
    }

    /// <summary>The bubble of interest for a kind of thing in reach: a box puzzles, a relic startles.</summary>
    public void AddEmoji(ExploreTag tag)
    {
        if (emoji.IsAlive()) return;
        emoji = NewBubble();
        if (emoji is null) return;
        if (tag == ExploreTag.floating) SetIcon(emoji, Puzzled);
        else if (tag == ExploreTag.yiji) SetIcon(emoji, Startled);
    }

    public void PopEmoji()
    {
        emoji.IfAlive()?.Destroy();
        emoji = null;
    }

    private static void SetIcon(SceneObject bubble, string spriteName) =>
        UIHelper.SetSpriteFormURL(EmojiFolder + spriteName, bubble.Child("Icon"));

    private static float ClipLength(SceneObject bubble) =>
        bubble.GetInChildren<ClipPlayer>() is { } clips ? (clips.Current ?? clips.Clips.FirstOrDefault())?.Length ?? 0 : 0;

    /// <summary>A new bubble over the figure. Without the bubble's template the figure goes on without bubbles.</summary>
    private SceneObject? NewBubble()
    {
        var path = TemplateDataManager.templatesPath + UIManager.UINamePathDic[BubbleTemplate];
        if (Stage.Assets.Load<Template>(path) is not { } template)
        {
            DebugLog.LogWarning($"There is no bubble at {path}.");
            return null;
        }

        var bubble = template.Instantiate(Owner.Parent);
        bubble.Position = GetEffectPosition();
        return bubble;
    }
}
