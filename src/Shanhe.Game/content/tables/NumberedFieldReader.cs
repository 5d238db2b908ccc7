namespace Shanhe.Game.Content.Tables;

/// <summary>For records that hold a map as fields named by ids, beside their ordinary fields.</summary>
public static class NumberedFieldReader
{
    /// <summary>Every field whose name is a number, under that number as other tables spell it: "07.0" gives "7".</summary>
    public static Dictionary<string, T> NumberedFields<T>(this TableNode row, Func<TableNode, T> read)
    {
        Dictionary<string, T> map = [];
        foreach (var field in row.Keys.Where(MathUtil.IsNumeric).Select(key => row[key]))
        {
            map[$"{(int)field.KeyAsValue().Number()}"] = read(field);
        }

        return map;
    }
}
