using System.Text.RegularExpressions;

namespace Shanhe.Game.Story.Dialogue;

/// <summary>
/// Types a line into its text a character at a time. Braces in the line hold placeholders, which are filled, or marks,
/// which are taken out and act when the typing reaches them: a pause, a change of speed or a sound.
/// </summary>
public sealed partial class CommonStoryText : Component
{
    private const float FirstTimeSpace = 0.1f;
    private const string TypingSound = "talk";
    private const string PlayerNameKey = "playername";

    /// <summary>The visible characters shown so far.</summary>
    public int textIndex;

    public CommonStoryTextState state = CommonStoryTextState.Stop;

    /// <summary>Seconds to a character.</summary>
    public float currentTimeSpace = FirstTimeSpace;

    public bool IsMsgCompleted;

    /// <summary>The visible characters of the line, tags not counted.</summary>
    public int m_charLen;

    public Action? completedCallBack;

    /// <summary>The marks by the position at which they act.</summary>
    public Dictionary<int, string> effect = [];

    /// <summary>The line with its placeholders filled and its marks taken out.</summary>
    public string contents = "";

    private Routine? typing;
    private Routine? pause;

    private Text Display => Owner.Need<Text>();

    /// <summary>Clears the text and stops whatever was under way, so that the next line always starts.</summary>
    public void Reset()
    {
        StopTyping();
        Display.Value = "";
        IsMsgCompleted = false;
        textIndex = 0;
        currentTimeSpace = Global.DialogueTimeSpace;
        state = CommonStoryTextState.Stop;
        effect.Clear();
    }

    public void PlayTalk(string? text, IReadOnlyDictionary<string, string>? parameters, Action? completion)
    {
        completedCallBack = completion;
        if (state != CommonStoryTextState.Stop) return;
        if (string.IsNullOrEmpty(text))
        {
            IsMsgCompleted = true;
            completedCallBack?.Invoke();
            return;
        }

        contents = Resolve(text, parameters ?? new Dictionary<string, string>());
        m_charLen = RichText.VisibleLength(contents);
        state = CommonStoryTextState.Playing;
        typing = StartRoutine(Typing());
    }

    public void ShowAllText()
    {
        if (m_charLen <= 0) return;
        textIndex = m_charLen;
        Display.Value = contents;
        OnTextIsMsgCompleted();
    }

    /// <summary>Starts the typing again after a pause.</summary>
    public void ShowNextText()
    {
        pause = null;
        if (state == CommonStoryTextState.Playing) typing = StartRoutine(Typing());
    }

    /// <summary>Shows one more character, acting first on the mark that waits there; or ends the line.</summary>
    public void DoText()
    {
        if (textIndex >= m_charLen)
        {
            OnTextIsMsgCompleted();
            return;
        }

        if (effect.TryGetValue(textIndex, out var mark)) PlayEffect(mark);
        AudioUtil.PlaySound(TypingSound);
        Display.Value = RichText.Substring(contents, textIndex + 1);
        textIndex++;
    }

    public void TalkPauseTime(float seconds)
    {
        typing?.Stop();
        pause?.Stop();
        pause = this.Delay(seconds, ShowNextText);
    }

    public void OnTextIsMsgCompleted()
    {
        IsMsgCompleted = true;
        textIndex++;
        StopTyping();
        state = CommonStoryTextState.Stop;
        completedCallBack?.Invoke();
    }

    protected override void OnDestroy() => StopTyping();

    [GeneratedRegex(@"\{(.+?)}")]
    private static partial Regex Braces();

    /// <summary>The line without braces, placeholders filled; any other brace pair holds a mark, taken out.</summary>
    private string Resolve(string text, IReadOnlyDictionary<string, string> parameters)
    {
        var working = text.Replace("{", "").Replace("}", "");
        foreach (Match match in Braces().Matches(text))
        {
            var inner = match.Groups[1].Value;
            var at = working.IndexOf(inner, StringComparison.Ordinal);
            if (at < 0) continue;
            if (inner == PlayerNameKey) working = working.Replace(inner, PlayerName());
            else if (parameters.TryGetValue(inner, out var value)) working = working.Replace(inner, value);
            else
            {
                effect[at] = inner;
                working = working.Remove(at, inner.Length);
            }
        }

        return working;
    }

    /// <summary>The name as the player typed it: it may hold anything, but it never opens a tag.</summary>
    private static string PlayerName() => Grid.HasGame ? RichText.Escape(Grid.userData.team.player.GetName()) : "";

    private IEnumerator<Wait> Typing()
    {
        while (state == CommonStoryTextState.Playing)
        {
            DoText();
            if (pause is not null || state != CommonStoryTextState.Playing) yield break;
            yield return Wait.Seconds(currentTimeSpace);
        }
    }

    private void StopTyping()
    {
        typing?.Stop();
        pause?.Stop();
        (typing, pause) = (null, null);
    }
}
