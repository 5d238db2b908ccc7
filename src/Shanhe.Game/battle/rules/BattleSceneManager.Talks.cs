namespace Shanhe.Game.Battle.Rules;

// The battle's talks, one at a time, and what the dialogue asks of the board while a line is spoken.
public sealed partial class BattleSceneManager
{
    /// <summary>Plays a talk after any that is playing, then calls back; with no talk only calls back.</summary>
    public void PlayBattleTalk(string? talkId, Dictionary<string, string>? parameters, Action? callback)
    {
        commandManager.GetCommandManager(BattleCommandType.BattleTalk)!
            .Await(done =>
            {
                if (talkId is null) done();
                else DialogueController.ShowNPCChat(talkId, done, parameters);
            })
            .Now(callback)
            .DO();
    }

    /// <summary>The speaker, when he is on the board and can act, is marked and looked at before his line.</summary>
    public void HeroTalk(MessageData message)
    {
        if (message.data is not HeroTalkMessage request) return;
        request.isAnswered = true;
        if (GetHeroControl(request.heroID) is { } hero && hero.IsCanOperation()) hero.ShowTalk(request.Callback);
        else request.Callback?.Invoke();
    }

    public void HeroStopTalk(MessageData message)
    {
        if (message.data is string heroId) GetHeroControl(heroId)?.StopTalk();
    }

    /// <summary>The camera goes to the tile that a line names, and the line waits for it.</summary>
    public void CameraToTile(MessageData message)
    {
        if (message.data is not HeroTalkMessage request) return;
        request.isAnswered = true;
        if (board?.GetLogicTileByConf(request.x, request.y) is { } tile && cameraController is not null)
        {
            cameraController.SetForceLocation(board.GetTileWorldPos(tile) with { Z = 0 }, request.Callback);
        }
        else request.Callback?.Invoke();
    }
}
