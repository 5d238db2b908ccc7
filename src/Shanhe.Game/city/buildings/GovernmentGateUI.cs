namespace Shanhe.Game.Cities.Buildings;

/// <summary>The government office: no list of characters, only its keeper, who speaks as soon as the door opens.</summary>
public sealed class GovernmentGateUI : BuildBaseUI
{
    [NotCloned] private BuildingNpcControl? bossControl;

    public override void RefreshNPC()
    {
        base.RefreshNPC();
        DebugLog.Log("=====init");
        if (buildingControl is not { } control) return;
        bossControl = Owner.GetOrAdd<BuildingNpcControl>();
        bossControl.Init(control.bossNpc, this);
    }

    public override void Meettalk()
    {
        base.Meettalk();
        CheckNPCChat();
    }

    /// <summary>The keeper's meeting with his menu; with no menu his talk closes by itself.</summary>
    public void CheckNPCChat()
    {
        if (bossControl is not { } keeper) return;

        var meet = keeper.GetMeettalk();
        var menu = keeper.CheckNPCChat();
        if (menu.Count == 0) DialogueController.ShowNPCChat(meet, ShowNPC);
        else DialogueController.ShowNPCChat(meet, menu, null);
    }
}
