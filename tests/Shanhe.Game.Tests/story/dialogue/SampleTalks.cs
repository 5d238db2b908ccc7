/*
 * Supplies one talk table in JSON for the dialogue tests to load as ScenarioTalk. Its lists are
 * matched by position, so the second message of "ask" is spoken by 1000 in place 1.
 */
namespace Shanhe.Game.Tests.Story;

/// <summary>Talks at a tavern, in a talk table of their own, with the faults that a table may have.</summary>
public static class SampleTalks
{
    public const string Keeper = "3001";

    public const string Json = """
        {
          "ask": { "id": "ask", "message": ["客官远来辛苦。", "店家，可有消息？"], "heroid": ["3001", "1000"], "part": ["2", "1"] },
          "thanks": { "id": "thanks", "message": ["多谢客官。"], "heroid": ["3001"], "part": ["2"] },
          "gap": {
            "id": "gap", "message": ["其一", "0", "其二"], "heroid": ["3001", "1000", "3001"], "part": ["2", "0", "1"]
          },
          "short": { "id": "short", "message": ["一", "二", "三"], "heroid": ["3001", "1000"], "part": ["2", "1", "2"] },
          "team": { "id": "team", "message": ["谁在？"], "heroid": ["3"], "part": ["2"] },
          "emotes": {
            "id": "emotes", "message": ["咦？"], "heroid": ["3001"], "part": ["2"],
            "action": "1:1000,Emoji_wenhao;4001,Emoji_jing&2:1000,Emoji_xiao"
          }
        }
        """;
}
