/*
 * Starts a game with one finished main story whose description holds {playername}, opens it
 * through the quest log and checks that the player's tagged name fills the placeholder with its
 * tags shown as plain text.
 */
namespace Shanhe.Game.Tests.Screens.Quests;

public sealed class FinishedStoryTests
{
    [Fact]
    public void A_finished_story_names_the_player_as_typed_without_reading_the_name_as_markup()
    {
        using var game = TestGame.NewGame(TestGame.Tables(("Story",
            """{ "39001": { "id": "39001", "finsh": "37002", "title": "初入阳翟", "description": "{playername}与徐福同入阳翟" } }""")));
        Grid.userData.team.player.fristName = "<b>云</b>";
        Grid.userData.task.completeMainStory = ["39001"];

        HeadUIManager.GetInstance.ShowGamePageUI((int)GamePangeIndex.QuestLog);
        game.Settle().Click("CompleteBtn").Settle().Click("Btn_Open").Settle();

        Assert.Equal(Grid.userData.team.player.GetName() + "与徐福同入阳翟", game.TextOf("Text_Story_Des"));
    }
}
