namespace Shanhe.Game.World.Events;

// Where the choices lead, and the two ways out: the end of the event, and a battle.
public sealed partial class RandomEventUI
{
    public void CbClickBtn(string? value)
    {
        if (value is null) Back();
        else if (RandomEventTargets.IsEvent(value) && RandomEventConf.GetRandomEventConf(value) is { } next) RefreshData(next);
        else if (RandomEventTargets.IsBattle(value)) EnterBattle(value);
    }

    /// <summary>The placed event is used up, and the panel goes.</summary>
    public void Back()
    {
        randomEvent?.Receive();
        removeUIAction?.Invoke();
    }

    /// <summary>Saves with the event still open, ends it, and fights.</summary>
    public void EnterBattle(string battleID)
    {
        SLGameManager.AutoSave();
        Back();
        BattleSceneInitData.SetBattleData(BattleType.Floating, battleID);
        SceneLoadController.LoadScene(SceneNames.Battle);
    }
}
