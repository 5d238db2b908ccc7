/*
 * Checks the rule on meetings with figures on the map, with two guards, one refugee and the talks
 * they hold. The result is compared as a set, so the order of the faults is free but an extra one
 * fails the test.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content.Actors;

public sealed class MapMeetingsCheckTests
{
    [Fact]
    public void Guards_who_would_catch_the_player_again_and_emojis_asked_of_absent_figures_are_named()
    {
        // Guard 4901 sees 2.5 far and has his site on the same map as his spot, within that sight.
        // Guard 4902 sees only 1 and his site is on another map, 10539, so he is not reported. The
        // talk meet4901 may ask an emoji of 1000 as well as of 4901.
        var faults = ContentCheck.Faults<MapMeetingsRule>(TestGame.Tables(
            ("WorldNPC", """
                {
                  "4901": { "id": "4901", "heroid": "2001", "action": 1, "vision": 2.5, "spot": "10537_N_1", "site": "10537_N_2",
                            "chatid": "meet4901" },
                  "4902": { "id": "4902", "heroid": "2001", "action": 1, "vision": 1, "spot": "10537_N_1", "site": "10539_N_1",
                            "chatid": "meet4902" }
                }
                """),
            ("RovingBandits", "{}"),
            ("Refugee", """{ "4903": { "id": "4903", "heroid": "2029", "Prefecture": "10137", "meettalk": "meet4902" } }"""),
            ("Fighttalk", """
                {
                  "meet4901": { "id": "meet4901", "message": ["站住"], "heroid": ["4901"], "part": ["2"], "action": "1:1000,Emoji_jingya;4901,Emoji_yiwen" },
                  "meet4902": { "id": "meet4902", "message": ["站住"], "heroid": ["4902"], "part": ["2"], "action": "2:4902,Emoji_aixin" }
                }
                """)));

        // The talk of 4902 is fine for him, but not for the refugee who borrows it.
        Assert.Equal(
            new HashSet<string>
            {
                "WorldNPC/4901/site: lies within the guard's sight of 10537_N_1",
                "Fighttalk/meet4902/action: asks an emoji of 4902, who is not there",
            },
            faults.ToHashSet());
    }
}
