namespace Shanhe.Game.World.Enemies;

/// <summary>A camp pitched in its prefecture. Its talk offers an attack, which is fought with the camp already gone.</summary>
public sealed class MilitaryCampControl : Component
{
    public bool isIn;
    [NotCloned] public MilitaryCamp militaryCamp = null!;
    [NotCloned] public WorldCreationView? view;

    public void Init(MilitaryCamp camp)
    {
        militaryCamp = camp;
        view = Owner.GetOrAdd<WorldCreationView>();
        view.Init(BuildType.PrefectureContPoint);
        Owner.Position = new(SpotConf.GetBirthPoint(camp.spot), 0);
    }

    public string GetName() => militaryCamp.conf.name;

    public void SetIsIn(bool entering, SceneObject player)
    {
        isIn = entering;
        if (entering) view?.BuildShowOutLine();
        else view?.BuildHideOutLine();
    }

    public bool GetIsIn() => isIn;

    /// <summary>The player arrived at the camp he tapped.</summary>
    public void ShowTalk()
    {
        var options = TalkMenu.Build(militaryCamp.conf.option, new Dictionary<string, Action>
        {
            [TalkMenu.Attack] = () => DialogueController.ShowNPCChat(GetOptionTalk(TalkMenu.Attack), Battle),
            [TalkMenu.Leave] = () => DialogueController.ShowNPCChat(GetOptionTalk(TalkMenu.Leave), null),
        });
        DialogueController.ShowNPCChat(militaryCamp.conf.meettalk, options, null);
    }

    public string? GetOptionTalk(string key) => militaryCamp.conf.optiontalk.GetValueOrDefault(key);

    public string? GetCombatID() => PatrolEnemyController.PickBattle(militaryCamp.conf.battle);

    /// <summary>Saved with the camp still standing, then struck off before the battle, so a won battle leaves it gone.</summary>
    public void Battle()
    {
        if (GetCombatID() is not { } combatId) return;
        SLGameManager.AutoSave();
        Destory();
        BattleSceneInitData.SetBattleData(BattleType.MilitaryCamp, combatId);
        SceneLoadController.LoadScene(SceneNames.Battle);
    }

    public void Destory() => RovingBanditControl.PrefectureOfPoint(militaryCamp.spot)?.RemoveMilitaryCamp(militaryCamp);
}
