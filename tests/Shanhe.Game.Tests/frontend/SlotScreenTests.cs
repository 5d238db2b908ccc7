/*
 * Works the save and load screen through its cards and, for the failure cases, through the files
 * behind them. A slot has a header file, miniSlot_n, from which its card is filled, and a file
 * slot_n with the game itself. Files and widgets share the number n, but SLGameManager counts one
 * lower: Save(0) writes slot_1, shown by fileItem1. On a card, the widget named NoFile shows when
 * the slot is filled, and Empty when it is not.
 */
using System.Text.RegularExpressions;

namespace Shanhe.Game.Tests.Frontend;

public sealed class SlotScreenTests
{
    [Fact]
    public void A_player_saves_to_a_slot_loads_it_later_and_deletes_it()
    {
        using var game = TestGame.WithSettingsOnMap();
        Grid.userData.timer.month = 5;
        var name = Grid.userData.team.player.GetName();

        game.Click("btn_Save").Settle();
        // Card 0 cannot be chosen when saving by hand.
        Assert.False(game.CanClick("fileItem0"));
        Assert.True(game.Sees("shader") && game.Sees("Text_Save") && !game.Sees("Text_Read"));
        Assert.False(game.Sees("Btn_Delete2"));
        game.Click("fileItem2").Settle();
        Assert.Equal(LanguageUtil.Get("File_AskEmptyText"), game.TextOf("AskText"));
        game.Click("Btn_Confirm").Settle();
        Assert.True(game.Sees("Btn_Delete2"));
        // Saving to the same slot again brings a different question, since it would now replace a
        // save.
        game.Click("fileItem2").Settle();
        Assert.Equal(LanguageUtil.Get("File_AskText"), game.TextOf("AskText"));
        game.Click("Btn_Confirm").Settle();

        Assert.Equal(name, game.TextOf("fileName_Text2"));
        Assert.Equal("184年5月1日", game.TextOf("GameTimeText2"));
        Assert.Equal("所在地:" + Grid.userData.prefecture!.conf.name, game.TextOf("fileStateText2"));
        Assert.Matches(@"^存于\s2026\.03\.05\s09:3\d:\d\d$", game.TextOf("fileTimeText2"));
        Assert.True(game.Sees("Image_New2") && !game.Sees("Image_New1"));

        game.Click("btn_Close").Settle();
        // A month that differs from the saved 5 tells the outcomes apart: cancelling leaves 9, and
        // confirming brings 5 back.
        Grid.userData.timer.month = 9;
        game.Click("btn_Load").Settle().Click("fileItem2").Settle();
        Assert.Equal(LanguageUtil.Get("File_ReadAskText"), game.TextOf("AskText"));
        game.Click("Btn_Cancel").Settle();
        Assert.Equal(9, Grid.userData.timer.month);
        game.Click("fileItem2").Settle().Click("Btn_Confirm").Settle();
        Assert.Equal(5, Grid.userData.timer.month);
        Assert.Equal(SceneNames.Explore, game.Scene);

        HeadUIManager.GetInstance.ShowLoadUI();
        game.Settle().Click("Btn_Delete2").Settle();
        // HasSave(1) asks about card 2, because the manager's index is one lower than the card's
        // number.
        Assert.True(game.Sees("Empty2") && !game.Sees("NoFile2") && !game.Sees("Btn_Delete2") && !SLGameManager.HasSave(1));
        game.Click("fileItem2").Settle();
        Assert.False(game.Sees("AskUI"));
    }

    [Fact]
    public void The_mark_goes_to_the_latest_save_and_stays_low_for_saves_of_one_second()
    {
        // These saves fill cards 4, 3 and 1. The step makes card 4 older; cards 3 and 1 fall in
        // the same second, and the mark goes to the lower number.
        using var game = TestGame.OnTitleMenu(() =>
        {
            SLGameManager.Save(3);
            Stage.Step(2);
            SLGameManager.Save(2);
            SLGameManager.Save(0);
        });

        game.Click("btn_Load").Settle();

        Assert.True(game.Sees("Image_New1"));
        Assert.False(game.Sees("Image_New3") || game.Sees("Image_New4") || game.Sees("Image_New0"));
        Assert.True(game.Sees("Empty0") && game.Sees("Empty2") && game.Sees("NoFile4"));
        Assert.True(!game.Sees("Face0") && !game.Sees("Face2") && game.Sees("Face4"));
    }

    [Theory]
    [InlineData("miniSlot_1")]
    [InlineData("slot_1")]
    public void A_damaged_slot_tells_the_player_and_leaves_the_others_and_the_title_as_they_were(string damaged)
    {
        using var game = TestGame.OnTitleMenu(() =>
        {
            SLGameManager.Save(0);
            SLGameManager.Save(1);
        });
        // JSON cut off in the middle cannot be parsed, so reading this file fails.
        File.WriteAllText(DataStore.PathOf(damaged), "{ \"lv\": ");
        game.Logged.Clear();

        var errors = game.CatchErrors(() =>
        {
            game.Click("btn_Load").Settle().Click("fileItem1").Settle();
            // The question is answered only if it appears, so the same steps serve for a damaged
            // header and for a damaged game file.
            if (game.Sees("AskUI")) game.Click("Btn_Confirm").Settle();
        });

        Assert.NotEmpty(errors);
        // Damage to the header shows on the card at once. Damage to slot_1 leaves the card looking
        // normal, and the failure comes on loading.
        Assert.Equal(damaged == "miniSlot_1", game.Sees("Damaged1") && !game.Sees("Face1"));
        Assert.True(game.WasTold("Text_LoadFailed"));
        Assert.Equal(SceneNames.Login, game.Scene);
        Assert.True(game.Sees("NoFile2") && !game.Sees("Damaged2"));
        game.Click("btn_Close").Settle();
        Assert.True(game.CanClick("btn_Newgame"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("\"nowhere\"")]
    public void A_header_of_no_known_prefecture_shows_no_place(string stateID)
    {
        var name = "";
        using var game = TestGame.OnTitleMenu(() =>
        {
            name = Grid.userData.team.player.GetName();
            SLGameManager.Save(0);
        });
        var header = DataStore.PathOf("miniSlot_1");
        // The value goes in as raw JSON, so one row gives a real null and the other a string that
        // names no prefecture. The rest of the header stays readable, which is why the name still
        // shows.
        var text = Regex.Replace(File.ReadAllText(header), "\"stateID\": *\"[^\"]*\"", "\"stateID\": " + stateID);
        File.WriteAllText(header, text);

        game.Click("btn_Load").Settle();

        Assert.Equal("所在地:", game.TextOf("fileStateText1"));
        Assert.Equal(name, game.TextOf("fileName_Text1"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_and_the_slot_stays_empty()
    {
        using var game = TestGame.WithSettingsOnMap();
        // A folder with this name stands where the draft of the save would be written, which makes
        // the write fail.
        Directory.CreateDirectory(DataStore.PathOf("slot_1") + ".draft");

        var errors = game.CatchErrors(() =>
            game.Click("btn_Save").Settle().Click("fileItem1").Settle().Click("Btn_Confirm").Settle());

        Assert.Single(errors);
        Assert.True(game.WasTold("Text_SaveFailed"));
        Assert.True(game.Sees("Empty1"));
    }
}
