namespace Shanhe.Game.Story.Scenario;

/// <summary>
/// The stage of a scenario played by commands: its figures by hero id, which take moves, animations and expression
/// bubbles. It is destroyed when it leaves, never kept for another showing.
/// </summary>
public sealed class ScenarioCommandView : BasePanel
{
    /// <summary>The bubble of a figure that talks.</summary>
    public const string TalkingEffect = "Emoji_liaotian";

    [NotCloned] public Dictionary<string, ScenarioHeroView> HeroList = [];

    public override void Init()
    {
        base.Init();
        MessageCenter.Add(this, "ScenarioHeroTalk");
        HeroList = [];
    }

    public void ScenarioHeroTalk(MessageData message)
    {
        if (message.data is ScenarioMessageData { heroID: { Length: > 0 } heroID } talk)
        {
            ShowSpecialEffects(heroID, talk.talkState ? TalkingEffect : "");
        }
    }

    public void ShowSpecialEffects(string heroID, string effectName)
    {
        if (HeroList.TryGetValue(heroID, out var hero)) hero.ShowSpecialEffects(effectName);
        else DebugLog.LogError("------ShowSpecialEffects-------bug" + heroID);
    }

    /// <summary>Only reports a figure of that id that stands here already: figures come onto the stage otherwise.</summary>
    public void CreateHero(string heroID, float x, float y, int orientation)
    {
        if (HeroList.ContainsKey(heroID)) DebugLog.Log("--CreateHero BUG-----");
    }

    public void DestoryHero(string heroID)
    {
        DebugLog.Log("DestoryHero");
        if (!HeroList.Remove(heroID, out var hero))
        {
            DebugLog.LogError("-DestoryHero----没找到对应的模型");
            return;
        }

        hero.Owner.Destroy();
    }

    public void HeroPlayAnim(string heroID, string animName, bool loop)
    {
        if (!HeroList.TryGetValue(heroID, out var hero)) return;
        if (loop) hero.PlayAnimLoop(animName);
        else hero.PlayAnimOnce(animName, null);
    }

    /// <summary>Without the figure the command is complete at once, so that the queue does not wait for a walk.</summary>
    public void HeroMoveTo(string heroID, float x, float y, float z, float speed, BaseCommand? command)
    {
        if (HeroList.TryGetValue(heroID, out var hero))
        {
            hero.MoveTo(x, y, z, speed, command);
            return;
        }

        DebugLog.LogError("---HeroMoveTo BUG------" + heroID);
        command?.Complete();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy: true);
        MessageCenter.Remove(this);
    }

    public void Over() => panelUIManager?.Pop(this);
}
