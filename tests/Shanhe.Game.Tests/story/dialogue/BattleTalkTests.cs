/*
 * Plays a two-line talk in battle and checks that the line tied to a tile is held until the camera
 * reports its arrival. CameraStub stands in for the camera: it takes the CameraToTile message,
 * notes the tile and keeps the callback until the test calls Arrive.
 */
namespace Shanhe.Game.Tests.Story;

public sealed class BattleTalkTests
{
    /// <summary>
    /// The first entry of heroid is a tile, "12,5", and is what the camera is asked for.
    /// </summary>
    private const string Talks = """
        {
          "look": { "id": "look", "message": ["城上火起！", "杀！"], "heroid": ["12,5", "3001"], "part": ["7", "2"] }
        }
        """;

    [Fact]
    public void In_battle_a_line_waits_for_the_camera_and_clicks_meanwhile_do_nothing()
    {
        using var game = TestGame.WithTalks(Talks);
        game.SwitchTo(SceneNames.Battle);

        // In place of the battle's own camera, one that arrives only when told.
        MessageCenter.Remove(Grid.battleSceneManager!, "CameraToTile");
        var camera = new SceneObject("Camera").Add<CameraStub>();
        MessageCenter.Add(camera, "CameraToTile");
        var ended = 0;
        var canvas = Grid.battleSceneManager!.uiManager!.Get<Canvas>()!;

        // Ending with the battle canvas still hidden adds 100, so a total of 1 proves one call,
        // made after the canvas came back.
        DialogueController.ShowNPCChat("look", () => ended += canvas.Enabled ? 1 : 100);
        game.Settle();
        Assert.Equal(["CameraToTile 12,5"], camera.Heard);
        Assert.True(game.Sees("BattleDialogueUI"));
        Assert.False(Grid.battleSceneManager!.uiManager!.Get<Canvas>()!.Enabled);
        game.ClickTalk().Wait(1);
        Assert.False(game.Sees("dialog7"));

        camera.Arrive();
        game.Wait(0.5f).ReadLine("7");
        Assert.Equal("城上火起！", game.TextOf("text7"));

        game.ClickTalk().Settle().ReadLine("2").ClickTalk().Settle();
        Assert.Equal(1, ended);
        Assert.True(Grid.battleSceneManager.uiManager.Get<Canvas>()!.Enabled);
        Assert.Equal(0, TestGame.Window.UINum);
    }

    /// <summary>A battle camera that takes the window's request and arrives when told.</summary>
    private sealed class CameraStub : Component
    {
        private Action? arrived;

        public List<string> Heard { get; } = [];

        /// <summary>
        /// MessageCenter.Add is given this name as text, so the two must stay the same.
        /// </summary>
        public void CameraToTile(MessageData message)
        {
            var request = (HeroTalkMessage)message.data!;
            request.isAnswered = true;
            Heard.Add($"CameraToTile {request.x},{request.y}");
            arrived = request.Callback;
        }

        public void Arrive() => arrived?.Invoke();
    }
}
