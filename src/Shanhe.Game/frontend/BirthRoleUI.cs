using Shanhe.Game.Frontend.Platform;
using Shanhe.Game.Story.Scenario;

namespace Shanhe.Game.Frontend;

/// <summary>
/// The hero whom the player becomes, built afresh from the chosen birthplace's hero record at every showing: his troop
/// and traits to look at, attributes to roll, a face to put together, names to change, and the way into the game.
/// </summary>
public sealed partial class BirthRoleUI : BasePanel
{
    private const string ModelParent = "SoliderModel";
    private const string IdleAnimation = "Idle";
    public const string OpeningScenario = "J1";

    /// <summary>The screen has this many trait labels; a hero with more shows the first ones.</summary>
    private const int LabelCount = 3;

    public LeadingHero hero = null!;
    public HeadFaceUI? headFaceUI;
    public AreaConf areaConf = null!;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("BeginGame", cbBeginGame);
        UIBag.OnClick("RandButton", RandWuwei);
        BindTips();
    }

    public void InitUI(AreaConf areaConf, Action<LeadingHero, Action>? ShowNameUI, Action removeUIAction, Action backAction)
    {
        this.areaConf = areaConf;
        this.removeUIAction = removeUIAction;
        hero = LeadingHero.BornIn(areaConf);
        UIBag.OnClick("Button_Name", () => ShowNameUI?.Invoke(hero, RefreshUI));
        UIBag.OnClick("BackButton", () =>
        {
            removeUIAction();
            backAction();
        });
        RefreshUI();
        RefreshHeroModel();
        RefreshLabel();
        RefreshAcatar();
        ShowTroop();
        InitWuwei(hero.conf.zhengzhi, hero.conf.meili, hero.conf.zhili, hero.conf.wuli, hero.conf.tongyu);
    }

    /// <summary>Names are what the player typed, so their text is never read as markup.</summary>
    public void RefreshUI()
    {
        UIBag.SetText("Text_Name2", hero.GetZihao());
        UIBag.SetText("Text_Name1", hero.GetName());
    }

    public void RefreshHeroModel()
    {
        var parent = UIBag[ModelParent];
        UIHelper.ClearContent(parent);
        if (hero.CreateUIModel(parent).GetInChildren<FigureGraphic>() is { } figure)
            SkeletonAnimUtil.PlayAnimLoop(figure.Player, IdleAnimation);
    }

    public void RefreshLabel()
    {
        for (var i = 0; i < LabelCount; i++)
        {
            var label = "Label" + i;
            if (i >= hero.heroFeatures.Count)
            {
                UIBag.Show(label, false);
                continue;
            }

            var trait = hero.heroFeatures[i].conf;
            var anchor = UIBag[label];
            UIBag.Show(label);
            UIBag.OnClick(label, () => HeadUIManager.GetInstance.ShowFeatureTipsUI(trait, anchor));
            UIBag.SetText(label + "Text", trait.name);
            UIBag.SetSprite(label, trait.GetQualityImage());
        }
    }

    /// <summary>Begins the game with this hero. The opening scenario leads on; nothing here loads a scene.</summary>
    public void cbBeginGame()
    {
        Grid.GameFirstInitData(hero);
        removeUIAction?.Invoke();
        Dictionary<string, string> param = new() { ["areaname"] = areaConf.name };
        ScenarioUIManager.GetInstance.ShowScenario(OpeningScenario, param, null);
        AnalyticsHelper.GameRegister(hero.UUID);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        for (var i = 0; i < LabelCount; i++) UIBag.Show("Label" + i, false);
        UIHelper.ClearContent(UIBag[ModelParent]);
        foreach (var slider in AttributeSliders) UIBag.Get<Slider>(slider).TweenValue(0, SliderSeconds);
        UnbindFace();
    }

    private void ShowTroop()
    {
        var troop = hero.soldier.TypeConf;
        UIBag.SetSprite("Image_SoliderType", troop.GetIcon());
        UIBag.SetText("Text_des", hero.conf.des);
        UIBag.SetText("Text_SoldierName", troop.name);
        UIBag.SetText("MoveText", troop.move);
        UIBag.SetText("Num_BirthPlace", areaConf.name);
        UIBag.SetText("Num_Personality", hero.conf.personality?.name);
        UIBag.SetText("ApatkText", troop.apatk);
        UIBag.SetText("AdatkText", troop.adatk);
        UIBag.SetText("MoraleText", troop.morale);
        UIBag.SetText("ApdefText", troop.apdef);
        UIBag.SetText("AddefText", troop.addef);
        UIBag.SetText("HpText", troop.hp);
        UIBag.SetSpriteAt("Icon_Ag", "Icon/Attackrange/" + troop.attackdist);
    }
}
