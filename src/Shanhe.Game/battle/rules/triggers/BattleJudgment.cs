namespace Shanhe.Game.Battle.Rules.Triggers;

/// <summary>
/// A passive trigger on one hero, and where it came from. At the moments it names it tests its conditions and, when
/// they hold, shows itself and applies its effects.
/// </summary>
public sealed partial class BattleJudgment(BattleJudgmentConf conf, BattleHeroController hero,
    BattleHeroController? releaseHero, LogicTile? releaserTile)
{
    public readonly BattleJudgmentConf conf = conf;

    /// <summary>The holder.</summary>
    public readonly BattleHeroController hero = hero;

    /// <summary>Who gave it through a status effect, and is credited with the HP that it changes.</summary>
    public readonly BattleHeroController? releaseHero = releaseHero;

    /// <summary>The obstacle's tile, for a trigger of an obstacle area.</summary>
    public readonly LogicTile? releaserTile = releaserTile;

    // Set while its own show and effects run: the HP check that its heal or harm causes must not fire it again, or an
    // amount that truncates to nothing would fire it for ever.
    private bool isFiring;

    /// <summary>The test at a moment, as a step of a queue.</summary>
    public BaseCommand ChekcPassiveTriggerCommand(string position, bool isPlay) =>
        CommandSteps.Awaiting(done => ChekcPassiveTrigger(position, done, isPlay));

    public void ChekcPassiveTrigger(string position, Action? callback, bool isPlay)
    {
        var queue = new CommandManager();
        if (Fires(position))
        {
            if (position == TriggerPosition.Preview) queue.Await(PreviewOutputEffect);
            else
            {
                isFiring = true;
                queue.Await(done => PlayJudgment(isPlay, done))
                    .Await(done => OutputEffect(done, isPlay, conf.effect))
                    .Now(() => isFiring = false);
            }
        }

        queue.Now(callback).DO();
    }

    public bool CheckPosition(string position) => conf.position?.Contains(position) == true;

    /// <summary>
    /// The show, each part only where the record names it: the camera goes to a player's hero, the figure plays its
    /// animation, an effect plays at his place and the trigger's name floats up.
    /// </summary>
    public void PlayJudgment(bool isPlay, Action? callback)
    {
        List<Action<Action>> steps = [];
        if (isPlay)
        {
            // The camera keeps following him; the step does not wait for it to arrive.
            if (conf.cameraMove && !hero.isAIControl) steps.Add(done => { hero.StillForceCamera(); done(); });
            if (hero.show is { } show)
            {
                if (conf.joinAction is { } animation) steps.Add(done => show.PlayOnce(animation, done));
                if (conf.joinEffect is { } effect) steps.Add(done => show.PlayEffect(effect, done));
                if (conf.piaoziAnim is { } text) steps.Add(done => show.ShowFloatingText(text, conf.name, null, done));
            }
        }

        var queue = BattleSceneCommandManager.Of(BattleCommandType.HeroJudgmentAnimCommandManager);
        if (steps.Count > 0) queue.AwaitAll(steps);
        queue.Now(callback).DO();
    }

    /// <summary>Runs as the hero loses it: its exit effects, unseen.</summary>
    public void Exit() => OutputEffect(null, false, conf.exitEffect);

    private bool Fires(string position) =>
        !isFiring && CheckPosition(position) && !hero.IsGone && CheckConditions(hero, hero.target, conf.condition);
}
