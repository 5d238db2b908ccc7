using System.Globalization;

namespace Shanhe.Game.Story.Dialogue;

// The marks in a line: a kind, a comma and a value.
public sealed partial class CommonStoryText
{
    private const string PauseMark = "1";
    private const string SpeedMark = "2";
    private const string SoundMark = "3";

    /// <summary>Of a speed mark, restores the usual speed.</summary>
    private const string SpeedEnd = "End";

    /// <summary>A mark without a comma, of an unknown kind or with an unreadable number does nothing.</summary>
    public void PlayEffect(string mark)
    {
        if (mark.Split(',', 2) is not [var kind, var value]) return;
        switch (kind)
        {
            case PauseMark when Seconds(value) is { } seconds:
                TalkPauseTime(seconds);
                break;
            case SpeedMark when value == SpeedEnd:
                currentTimeSpace = Global.DialogueTimeSpace;
                break;
            case SpeedMark when Seconds(value) is { } seconds:
                currentTimeSpace = seconds;
                break;
            case SoundMark:
                AudioUtil.PlaySound(value);
                break;
        }
    }

    private static float? Seconds(string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0
            ? seconds : null;
}
