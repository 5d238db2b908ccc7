namespace Shanhe.Dev.Check.Rules;

/// <summary>Every hero has lines to speak, and every degree of friendliness has a name.</summary>
public sealed class HeroTemperRule : ContentRule
{
    public override void Check()
    {
        Require("FriendlyLevel", Ids(6141, 6147));
        Field("PersonalityTalk", "personality").AreNeverZero().ReferTo("Personality");

        // Any hero may be met in a tavern and given a gift, which he thanks the player for in his own voice.
        var voices = Table("PersonalityTalk").Where(lines => lines["gifttext"].Texts("0").Count > 0).Select(VoiceOf).ToHashSet();
        foreach (var hero in HeroesRule.Tables.SelectMany(table => Table(table)))
        {
            These(hero["gender"]).AreAmong("1", "2");
            if (!voices.Contains(VoiceOf(hero))) hero["personality"].Report("has no lines with gift texts for this gender");
        }
    }

    private static (string Personality, int Gender) VoiceOf(TableNode row) => (row["personality"].Text(), row["gender"].Int());
}
