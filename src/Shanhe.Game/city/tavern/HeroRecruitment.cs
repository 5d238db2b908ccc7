namespace Shanhe.Game.Cities.Tavern;

/// <summary>
/// Asking a tavern hero to join: he refuses with what he still asks for, or names his price and lets the player pay
/// it in the recruit inquiry. The buildings' control hands its requests here.
/// </summary>
public static class HeroRecruitment
{
    public const string MeetTalk = "recruitmeet", CostTalk = "recruitcost", AnswerTalk = "recruitanswer";
    public const string RejectTalk = "recruitreject", JoinTalk = "recruitjoin";

    public const string TeamFull = "Recruit_TeamFull";

    public const string CostValue = "costvalue";

    /// <summary>The talk's places: the hero speaks from the left, the player from the right.</summary>
    private const string HeroPart = "2", PlayerPart = "1";

    /// <summary>Where a one-line talk is said, which the refusal keeps when it takes two.</summary>
    private const string RefusalPart = "1";

    public static void Recruit(Hero hero)
    {
        // Gaps in the team are no members: only those who are there count towards the limit.
        if (Grid.userData.team.GetAllHeros().Count >= Global.Config.teamHero_max)
        {
            PopBoxUICanvas.GetInstance.ShowError(TeamFull);
            return;
        }

        var (allMet, conditions) = RecruitConditions.Judge(hero);
        if (!allMet)
        {
            Say(hero, RejectTalk, line => Refuse(hero, line, conditions));
            return;
        }

        var hasCost = hero.conf.cost.Count > 0;
        var param = hasCost ? new Dictionary<string, string> { [CostValue] = hero.conf.GetCostStr() } : null;
        void Inquire() => DialogUIManager.GetInstance.ShowRecruitmentInquityUI(hero);
        Say(hero, hasCost ? CostTalk : AnswerTalk,
            line => DialogueController.ShowNPCChat(line, hero.heroId, param, Inquire, isDestory: false), Inquire);
    }

    /// <summary>
    /// His refusal, then what he asks for, in a talk that ends by itself. Three conditions under the refusal would
    /// overfill the talk's paper, so the conditions, when they say anything, are a line of their own.
    /// </summary>
    private static void Refuse(Hero hero, string line, string conditions)
    {
        if (conditions.Trim() == "")
        {
            DialogueController.ShowNPCChat(line + "\n" + conditions, hero.heroId, null, null, isDestory: true);
            return;
        }

        DialogueController.ShowNPCChat([line, conditions], [hero.heroId, hero.heroId], [RefusalPart, RefusalPart], null,
            null, isDestory: true);
    }

    /// <summary>A few words with a hero met in a building, which end by themselves.</summary>
    public static void GetHeroTalk(Hero hero)
    {
        if (RecruitTalkConf.GetRecruitTalkConf(MeetTalk) is not { } talk || talk.GetText() is not { } line)
        {
            DebugLog.LogWarning($"RecruitTalk has no lines \"{MeetTalk}\"; the hero says nothing.");
            return;
        }

        List<string> lines = [line], speakers = [hero.heroId], parts = [HeroPart];
        if (talk.answer is { } answer) (lines, speakers, parts) = ([line, answer], [hero.heroId, Global.HeroID], [HeroPart, PlayerPart]);
        DialogueController.ShowNPCChat([.. lines], [.. speakers], [.. parts], null, () => { }, isDestory: true);
    }

    /// <summary>
    /// The hero says one line of the record; a record without lines is reported and passed over, and what was to
    /// follow the line follows at once.
    /// </summary>
    public static void Say(Hero hero, string key, Action<string> say, Action? otherwise = null)
    {
        if (RecruitTalkConf.GetRecruitTalkConf(key)?.GetText() is { } line)
        {
            say(line);
            return;
        }

        DebugLog.LogWarning($"RecruitTalk has no lines \"{key}\"; {hero.heroId} goes on without a word.");
        otherwise?.Invoke();
    }
}
