namespace Shanhe.Game.Core.Widgets;

/// <summary>A cell of a <see cref="ListViewUtil"/>. It is reused for other items, so it must show each one afresh.</summary>
public class ListViewCell : Component
{
    public object? Data;
    public Action<ListViewCell>? clickCallBack;

    public virtual void SetData(int index, object data, Action<ListViewCell>? callBack)
    {
        Data = data;
        clickCallBack = callBack;
    }
}
