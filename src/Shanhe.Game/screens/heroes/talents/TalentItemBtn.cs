namespace Shanhe.Game.Screens.Heroes.Talents;

/// <summary>
/// One node of a talent tree: its icon in colour once learned; greyed and veiled before, with a lock while its layer
/// is closed. A tap runs its action and then marks it.
/// </summary>
public sealed class TalentItemBtn : Component
{
    private const string Mark = "Image_xuanzhong";

    private ChildBag? bag;

    public ChildBag UIBag => bag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void SetData(HeroTalent node, Hero hero, Action? clickAction)
    {
        Owner.Active = true;
        var icon = node.conf.GetIcon();
        UIBag.SetSprite("Image_Gray", icon);
        Owner.Need<Image>().Sprite = icon;
        UIBag.SetText("Text_Name", node.conf.name);
        UIBag.Show("Image_Mask", !node.isLearn);
        if (!node.isLearn)
        {
            UIBag.Show("Image_lock", !hero.CheckIsLockLayerTalent(node.layer));
            UIBag.Show("Image_Gray");
        }

        Owner.Need<Button>().Clicked.Set(() =>
        {
            clickAction?.Invoke();
            Check();
        });
    }

    public void Check() => UIBag.Show(Mark);

    public void ClearState() => UIBag.Show(Mark, false);
}
