namespace Shanhe.Game.Battle.Screens.Actions;

/// <summary>The prompt while a skill's target is picked: only a button that takes the choice back.</summary>
public sealed class BattleSkillAskUI : BasePanel
{
    private const string FrameName = "Frame_Prompt";

    public UiRect Frame => UIBag[FrameName].UiRect;

    /// <summary>Stands this far to the side of its place low in the middle, as the skill's tooltip does.</summary>
    public void StandAside(float by) => Frame.AnchoredPosition = Frame.AnchoredPosition with { X = by };

    public void Show(Action? cancel)
    {
        StandAside(0);
        var used = false;
        UIBag.OnClick("Button_Cancel2", () =>
        {
            // Once per showing: the second half of a double click finds the choice already taken back.
            if (used || cancel is null) return;
            used = true;
            cancel();
        });
    }
}
