namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>The demands that the rules for battles, skills, status effects and triggers share.</summary>
public abstract class BattleContentRule : ContentRule
{
    protected const int MaxEnergy = 5;

    protected static readonly string[] StatRatios =
        ["adatkRatio", "addefRatio", "apatkRatio", "apdefRatio", "moraleRatio", "fanjiRatio"];

    protected static readonly string[] Effects = ["AppearEffect", "Daoqi", "Hit", "Jiliu", "Zhiliao"];

    protected static void Factor(Selection values) => values.AreAtLeast(0);

    protected static void Share(Selection values) => values.AreWithin(0, 1);

    protected static void Count(Selection values) => values.Must(value => value.Int(1) > 0, "is not above 0");

    protected static void CountOrZero(Selection values) => values.Must(value => value.Int() >= 0, "is below 0");

    protected static void EnergyChange(Selection values) =>
        values.Must(value => Math.Abs(value.Int()) <= MaxEnergy, $"is more than {MaxEnergy} energy");

    protected static void Status(Selection values) => values.AreNeverZero().ReferTo("BattleState");

    protected static void Trigger(Selection values) => values.AreNeverZero().ReferTo("BattleJudgment");

    protected static void Shape(Selection values) => values.AreAmong(Enum.GetNames<ScopeType>());

    protected static Action<Selection> OneOf(params string[] words) => values => values.AreAmong(words);

    /// <summary>Reports the fault at this field unless the demand is met.</summary>
    protected static void Demand(bool met, TableNode field, string fault)
    {
        if (!met) field.Report(fault);
    }

    protected static void RequireFields(TableNode row, params string[] fields)
    {
        foreach (var field in fields) Demand(row.Has(field), row[field], "is missing");
    }

    /// <summary>For a status effect that ends with the exchange, which is before the move after an attack.</summary>
    protected static void CheckLastsLongEnough(TableNode field, string status)
    {
        var grantsMove = BattleStateConf.GetBattleStateConf(status)?.effect.ContainsKey("BattleOverMove") == true;
        Demand(!grantsMove, field, $"{status} would end before the move that it grants");
    }

    /// <summary>The effect and the floating text with which a status effect or a trigger shows itself.</summary>
    protected static void CheckShow(string table, string floatingText)
    {
        Field(table, "joinEffect").Except("0").AreAmong(Effects);
        Field(table, "piaoziAnim").Except("0").AreAmong(floatingText);
    }
}
