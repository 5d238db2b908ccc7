using static Shanhe.Game.Content.Calendar.CalendarFields;

namespace Shanhe.Game.Frontend.Cheats;

// The commands, one to a button. Each checks all its fields before it changes anything.
public sealed partial class GMUI
{
    private const string NotANumber = "请输入整数";
    private const string LevelPastTable = "等级超出等级表的上限";
    private const string WrongHeroId = "添加失败，请检查武将ID";
    private const string Incomplete = "请填写完整信息";

    /// <summary>A year at most: each day runs the whole game's daily update, so a larger count would stall the game.</summary>
    private const int MostDays = MonthsInYear * DaysInMonth;

    /// <summary>Writes each filled field into the calendar, if together they make a date the calendar can hold.</summary>
    public void ChangeTime()
    {
        var (y, m, d) = (Field("InputField_Y"), Field("InputField_M"), Field("InputField_D"));
        if (y == "" && m == "" && d == "")
        {
            Toast("请填写需要修改的日期信息");
            return;
        }

        var timer = Grid.userData.timer;
        if (!TryPart(y, timer.year, out var year) || !TryPart(m, timer.month, out var month) ||
            !TryPart(d, timer.date, out var date)) return;
        if (year < 0 || month is < 1 or > MonthsInYear || date is < 1 or > DaysInMonth)
        {
            Toast("没有这样的日期");
            return;
        }

        (timer.date, timer.month, timer.year) = (date, month, year);
        Toast("刷新成功");
        MessageCenter.Dispatch(this, "RefreshTime");
    }

    public void AddDay()
    {
        var days = Field("InputField_Day");
        if (days == "")
        {
            Toast("请输入天数");
            return;
        }

        if (!TryNumber(days, out var count)) return;
        if (count < 0)
        {
            // Time runs only forward: a negative count would leave the day's clock below its start.
            Toast("天数不能为负");
            return;
        }

        if (count > MostDays)
        {
            Toast($"一次最多添加{MostDays}天");
            return;
        }

        Grid.userData.timer.UpdateDate(count);
        Toast("添加成功");
    }

    public void AddItem()
    {
        var (id, num) = (Field("InputField_ID"), Field("InputField_Num"));
        if (id == "" || num == "")
        {
            Toast(Incomplete);
            return;
        }

        if (!TryNumber(num, out var count)) return;
        if (BaseGoodsConf.GetBaseGoodsConf(id) is null)
        {
            Toast("没有这种物品，请检查物品ID");
            return;
        }

        PopBoxUICanvas.GetInstance.ShowPopBox(id, count);
        Grid.userData.AddItemByID(id, count);
    }

    /// <summary>"0" ends the main story; any other id must be a step of it.</summary>
    public void ChangeMainStory()
    {
        var id = Field("InputField_Task");
        if (id == "")
        {
            Toast("请输入任务编号");
            return;
        }

        if (id != TableNode.NoneMarker && !MainStoryConf.GetJsonData().Has(id))
        {
            Toast("没有这个任务，请检查任务编号");
            return;
        }

        // The step is a new object: a log that followed the old one follows it, and every tip is drawn again.
        var tasks = Grid.userData.task;
        var followed = tasks.followTargetStory is null || tasks.followTargetStory == tasks.mainStory;
        tasks.SetMainTask(id);
        tasks.SetFollowTarget(followed ? tasks.mainStory : tasks.followTargetStory);
    }

    /// <summary>A number at or below the leading hero's level changes nothing.</summary>
    public void ChangePlayerLV()
    {
        var level = Field("InputField_Player");
        if (level == "")
        {
            Toast("请输入主角等级");
            return;
        }

        if (!TryLevel(level, out var lv)) return;
        Grid.userData.team.GetPlayer().AutoLvUp(lv);
        Toast("修改成功");
    }

    /// <summary>Brings the hero into the party, and raises him if a level is given.</summary>
    public void ChangeHeroLv()
    {
        var (id, level) = (Field("InputField_HeroID"), Field("InputField_Lv"));
        if (id == "")
        {
            Toast(Incomplete);
            return;
        }

        var lv = 0;
        if (level != "" && !TryLevel(level, out lv)) return;
        if (!IsKnownHero(id))
        {
            Toast(WrongHeroId);
            return;
        }

        Grid.userData.team.AddHero(id)?.AutoLvUp(lv);
        Joined();
    }

    public void ChangeHeroFriendly()
    {
        var (id, num) = (Field("InputField_FHeroID"), Field("InputField_Fnum"));
        if (id == "" || num == "")
        {
            Toast("请输入完整信息");
            return;
        }

        if (!TryNumber(num, out var change)) return;
        if (HeroConf.GetHeroConf(id) is null)
        {
            // The standing with an unknown hero is not kept, so the change would vanish.
            Toast("修改失败，请检查武将ID");
            return;
        }

        Grid.userData.ChangeHeroFriendlys(id, change);
        Toast("修改成功");
    }

    /// <summary>A hero already in the party is not added twice.</summary>
    public void AddHero()
    {
        var id = Field("InputField_Hero");
        if (id == "")
        {
            Toast("请输入武将ID");
            return;
        }

        if (!IsKnownHero(id))
        {
            Toast(WrongHeroId);
            return;
        }

        Grid.userData.team.AddHero(id);
        Joined();
        Toast("添加成功");
    }

    /// <summary>
    /// A hero who joins from here leaves the seat that an open building gives him, as one recruited there does, or the
    /// building would still offer him and a second of him could be recruited at his old level.
    /// </summary>
    private static void Joined()
    {
        Grid.Announce("RefreshTaskTip");
        Grid.Announce("RefreshNPC");
    }

    /// <summary>An empty field keeps the calendar's value.</summary>
    private static bool TryPart(string text, int current, out int value)
    {
        value = current;
        return text == "" || TryNumber(text, out value);
    }
}
