namespace Shanhe.Game.Screens.Calendar;

/// <summary>The button of a running festival, with its name.</summary>
public sealed class JieRiItemBtn : Component
{
    public void SetData(Festival festival, Action? click)
    {
        if (click is not null) Owner.Need<Button>().Clicked.Add(click);
        Owner.GetInChildren<Text>()?.Value = festival.conf.name;
    }
}
