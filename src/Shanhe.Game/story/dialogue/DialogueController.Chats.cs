namespace Shanhe.Game.Story.Dialogue;

// Conversations in the dialogue window. A caller hears back only through its callback or the choice made.
public static partial class DialogueController
{
    private const string OneLineSlot = "1";

    private static DialogUIManager Window => DialogUIManager.GetInstance;

    /// <summary>Lines given by the caller, one array entry to a line.</summary>
    public static void ShowNPCChat(string[] lines, string[] speakers, string[] parts, Dictionary<string, string>? param,
        Action? callback, bool isDestory, List<BtnCallBack>? options = null) =>
        Window.ShowDialogueUI([.. lines], [.. speakers], [.. parts], param, null, callback, isDestory, options);

    /// <summary>One line, always in the first place.</summary>
    public static void ShowNPCChat(string text, string speaker, Dictionary<string, string>? param, Action? callback,
        bool isDestory, List<BtnCallBack>? options = null) =>
        ShowNPCChat([text], [speaker], [OneLineSlot], param, callback, isDestory, options);

    /// <summary>A talk from the tables that closes itself; in battle the battle's screen returns first.</summary>
    public static void ShowNPCChat(string? talkID, Action? callback, Dictionary<string, string>? param = null) =>
        Window.ShowDialogueUI(talkID, () =>
        {
            if (Grid.GetSceneType() == SceneType.Battle)
            {
                Grid.battleSceneManager?.uiManager?.Get<Canvas>()?.Enabled = true;
            }
            callback?.Invoke();
        }, param, isDestory: true, null);

    /// <summary>
    /// A talk from the tables that ends in choices, and closes only through one. Without choices the callback runs
    /// after the last line, and the window stays until its opener closes it.
    /// </summary>
    public static void ShowNPCChat(string? talkID, List<BtnCallBack> options, Dictionary<string, string>? param,
        Action? callback = null) =>
        Window.ShowDialogueUI(talkID, callback, param, isDestory: false, options);
}
