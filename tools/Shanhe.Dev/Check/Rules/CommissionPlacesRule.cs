namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// A commission bound to some states or prefectures is offered only there, so each of them must hold a tavern that can
/// offer it: an open city, and for an escort a second one to lead to.
/// </summary>
public sealed class CommissionPlacesRule : ContentRule
{
    private const int CitiesOfAnEscort = 2;

    public override void Check()
    {
        foreach (var row in Table("HotelTask"))
        {
            var least = row["type"].Enum<PubTaskType>() == PubTaskType.Escort ? CitiesOfAnEscort : 1;
            These(row["state"]).Split()
                .Must(state => OpenCities(city => city["state"].Text() == state.Text()) >= least, Fault(least, "state"));
            if (!row["state"].Exists)
            {
                These(row["prefecture"]).Split()
                    .Must(prefecture => OpenCitiesInStateOf(prefecture.Text()) >= least, Fault(least, "prefecture's state"));
            }
        }
    }

    private static int OpenCitiesInStateOf(string prefecture) =>
        Table("Prefecture").Find(prefecture)?["state"].Text() is { } state
            ? OpenCities(city => city["state"].Text() == state)
            : 0;

    private static int OpenCities(Func<TableNode, bool> where) =>
        Table("City").Count(city => city["open"].Flag() && where(city));

    private static string Fault(int least, string place) =>
        least == 1 ? $"has no open city in the {place}, so is never offered"
            : $"has fewer than {least} open cities in the {place}, so an escort is never offered";
}
