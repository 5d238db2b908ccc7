namespace Shanhe.Game.Battle.Screens.Deploy;

/// <summary>
/// The deployment panel: the battle's win condition, how many heroes stand on the board, the heroes still off it, to
/// be dragged onto a deploy tile, and the button that starts the battle, once.
/// </summary>
public sealed class BattleDeployUI : BasePanel
{
    public const string TooFew = "至少1位英雄上阵";

    /// <summary>
    /// How far from the screen's left a tile's middle must lie to be seen whole beside the panel: its frame's right edge
    /// (16 and 300 wide) and half a tile.
    /// </summary>
    public const float ClearOfPanel = 16 + 300 + 64;

    private const int PlayerTeam = 1, PlayerCamp = 1;

    /// <summary>The start button's picture takes taps only where it is at least this opaque.</summary>
    private const float StartHitOpacity = 0.5f;

    /// <summary>The player's heroes standing on the board.</summary>
    public int count;

    private bool started;

    public override void Init()
    {
        base.Init();
        started = false;
    }

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("StartButton", CbStart);
        UIBag["StartButton"].Get<Image>()?.HitOpacity = StartHitOpacity;
        UIBag.SetText("Text_Win", Grid.battleSceneManager?.battleSceneData.combatConf?.GetWinDes());
    }

    public void RefreshUI()
    {
        if (Grid.battleSceneManager?.battleDeployControl is not { } control) return;
        var onBoard = control.GetHerosSorting();
        MessageCenter.Dispatch(control.BattleDeployManager, "RefreshDeploy");
        var standing = onBoard.Select(hero => hero.battleHeroData.hero).ToHashSet();
        var off = Grid.HasGame ? Grid.userData.team.GetAllHeros().Where(hero => !standing.Contains(hero)).ToList() : [];
        count = onBoard.Count;

        var content = UIBag["Content"];
        UIHelper.ClearContent(content);
        UIBag.SetText("Renshu", count);
        UIBag.SetText("Renshu2", control.deployLogicTiles.Count);
        foreach (var hero in off) AddEntry(content, hero);

        // With everyone on the board there is nobody in reserve, and its heading over an empty space is left out.
        UIBag.Show("Label_Reserve", off.Count > 0);
    }

    public void CbStart()
    {
        if (started) return;
        if (count <= 0)
        {
            PopBoxUICanvas.GetInstance.ShowError(TooFew);
            return;
        }

        started = true;
        MessageCenter.Dispatch(this, "DeployOverBeginRound");
    }

    private static void AddEntry(SceneObject content, Hero hero)
    {
        if (BattleDeployManager.GetMiniIconTemplate()?.Instantiate(content) is not { } icon) return;
        var controller = icon.Add<BattleHeroController>();
        controller.RefreshTeam(PlayerTeam, PlayerCamp);
        controller.battleHeroData.Init(controller, hero);
        icon.Add<BattleDeployButton>().Init(controller);
        UIHelper.AddButtonScale(icon);
    }
}
