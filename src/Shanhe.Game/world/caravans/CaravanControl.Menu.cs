namespace Shanhe.Game.World.Caravans;

// The caravan's talk menu: a chat, its details, robbing it, or leaving it be.
public sealed partial class CaravanControl
{
    private const string Chat = "7", Details = "4", Rob = "8", Leave = "3";
    private const string LeaveText = "Text_Leave";

    /// <summary>The player has come up to it.</summary>
    public void ShowMeetChat() => DialogueController.ShowNPCChat(caravan.conf.meettalk, GetBtnCallBacks(), null);

    /// <summary>The menu again, after a chat or the details.</summary>
    public void ShowBackChat() => DialogueController.ShowNPCChat(caravan.conf.backtalk, GetBtnCallBacks(), null);

    /// <summary>One choice for each known code of the record's menu, in its order; a menu left empty can still be left.</summary>
    public List<BtnCallBack> GetBtnCallBacks()
    {
        List<BtnCallBack> options = [];
        foreach (var code in caravan.conf.option ?? [])
        {
            if (Option(code) is { } option) options.Add(option);
        }

        if (options.Count == 0) options.Add(new(LeaveText, null));
        return options;
    }

    /// <summary>The talk of a menu code, or none.</summary>
    public string? GetTalkID(string key) => caravan.conf.optiontalk.GetValueOrDefault(key);

    /// <summary>
    /// Saves, with the caravan still in the world, then takes it off the map and fights for its coins and goods.
    /// </summary>
    public void Robbery(string? combId)
    {
        SLGameManager.AutoSave();
        Grid.userData.GetMapSaveData(Global.DefaultMapID).RemoveCaravan(caravan.id);
        BattleSceneInitData.SetBattleData(BattleType.Caravan, combId, caravan);
        SceneLoadController.LoadScene(SceneNames.Battle);
    }

    private BtnCallBack? Option(string code) => code switch
    {
        Chat => new("Text_Chat", () => DialogueController.ShowNPCChat(GetTalkID(Chat), ShowBackChat)),
        Details => new("Text_Details", () => MessageCenter.Dispatch(this, "ShowCaravanDetailUI", (Action)ShowBackChat)),
        Rob => new("Text_Rob", () => DialogueController.ShowNPCChat(GetTalkID(Rob), () => Robbery(caravan.conf.battle))),
        Leave => new(LeaveText, null),
        _ => null,
    };
}
