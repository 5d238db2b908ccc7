namespace Shanhe.Game.Cities.Tavern;

/// <summary>The tavern keeper's block, with a talk box of its own for what the keeper says.</summary>
public sealed class PubBossUI : Component
{
    private const string TalkBox = "Meettalk";

    public BuildingNpcControl? buildingNpcControl;

    /// <summary>Its children by name, built on first use.</summary>
    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    /// <summary>Plays a talk in the block's own box, which closes itself and is then hidden before the follow-up.</summary>
    public void Talk(string? talkID, Action? callback, Dictionary<string, string>? param)
    {
        var talk = DialogueUI.ShowHosted(UIBag, TalkBox);
        talk.SetData(talkID, () =>
        {
            talk.Owner.Active = false;
            callback?.Invoke();
        }, param, true, null, null);
    }
}
