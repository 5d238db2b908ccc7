namespace Shanhe.Game.Battle.View.Heroes;

// His words on the board and the marks of a hero who speaks or who had to fight.
public sealed partial class BattlePlayerAnimManager
{
    private const float SayingSeconds = 0.5f;
    private const string HeadFolder = "Character/Head/";

    /// <summary>The most characters that his bubble holds on one line.</summary>
    private const int MostPerLine = 10;

    /// <summary>
    /// A line of his personality in a bubble, for half a second; then the action. A hero with no personality, or whose
    /// personality has no line for the moment, says nothing, and the action runs at once.
    /// </summary>
    public void Say(BattleDialogCondition condition, Action? endAction)
    {
        if (xiaoduihua is not null)
        {
            StopAllRoutines();
            timer = null;
            HandBackBubble();
        }

        var conf = hero?.battleHeroData.hero.conf;
        var talk = conf?.personality is { } personality ? PersonalityTalkConf.GetHeroPersonalityConf(personality.id, conf.gender) : null;
        var line = condition switch
        {
            BattleDialogCondition.Die => talk?.deathtext,
            BattleDialogCondition.Idle => talk?.standbytext,
            BattleDialogCondition.Active => talk?.activatetext,
            _ => null,
        };
        if (string.IsNullOrEmpty(line) || conf is null || ObjectPoolManager.GetInstance().TakeUnit("Xiaoduihua") is not { } bubble)
        {
            endAction?.Invoke();
            return;
        }

        xiaoduihua = bubble;
        bubble.SetParent(Owner);
        bubble.LocalPosition = AnchorOf("xiaoduihua") ?? xiaoduihuaLocation.WithZ();
        bubble.Active = true;
        bubble.FindDescendant("Name")?.Get<Text>()?.Value = hero!.battleHeroData.hero.GetName();
        if (bubble.FindDescendant("Text")?.Get<Text>() is { } said)
        {
            said.Value = line;
            UIHelper.BalanceLines(said, MostPerLine);
        }

        if (bubble.Find("HeroHead/SmallHeroHead") is { } head) UIHelper.SetSpriteFormURL(HeadFolder + conf.head, head);
        After(SayingSeconds, () =>
        {
            endAction?.Invoke();
            HandBackBubble();
        });
    }

    /// <summary>The mark over a hero who speaks in a battle talk. It stands in the world, not on him.</summary>
    public void ShowTalkIdentify()
    {
        if (talkIdentify is not null || xuetiao is null) return;
        talkIdentify = Packs.Spawn(Packs.BattleUITile, "TalkIdentify");
        talkIdentify.Position = xuetiao.Position;
    }

    public void RemoveTalkIdentify()
    {
        talkIdentify?.Destroy();
        talkIdentify = null;
    }

    /// <summary>The mark of a hero whom the battle makes fight; it goes when the troops are placed.</summary>
    public void ShowForcedBattle()
    {
        if (forcedBattle is not null) return;
        forcedBattle = WithFigure(Packs.Spawn(Packs.BattleWorldUI, "ForceBattle", Owner));
        forcedBattle.LocalPosition = GetXueTiaoLocalPostion();
    }

    private void HandBackBubble()
    {
        if (xiaoduihua.IsAlive()) ObjectPoolManager.GetInstance().RestoreUnit(xiaoduihua);
        xiaoduihua = null;
    }
}
