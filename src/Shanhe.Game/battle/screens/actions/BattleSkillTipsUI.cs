namespace Shanhe.Game.Battle.Screens.Actions;

/// <summary>The tooltip of a skill: beside the held button, or at its own place while the skill's target is chosen.</summary>
public sealed class BattleSkillTipsUI : BasePanel
{
    public static readonly Vector2 DefaultPlace = new(-102, 150);

    /// <summary>How far above the pressed button it stands.</summary>
    public const float AboveAnchor = 38;

    /// <summary>The room left between the tooltip and a box that it must not cover.</summary>
    public const float Gap = 8;

    /// <summary>The tooltip's frame, whose place is its own while a skill is aimed.</summary>
    public UiRect AimFrame => UIBag["Tips_Skill"].UiRect;

    /// <summary>While a skill is aimed, stands this far to the side of its own place.</summary>
    public void StandAside(float by) => AimFrame.AnchoredPosition = DefaultPlace + new Vector2(by, 0);

    /// <summary>Above a held button the tooltip moves sideways off <paramref name="keepClear"/>, the box beside the bar.</summary>
    public void Show(HeroSkill skill, SceneObject? anchor, SceneObject? keepClear = null)
    {
        var conf = skill.skillConf;
        var frame = UIBag["Tips_Skill"];
        if (anchor is null) frame.UiRect.AnchoredPosition = DefaultPlace;
        else
        {
            frame.Position = new Vector3(anchor.Position.X, anchor.Position.Y + AboveAnchor, 0);
            if (keepClear is { IsActiveInScene: true, HasUiRect: true }
                && frame.UiRect.WorldBounds is var tip && keepClear.UiRect.WorldBounds is var box && tip.Overlaps(box))
                frame.Position -= new Vector3(tip.Right - box.X + Gap, 0, 0);
        }

        UIBag.SetText("Text_Title", conf.name);
        UIBag.SetText("Text_Desc", conf.desc);
        UIBag.SetSprite("Skill", conf.GetIcon());
        UIBag.SetText("Text_CDnum", conf.cd);
        UIBag.Show("Image_Passive", conf.isInitiative == 0);
        var active = conf.isInitiative != 0;
        UIBag.Show("Text_Cost", active);
        if (active)
            for (var k = 1; k <= BattleActionUI.PipCount; k++) UIBag.Show("Energy_Cost" + k, conf.energe >= k);
    }
}
