namespace Shanhe.Game.Battle.Screens.Cards;

/// <summary>The card of the hero who is struck. Its entry clip ends by calling <see cref="PlayAnimOver"/>; the blow waits on it.</summary>
public sealed class BattleEnemyUnitUI : BattleUnitUIBase
{
    private const string EntryClip = "BattleEnemyUnit";

    public Action? callBack;

    public void ShowChooseUI(BattleHeroController shown, Action? callback)
    {
        callBack = callback;
        ShowChooseUI(shown);
        var clips = Get<ClipPlayer>()!;
        clips.Enabled = true;
        clips.Play(EntryClip);
        AnimUtil.PlayAnimAndEndDoSomeThing(clips, EntryClip, null);
    }

    /// <summary>The entry clip's end event.</summary>
    public void PlayAnimOver()
    {
        Get<ClipPlayer>()!.Enabled = false;
        var done = callBack;
        callBack = null;
        done?.Invoke();
    }
}
