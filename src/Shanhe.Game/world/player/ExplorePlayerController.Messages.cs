namespace Shanhe.Game.World.Players;

// What others tell the player: bubbles, the HUD's buttons of interest, the end of a meeting.
public sealed partial class ExplorePlayerController
{
    public void ExploreHeroTalkMessage(MessageData message)
    {
        if (message.data is not ExploreHeroTalkMessageData { heroID: PlayerHeroID } talk) return;
        talk.isAnswered = true;
        if (view is null) talk.Callback?.Invoke();
        else view.AddEmoji(talk.emoji, talk.Callback);
    }

    public void AddInteractiveTigger(MessageData message)
    {
        if (message.data is not SceneObject target) return;
        tiggers.Add(target);
        if (ExploreTags.Of(target) is { } tag) view?.AddEmoji(tag);
    }

    public void RemoveInteractiveTigger(MessageData message)
    {
        if (message.data is SceneObject target) tiggers.Remove(target);
        if (tiggers.Count == 0) view?.PopEmoji();
    }

    /// <summary>A meeting is over: he stops where it happened, which is where a save puts him.</summary>
    public void interactiveWithSpirit()
    {
        ChangeState(PlayerState.IDLE);
        var here = Owner.Position;
        ExploreSceneInitData.playerPos = here;
        targetpos = here;
    }

    protected override void OnFirstFrame() => MessageCenter.AddAll(this, nameof(ExploreHeroTalkMessage),
        nameof(AddInteractiveTigger), nameof(RemoveInteractiveTigger), nameof(interactiveWithSpirit));

    /// <summary>After the map has read the frame's press, so that the next press can tell a double click.</summary>
    protected override void OnLateFrame() => explorePlayerInputControl?.NotePress();

    protected override void OnDestroy() => MessageCenter.Remove(this);
}
