namespace Shanhe.Game.Content.Actors;

/// <summary>The talk and the reward codes for giving alms to one refugee for the <paramref name="count"/>th time.</summary>
public sealed record Charity(int count, string chatId, List<string[]> awards)
{
    /// <summary>Reads "count:talk&amp;reward#reward;count:talk".</summary>
    public static Dictionary<int, Charity> ReadMap(TableNode field)
    {
        Dictionary<int, Charity> byCount = [];
        foreach (var (key, value) in field.WithoutLineBreaks().Pairs(':'))
        {
            var (count, thanks) = (key.Int(), value.Split('&'));
            byCount[count] = new(count, thanks[0].Text(), thanks.At(1).Groups(between: '#'));
        }

        return byCount;
    }
}
