namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>
/// The codes that a field may hold, each with a demand for each of its arguments. The rules of a battle pass over a code
/// they do not know, so a misspelt one would silently do nothing.
/// </summary>
public sealed class Vocabulary : Dictionary<string, Action<Selection>[]>
{
    private readonly Dictionary<string, Action<Selection>> openEnded = [];

    /// <summary>Every code it knows, once, without the count of a second listing.</summary>
    public IEnumerable<string> Words => Keys.Select(key => key.Split('/')[0]).Concat(openEnded.Keys).Distinct();

    /// <summary>Adds a code whose arguments vary in number, with one demand on all of them together.</summary>
    public Vocabulary With(string code, Action<Selection> demand)
    {
        openEnded[code] = demand;
        return this;
    }

    /// <summary>Checks fields of the form "code:a,b;code".</summary>
    public void CheckMaps(Selection fields)
    {
        foreach (var field in fields.Values)
        {
            var entries = new Selection([field]).Split(';');
            entries.Item(0, ':').AreDistinct();
            entries.Must(entry => entry.Split(':').Count <= 2, "has a second colon");
            foreach (var entry in entries.Values.Select(entry => entry.Split(':')))
            {
                if (openEnded.TryGetValue(entry[0].Text(), out var demand)) demand(new([entry[1]]));
                else Check(entry[0], [.. entry.At(1).Split(',')]);
            }
        }
    }

    /// <summary>Checks values of the form "code,a,b".</summary>
    public void CheckRows(Selection rows)
    {
        foreach (var row in rows.Values.Select(row => row.KeepingZero().Split(','))) Check(row[0], [.. row.Skip(1)]);
    }

    private void Check(TableNode code, TableNode[] arguments)
    {
        // A code with an optional argument is listed a second time, with its full count: "code/3".
        if (!TryGetValue($"{code}/{arguments.Length}", out var demands) && !TryGetValue(code.Text(), out demands))
        {
            code.Report($"\"{code}\" is not one of {string.Join(", ", Keys.Concat(openEnded.Keys))}");
        }
        else if (demands.Length != arguments.Length)
        {
            code.Report($"\"{code}\" takes {demands.Length} arguments, not {arguments.Length}");
        }
        else
        {
            foreach (var (demand, argument) in demands.Zip(arguments)) demand(new([argument]));
        }
    }
}
