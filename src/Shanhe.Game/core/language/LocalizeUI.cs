namespace Shanhe.Game.Core.Language;

/// <summary>A label that remembers its text key, so that its panel can translate it afresh.</summary>
public class LocalizeUI : Component
{
    public string LanName = "";

    public virtual void Refresh() { }

    protected void ShowText()
    {
        if (Get<Text>() is { } label) label.Value = LanguageUtil.Get(LanName);
    }
}
