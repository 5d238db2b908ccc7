namespace Shanhe.Dev.Check.Rules;

/// <summary>Ids and text keys that the code counts on, and the ranges of the tables that no other rule covers.</summary>
public sealed class FixedIdsRule : ContentRule
{
    private const string RefugeesAchievement = "17952";

    /// <summary>The gains, losses and notices that the code words by number.</summary>
    private static readonly string[] NumberedTexts =
        [.. Ids(94004, 94011), "94013", "94014", .. Ids(94019, 94023), .. Ids(1, 4).Select(scale => $"scale_{scale}")];

    public override void Check()
    {
        // Speakers are told apart by their ids' ranges: a refugee speaks as a world character.
        Keys("Refugee").AreWithin(4001, 4999);
        Keys("MilitaryCamp").AreWithin(17001, 17999);
        Keys("RovingBandits").AreWithin(17001, 17999);
        Field("HotelTask", "type").AreAmong([.. Ids(38991, 38993)]);
        Field("Achievement", "condition").Split(';').Item(0).AreAmong(RefugeesAchievement);

        foreach (var key in NumberedTexts.Where(key => !LanguageUtil.Has(key)))
        {
            Table("ErrorCode_" + Global.language).Report($"the text key \"{key}\" is missing");
        }
    }
}
