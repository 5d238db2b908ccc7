using System.Globalization;
using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.Rules;

// Building the battle from its record, in one pass, when the scene has loaded.
public sealed partial class BattleSceneManager
{
    /// <summary>The camera's depth over the board.</summary>
    private const float CameraDepth = -10;

    private const string TeamNum = "TeamNum", ForceHero = "ForceHero";
    private const int PlayerTeam = 1, PlayerCamp = 1;

    /// <summary>The kind of a forced hero's row: a row of a deploy slot has only x, y and facing.</summary>
    private const int SlotTexts = 3;

    public override void LoadingOver()
    {
        if (Grid.HasGame) Grid.userData.SetBattleData();

        // The exchange's sequencer listens from the start, so that it hears the first action confirmed.
        _ = heroAtkModelController;
        commandManager.InitCommandManager();
        JudgeTest();
        if (BattleSceneInitData.combatId is null)
        {
            DebugLog.Log("No battle has been asked for; the battle scene stays empty.");
            return;
        }

        BuildOverFrames(Build());
    }

    /// <summary>
    /// The board, then the panels, then the heroes, a frame each beneath the loading screen: the first battle of a run,
    /// with its code still to be compiled, takes some 100 ms, which in one frame would stop the loading bar.
    /// </summary>
    private IEnumerator<Wait> Build()
    {
        if (!InitData() || !InitBoard())
        {
            // A battle that cannot be fought sends the player back to the world map rather than leave him before nothing.
            SceneLoadController.LoadScene(SceneNames.Explore);
            yield break;
        }

        yield return Wait.Frame;
        InitManager();
        RegisterEvent();
        // The panels start once the battle's game is settled: the weather bar shows the calendar of the fresh game that
        // a scene opened directly has just been given, and a battle that cannot be fought opens none of them.
        uiManager?.RegisterSignal();
        uiManager?.ShowBattleWeather();
        yield return Wait.Frame;
        InitHeroes();
    }

    /// <summary>A scene opened without the switcher, as in development, fights the first battle in a fresh game.</summary>
    public void JudgeTest()
    {
        BattleSceneInitData.testFlag = SceneLoadController.curSceneName is null;
        if (BattleSceneInitData.testFlag) BattleSceneInitData.InitTestData();
    }

    public bool InitData()
    {
        battleSceneData = new BattleSceneData();
        return battleSceneData.Init(BattleSceneInitData.combatId);
    }

    /// <summary>The board, the chest and the places to reach.</summary>
    public bool InitBoard()
    {
        var conf = battleSceneData.combatConf!;
        if (board is null || !board.Init(conf.battlefield)) return false;
        if (conf.treasureChestdrop is { } goods) board.InitTreasureChest(conf.treasureChestPos.x, conf.treasureChestPos.y, goods);
        foreach (var row in conf.winconditions.Where(row => row.FirstOrDefault() == BattleSceneData.Reached))
        {
            if (Whole(row.ElementAtOrDefault(2)) is { } x && Whole(row.ElementAtOrDefault(3)) is { } y) board.CreateDestination(x, y);
            else DebugLog.LogError($"The battle {conf.id} has a place to reach without its tile: \"{string.Join(',', row)}\".");
        }

        return true;
    }

    private List<Vector3> PlacesToReach(CombatConf conf) =>
    [
        .. conf.winconditions.Where(row => row.FirstOrDefault() == BattleSceneData.Reached)
            .Select(row => board!.GetLogicTileByConf(Whole(row.ElementAtOrDefault(2)) ?? -1, Whole(row.ElementAtOrDefault(3)) ?? -1))
            .OfType<LogicTile>().Select(board!.GetTileWorldPos),
    ];

    /// <summary>The player's camera is bounded by the board, measured on the cells that are used.</summary>
    public void InitManager()
    {
        DebugLog.Log("InitManager==========");
        effectsManager = new();
        effectsManager.Init();
        touchCamera = Owner.Get<PanZoomCamera>();
        board!.baseLayer?.CompressBounds();
        if (touchCamera is null) return;
        var bounds = board.cameraRectBounds;
        (touchCamera.MaxY, touchCamera.MinY, touchCamera.MaxX, touchCamera.MinX) = (bounds.Top, bounds.Y, bounds.Right, bounds.X);
        cameraController?.Init();
    }

    /// <summary>The player's taps go to the board.</summary>
    public void RegisterEvent()
    {
        if (touchCamera is not null) board!.ListenToTaps(touchCamera);
    }

    public void InitHeroes()
    {
        var conf = battleSceneData.combatConf!;
        var slots = conf.friendlyhex.ToList();
        if (board!.GetLogicTileByConf(conf.visualangle.x, conf.visualangle.y) is { } start && cameraController is not null)
        {
            var at = board.GetTileWorldPos(start);
            cameraController.Owner.Position = new Vector3(at.X, at.Y, CameraDepth);
        }

        var available = BattleSceneData.CanBattleHeros();
        PlaceForcedHeroes(slots, available);
        var placed = 0;
        foreach (var row in slots.TakeWhile(_ => available.Count > 0))
        {
            var hero = available[0];
            available.RemoveAt(0);
            if (PlaceRow(row, hero) is not null) placed++;
        }

        for (var j = 0; j < conf.enemyhex.Count; j++)
        {
            var group = conf.enemyhex[j];
            teams.Add(new BattleTeamController(j + 2, Whole(group.unit) ?? 0, group));
        }

        InitDeployLogicTiles(conf.friendlyhex);
        isNeedArrange = slots.Count > 0 && placed > 0;
        if (!isNeedArrange) return;
        var deployTiles = battleDeployControl!.deployLogicTiles.Select(board.GetTileWorldPos).ToList();
        cameraController?.ShowRightOf(deployTiles, BattleDeployUI.ClearOfPanel);
        var foes = GetAllHeroes().Where(hero => hero.CampID != PlayerCamp && hero.tile is not null);
        cameraController?.ShowAlso(deployTiles, FirstViewRoom.IsDeployTileInSight,
            [PlacesToReach(conf), [.. foes.Select(foe => board.GetTileWorldPos(foe.tile!))]], FirstViewRoom.IsInSightBelowTheBars);
        MessageCenter.Dispatch(this, "RefreshDeployUI");
    }

    /// <summary>Places one of the player's heroes; null when there is none, or no tile for him.</summary>
    public BattleHeroController? InitTeamHero(Hero? hero, int x, int y, string facing)
    {
        if (hero is null || board is null) return null;
        var orientation = Enum.TryParse<Orientation>(facing, out var parsed) ? parsed : Orientation.R;
        if (board.InitHero(x, y, (int)orientation, hero, PlayerTeam, PlayerCamp) is not { } unit) return null;
        if (Grid.HasGame && hero.UUID == Grid.userData.team.captainUUID) unit.isCaptain = true;
        return unit;
    }

    /// <summary>
    /// Rows naming a hero are taken out of the slots, last first, and the hero they name is placed and held there. A
    /// row that names nobody who can fight places nobody.
    /// </summary>
    private void PlaceForcedHeroes(List<string[]> slots, List<Hero> available)
    {
        var team = Grid.HasGame ? Grid.userData.team.GetAllHeros() : [];
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            var row = slots[i];
            if (row.Length <= SlotTexts) continue;
            slots.RemoveAt(i);
            var hero = row.ElementAtOrDefault(3) switch
            {
                TeamNum => Whole(row.ElementAtOrDefault(4)) is { } position && position >= 1 && position <= team.Count ? team[position - 1] : null,
                ForceHero => BattleSceneData.GetHeroInTeamById(row.ElementAtOrDefault(4)),
                _ => null,
            };
            if (hero is null || hero.curHp <= 0) continue;
            available.Remove(hero);
            PlaceRow(row, hero)?.SetForceBattle(true);
        }
    }

    private BattleHeroController? PlaceRow(string[] row, Hero hero)
    {
        if (Whole(row.ElementAtOrDefault(0)) is { } x && Whole(row.ElementAtOrDefault(1)) is { } y)
        {
            return InitTeamHero(hero, x, y, row.ElementAtOrDefault(2) ?? "");
        }

        DebugLog.LogError($"The battle {battleSceneData.combatConf?.id} has a tile of the player's without its place: \"{string.Join(',', row)}\".");
        return null;
    }

    private void InitDeployLogicTiles(List<string[]> rows)
    {
        battleState = BattleState.Deploy;
        battleDeployControl = Owner.GetOrAdd<BattleDeployControl>();
        battleDeployControl.Init(rows);
    }

    private static int? Whole(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}
