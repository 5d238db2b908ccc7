namespace Shanhe.Game.Screens.Calendar;

/// <summary>The button of the active solar term: its name, one character to a text, read from top to bottom.</summary>
public sealed class JieQiItemBtn : Component
{
    /// <summary>A name shorter than the texts leaves the rest empty; a longer one shows what fits.</summary>
    public void SetData(Solarterm term, Action? click)
    {
        if (click is not null) Owner.Need<Button>().Clicked.Add(click);
        var name = term.conf.name;
        var texts = Owner.FindDescendant("Image_jieqi")!.Children.Select(child => child.GetInChildren<Text>()).ToList();
        for (var i = 0; i < texts.Count; i++) texts[i]?.Value = i < name.Length ? name[i].ToString() : "";
    }
}
