namespace Shanhe.Game.Battle.Screens.Cards;

/// <summary>The card of the hero the player looks at, or of whoever attacks; its button opens his detail.</summary>
public sealed class BattleFriendlyUnitUI : BattleUnitUIBase
{
    public override void OnFirstInit() => base.OnFirstInit();

    /// <summary>Fills the card, plays its clip of that name and calls back when the clip has had its length.</summary>
    public void ShowChooseUI(BattleHeroController shown, string animName, Action? callback, Action<BattleHeroController>? detail)
    {
        ShowChooseUI(shown);
        AttackOver();
        unitBag.OnClick("Image_Hero_Detail", () =>
        {
            if (IsShown && hero is not null) detail?.Invoke(hero);
        });
        var clips = Get<ClipPlayer>();
        clips?.Play(animName);
        AnimUtil.PlayAnimAndEndDoSomeThing(clips, animName, callback);
    }

    /// <summary>While he attacks, the card shows the skill he uses instead of the detail button.</summary>
    public void Attack()
    {
        unitBag.Show("Image_Hero_Detail", false);
        if (unitBag.Find("Image_Skill") is not { } icon) return;
        var skill = hero?.skillChoose;
        icon.Active = skill is not null;
        if (skill is not null) icon.Need<Image>().Sprite = skill.Conf.GetIcon();
    }

    public void AttackOver()
    {
        unitBag.Find("Image_Skill")?.Active = false;
        unitBag.Show("Image_Hero_Detail");
    }
}
