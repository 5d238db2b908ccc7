namespace Shanhe.Dev.Check.Rules;

/// <summary>Every icon that a record names is drawn, under the exact path where the game looks for it.</summary>
public sealed class IconsRule : ContentRule
{
    public override void Check()
    {
        foreach (var field in NamedIcons.All) These(field.Values).AreSprites(field.Folder);

        // A skill may give its reach as a number, which stands for a shape of movement, as the readers take it.
        These(Fields("BattleSkill", "range", "dist").Values
                .Select(value => value.Rewritten(text => MathUtil.IsNumeric(text) ? "move_" + text : text)))
            .AreSprites(NamedIcons.Ranges);

        // Screens look these up by the shape's name, whatever the tables hold.
        foreach (var shape in NamedIcons.RangeNames.Where(shape => !IsSprite(NamedIcons.Ranges + shape)))
        {
            DebugLog.LogError($"Sprites/{NamedIcons.Ranges}{shape}: the reach shape has no picture");
        }
    }

    private static bool IsSprite(string path) => Stage.Assets.Load<Sprite>("Sprites/" + path) is not null;
}
