namespace Shanhe.Game.Story.Dialogue;

// The lines one after another, and who speaks them.
public sealed partial class DialogueUI
{
    /// <summary>In battle, the place of a line that looks at a tile and shows no speaker.</summary>
    private const string TileSlot = "7";

    private static readonly string[] TeamPositions = ["1", "2", "3"];

    private bool IsLastLine => index >= messageList.Count - 1;

    public void NextMessage()
    {
        if (IsClosing) return;
        var text = messageList[index];
        var part = partList[index];
        var speaker = GetID(heroIDList[index]);
        ClearDialog();

        var queue = new CommandManager();
        if (Grid.GetSceneType() == SceneType.Battle) queue.Await(done => LookAtSpeaker(part, speaker, done));
        queue.Now(() =>
        {
            camreaMove = false;
            var box = UIBag["dialog" + part].GetOrAdd<DialogHeroTalkUI>();
            currentTalkHero = box;
            box.Init(part, speaker, text, param, behaviour.ElementAtOrDefault(index));
        }).DO();
    }

    public void CbClickNextBtn()
    {
        if (camreaMove || currentTalkHero is not { IsAnim: false } box || IsClosing) return;
        if (!box.GetCompleted())
        {
            box.ShowAll();
            return;
        }

        MessageCenter.Dispatch(this, "HeroStopTalk", talkHeroID);
        if (!IsLastLine)
        {
            index++;
            box.ExitAnim(NextMessage);
        }
        else if (btnCallBacks is { Count: > 0 } options)
        {
            DialogUIManager.GetInstance.ShowDialogChooseUI(options, partList[^1]);
        }
        else if (isDestory) DestoryUIAndCallBack();
        else
        {
            TalkOver(() =>
            {
                var ending = callback;
                callback = null;
                ending?.Invoke();
            });
        }
    }

    /// <summary>
    /// A key of the talk's parameters stands for whoever it names; "1" to "3" are the first three of the player's team,
    /// and "1000" is the player. A place in the team that nobody holds is reported and shows nobody.
    /// </summary>
    public string GetID(string id)
    {
        if (param.TryGetValue(id, out var named)) return named;
        if (TeamPositions.Contains(id))
        {
            var position = int.Parse(id, System.Globalization.CultureInfo.InvariantCulture) - 1;
            var member = Grid.HasGame ? Grid.userData.team.GetAllHeros().ElementAtOrDefault(position) : null;
            if (member is not null) return member.heroId;
            DebugLog.LogError($"The talk names the member {id} of the team, which has nobody there.");
            return "";
        }

        return id == Global.HeroID && Grid.HasGame ? Grid.userData.team.player.heroId : id;
    }

    /// <summary>In battle the camera goes to the speaker, or to a tile, before the line shows.</summary>
    private void LookAtSpeaker(string part, string speaker, Action done)
    {
        camreaMove = true;
        talkHeroID = speaker;
        HeroTalkMessage request;
        if (part != TileSlot) request = new(speaker, done);
        else if (speaker.Split(',') is [var x, var y] && int.TryParse(x, out var tileX)
                 && int.TryParse(y, out var tileY))
        {
            request = new(tileX, tileY, done);
        }
        else
        {
            DebugLog.LogError($"The line looks at the tile \"{speaker}\", which is not two whole numbers.");
            done();
            return;
        }

        MessageCenter.Dispatch(this, part == TileSlot ? "CameraToTile" : "HeroTalk", request);
        if (!request.isAnswered) done();
    }

    /// <summary>Steps that have figures show emojis and wait for them all, but not for an absent one.</summary>
    private List<Action<Action>> Emotes(string kind) =>
    [
        .. actionList.GetValueOrDefault(kind, []).Select<string[], Action<Action>>(item => done =>
        {
            if (item is not [var figure, var emoji, ..])
            {
                DebugLog.LogError($"The talk's action \"{string.Join(",", item)}\" names no figure and emoji.");
                done();
                return;
            }

            var request = new ExploreHeroTalkMessageData(figure, emoji, done);
            MessageCenter.Dispatch(this, "ExploreHeroTalkMessage", request);
            if (!request.isAnswered) done();
        }),
    ];

    /// <summary>
    /// Every line needs a speaker and a place; lines beyond the shorter list are reported and left out, and so is a
    /// talk that names a place the window lacks.
    /// </summary>
    private bool KeepWholeLines()
    {
        var whole = Math.Min(messageList.Count, Math.Min(heroIDList.Count, partList.Count));
        if (whole < messageList.Count)
        {
            DebugLog.LogError(
                $"The talk has {messageList.Count} lines, {heroIDList.Count} speakers and {partList.Count} places.");
            messageList.RemoveRange(whole, messageList.Count - whole);
        }

        if (partList.Take(whole).FirstOrDefault(part => UIBag.Find("dialog" + part) is null) is { } stray)
        {
            DebugLog.LogError($"The window has no place \"{stray}\" for a speaker, so the talk is not shown.");
            return false;
        }

        return whole > 0;
    }

    /// <summary>A talk with nothing to say is over at once: its choices are offered alone, or it ends.</summary>
    private void EndWithoutLines()
    {
        IsClosing = true;
        removeUIAction?.Invoke();
        IsClosing = false;
        if (btnCallBacks is { Count: > 0 } options)
        {
            DialogUIManager.GetInstance.ShowDialogChooseUI(options, null);
            return;
        }

        var ending = callback;
        callback = null;
        ending?.Invoke();
    }
}
