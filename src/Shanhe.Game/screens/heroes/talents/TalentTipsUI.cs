namespace Shanhe.Game.Screens.Heroes.Talents;

/// <summary>
/// One talent told: name, layer and effect, with the button that learns it while its layer is open, or a note that the
/// layer is still closed. It stays where it is whichever node was tapped; a tap elsewhere closes it.
/// </summary>
public sealed class TalentTipsUI : OutsideTapPanel
{
    private const string TooFewPoints = "天赋数量不足";
    private const string LayerOf = "第{0}层";

    protected override string MaskName => "maskimage";

    public void SetData(Hero hero, HeroTalent node, SceneObject rect, bool isAddSelf, Action removeUIAction, Action? successAction)
    {
        this.isAddSelf = isAddSelf;
        this.removeUIAction = removeUIAction;
        UIBag.SetText("Text_Name", node.conf.name);
        UIBag.SetText("Text_Effect", node.conf.des);
        UIBag.SetText("Text_Layer", string.Format(LanguageUtil.Get(LayerOf), node.layer));
        UIBag.SetSprite("Image_Icon", node.conf.GetIcon());
        var learn = UIBag.Get<Button>("Button_Learn");
        learn.Clicked.Clear();

        var open = !node.isLearn && hero.CheckIsLockLayerTalent(node.layer);
        UIBag.Show("Button_Learn", open);
        UIBag.Show("Text_Need", open);
        UIBag.Show("Text_Tip", !node.isLearn && !open);
        if (open) learn.Clicked.Set(() => Learn(hero, node, successAction));
    }

    /// <summary>Without a point the tip stays open to say so; otherwise it closes and the tab is rebuilt.</summary>
    public void Learn(Hero hero, HeroTalent node, Action? successAction)
    {
        if (hero.talent <= 0)
        {
            PopBoxUICanvas.GetInstance.ShowError(TooFewPoints);
            return;
        }

        hero.LearnTalent(node);
        removeUIAction?.Invoke();
        successAction?.Invoke();
    }

}
