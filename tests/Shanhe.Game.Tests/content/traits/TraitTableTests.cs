/*
 * Checks how a trait's description is filled from its effects, and which lines a hero speaks for
 * his personality and gender. Both tests read inline tables through the static conf classes.
 */
namespace Shanhe.Game.Tests.Content.Traits;

public sealed class TraitTableTests
{
    /// <summary>
    /// Ratios are shown as the change from 100, so 110.5 gives 10.5 and a missing one gives -100. A
    /// fixed effect goes before a random one, and of two random hp entries the last counts. A range
    /// that ends at no change shows only its lower bound: 90,100 gives -10.
    /// </summary>
    [Theory]
    [InlineData("{hp},{hpRatio},hp", "hp:5;hpRatio:110.5", "0", "5,10.5,hp")]
    [InlineData("{hp},{hpRatio}", "0", "hp:1,2;hp:3,4;hpRatio:105,120", "(3~4),(5~20)")]
    [InlineData("{hp},{hpRatio}", "0", "hp:-5,0;hpRatio:90,100", "-5,-10")]
    [InlineData("{hp}", "hp:5", "hp:1,2", "5")]
    [InlineData("{hp},{hpRatio}", "0", "0", "0,-100")]
    public void A_description_fills_each_placeholder_as_a_whole(string des, string effect, string random, string shown)
    {
        using var game = TestGame.WithTables(
            ("Characteristic", $$"""{ "1": { "des": "{{des}}", "effect": "{{effect}}", "randEffect": "{{random}}" } }"""));
        Assert.Equal(shown, CharacteristicConf.GetCharacteristicConf("1")?.GetDesStr());
    }

    [Fact]
    public void A_hero_speaks_the_first_lines_of_his_personality_and_gender_without_their_padding()
    {
        using var game = TestGame.WithTables(("PersonalityTalk", """
            { "1": { "personality": "p", "gender": 1 }, "3": { "personality": "p", "gender": 2, "gifttext": ["谢", "0"] },
              "2": { "personality": "p", "gender": 2 } }
            """));
        // Row 3 stands before row 2 in the file and is therefore the one chosen. The "0" that pads
        // its list is dropped.
        Assert.Equal(["谢"], PersonalityTalkConf.GetHeroPersonalityConf("p", Gender.Woman)?.gifttext);
        Assert.Null(PersonalityTalkConf.GetHeroPersonalityConf("q", Gender.Man));
    }
}
