/*
 * Builds a small battle tableau without the battle scene: Board loads the packs, spawns a
 * battlefield and sets up a close camera, and Stand puts single heroes on cells of its ground
 * layer. The shot lets the units settle, then sets off numbers, states, speech, marks and effects
 * on them all together, and stops a fraction of a second later while they are still playing. No
 * BattleSceneManager is set up here, so whatever a unit needs must be given to it by Stand or by
 * the shot.
 */
using Shanhe.Engine.Tiles;
using Shanhe.Game.Battle.Rules;

namespace Shanhe.Dev.Shots;

/// <summary>
/// Heroes on the board close up, as the battle shows them in the middle of things: the numbers of blows and heals,
/// a state and a passive taking hold, last words, the marks over heroes, the effects and an arrow in flight.
/// </summary>
public static class BattleViewShots
{
    private const float CameraDepth = -10, HalfHeight = 1.9f;
    /// <summary>
    /// Stand treats any camp other than PlayerCamp as the enemy's.
    /// </summary>
    private const int PlayerCamp = 1, EnemyCamp = 2;

    /// <summary>How far into their clips the moment is taken.</summary>
    private const float Moment = 0.25f;

    [Shot]
    public static Player BattleHeroViews()
    {
        var (player, ground) = Board();
        var archer = Stand(ground, "1001", 3, 5, PlayerCamp);
        var healed = Stand(ground, "1101", 3, 3, PlayerCamp);
        var rested = Stand(ground, "1102", 1, 3, PlayerCamp);
        var struck = Stand(ground, "2001", 6, 3, EnemyCamp);
        var critical = Stand(ground, "2002", 6, 5, EnemyCamp);
        var weakened = Stand(ground, "2003", 4, 7, EnemyCamp);
        var dying = Stand(ground, "2004", 2, 6, EnemyCamp);
        // The units must have settled before their states and animation managers are used below.
        player.Settle();

        // Two states are joined to the same hero, one with himself as the source and one with an
        // enemy.
        healed.battleHeroData.JoinState("21002", BattleStateType.Round, 2, healed.battleHeroData.controller, null, false);
        healed.battleHeroData.JoinState("21001", BattleStateType.Round, 2, struck.battleHeroData.controller, null, false);
        rested.state = BattlePlayerState.NotInTurnGray;
        rested.animManager().ResetColor();
        // The sign tells heal from blow: 25 here is health gained, -48 and -131 below are health
        // lost.
        healed.animManager().ShowPiaozi(AttackResult.mingzhong, 25, AttackHurtType.wugong, null);
        struck.animManager().ShowPiaozi(AttackResult.mingzhong, -48, AttackHurtType.wugong, null);
        struck.animManager().ShowForcedBattle();
        critical.animManager().ShowPiaozi(AttackResult.baoji, -131, AttackHurtType.cegong, null);
        ((IBattleHeroShow)weakened.animManager()).ShowFloatingText("Battlestate", "破甲", StateIcon("21001"), () => { });
        weakened.animManager().SkillAttacked();
        dying.animManager().Say(BattleDialogCondition.Die, null);
        dying.animManager().ShowTalkIdentify();
        // Init comes before the first effect is created. Effects on the ground start at a unit's
        // position, while the hit and the arrow use the points that the animation managers give.
        var effects = new BattleSpecialEffectsManager();
        effects.Init();
        effects.CreateEffect("Hit", struck.animManager().GetBeAttackedPoint(), null);
        effects.CreateEffect("Zhiliao", healed.Owner.Position, null);
        effects.CreateEffect("Jiliu", weakened.Owner.Position, null);
        effects.CreteFlyEffect("Jian", archer.animManager().GetFirePoint(), critical.animManager().GetBeAttackedPoint(), 1.2f, null);
        return player.Wait(Moment);
    }

    private static Sprite? StateIcon(string id) => BattleStateConf.GetBattleStateConf(id)?.GetIcon();

    private static BattlePlayerAnimManager animManager(this BattleHeroController hero) => hero.Owner.Need<BattlePlayerAnimManager>();

    private static (Player Player, TileLayer Ground) Board()
    {
        var player = GamePlayer.WithoutScene();
        foreach (var pack in new[] { Packs.BattleMap, Packs.BattleHeroModel, Packs.HeroModel, Packs.BattleWorldUI, Packs.BattleEffects, Packs.BattleUITile })
        {
            // Loading is a step-by-step enumerator; running it to its end here makes each pack
            // ready before the next begins, and all six before the battlefield and the heroes are
            // created.
            using var loading = PackObjectLoader.LoadPack(pack, null);
            while (loading.MoveNext()) { }
        }

        var field = Battlefield.Spawn("YingchuanRoad") ?? throw new ScriptException("There is no battlefield \"YingchuanRoad\".");
        var ground = Battlefield.Layers(field)[0];
        var eye = new SceneObject("Camera").Add<OrthographicCamera>();
        eye.HalfHeight = HalfHeight;
        // Cell (5, 5) is the middle of the view, so units have to stand near it to be in the
        // picture; the shot uses x from 1 to 6 and y from 3 to 7. Only Z is replaced, which sets
        // the camera back from the board.
        var look = ground.CellToWorld(new(5, 5));
        eye.Owner.LocalPosition = look with { Z = CameraDepth };
        return (player, ground);
    }

    /// <summary>
    /// Makes a hero's model, stands it on a cell and gives it the controller and animation manager
    /// that the shot relies on.
    /// </summary>
    private static BattleHeroController Stand(TileLayer ground, string heroId, int x, int y, int camp)
    {
        var hero = new Hero(heroId);
        var model = hero.CreateBattleModel(ground.Owner.Parent ?? ground.Owner);
        var feet = ground.CellToWorld(new(x, y));
        // Depth is worked out from the Y of the feet, so units standing at different heights on
        // the screen get their own drawing depth.
        model.LocalPosition = feet with { Z = TileLayer.Depth(feet.Y) };
        var unit = model.Add<BattleHeroController>();
        var isEnemy = camp != PlayerCamp;
        unit.Init(hero, camp, camp, isEnemy ? 0 : 1);
        // The animation manager is added only after Init has given the unit its hero and camp.
        // Enemies face left and the player's heroes right, so the two sides look at each other.
        BattlePlayerAnimManager.AddTo(unit, isEnemy).ChangeOrientation(isEnemy ? Orientation.L : Orientation.R);
        return unit;
    }
}
