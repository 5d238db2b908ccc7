/*
 * Plays the start of a new game from the film through the birthplace choice, the hero screen and
 * the naming window to the first battle, then tests single steps and their edge cases. Tests click
 * widgets by name and read texts, music and log lines, and turn to TestGame.TitleScreens where
 * they need the hero object or want to start a film directly. OnRole takes the short way to the
 * hero screen for a given birthplace. Waits matter here, because the skip button appears only some
 * time into the film.
 */
using Shanhe.Engine.Films;
using Shanhe.Game.Frontend;

namespace Shanhe.Game.Tests.Frontend;

public sealed class NewGameTests
{
    private const string Film = "BackgroundPlot";
    private const string Shu = "12004";

    [Fact]
    public void A_player_watches_the_film_chooses_a_birthplace_shapes_the_hero_names_her_and_begins()
    {
        using var game = TestGame.OnTitleMenu();
        // Two steps are too early for the skip button, and the 1.1 s wait below is enough for it
        // to appear.
        game.Click("btn_Newgame").Step(2);
        Assert.Equal("", game.MusicPlaying);
        Assert.False(game.Sees("NextButton"));
        game.Wait(1.1f).Click("NextButton").Settle();

        Assert.True(game.Sees("12002Check"));
        Assert.Contains("BGM_Caocao", game.MusicPlaying);
        game.Click(Shu).Settle();
        Assert.True(game.Sees(Shu + "Check") && !game.Sees("12002Check"));
        Assert.Contains("BGM_Diaochan", game.MusicPlaying);
        Assert.Equal(AreaConf.GetAreaConf(Shu)!.poem, game.TextOf("Text_p"));

        game.Click("Button_Next").Settle();
        Assert.False(game.Sees("Button_Next"));
        Assert.Equal("唐芷", game.TextOf("Text_Name1"));
        var record = HeroConf.GetHeroConf("1004")!;
        // Each roll must stay within 5 below and 4 above the hero's record, both ends included: a
        // record of 50 allows 45 to 54. Twenty rolls make a wrong bound likely to show.
        for (var i = 0; i < 20; i++)
        {
            game.Click("RandButton").Wait(0.6f);
            var shown = new[] { "TongyuText", "WuliText", "ZhiliText", "MeiliText", "ZhengzhiText" }
                .Select(name => int.Parse(game.TextOf(name))).ToArray();
            // Zip pairs by position, so this order has to match the text names above; the slider
            // check also relies on wuli being at index 1.
            int[] around = [record.tongyu, record.wuli, record.zhili, record.meili, record.zhengzhi];
            Assert.All(shown.Zip(around), pair => Assert.InRange(pair.First, pair.Second - 5, pair.Second + 4));
            Assert.Equal(shown.Sum(), int.Parse(game.TextOf("AbilityNum")));
            // The slider runs on a scale of hundredths, so a shown value of 73 has to give 0.73.
            Assert.Equal(shown[1] / 100f, game.Find("WuliSlider").Need<Slider>().Value, 3);
        }

        var hair = new List<string>();
        // The five styles form a ring that starts at f1: the fifth step forward returns to f1, and
        // one step back from there gives f5. The finished player is later expected to have hair 5
        // for that reason.
        for (var i = 0; i < 5; i++) hair.Add(HairShown(game.Click("Btn_Next0")));
        Assert.Equal(["f2", "f3", "f4", "f5", "f1"], hair);
        Assert.Equal("f5", HairShown(game.Click("Btn_Last0")));

        game.Click("Button_Name").Settle();
        // The forbidden word is split over the family and given name, so it is found only when the
        // two are joined.
        game.Retype("InputField_Name0", "白").Retype("InputField_Name1", "痴").Click("Button_Change").Settle();
        Assert.True(game.WasTold("姓名不可包含敏感词汇"));
        Assert.Equal("唐芷", game.TextOf("Text_Name1"));
        game.Retype("InputField_Name0", "林").Retype("InputField_Name1", "晚").Retype("InputField_Name2", "照雪");
        game.Click("Button_Change").Settle();
        Assert.False(game.Sees("Button_Change"));
        Assert.Equal(("林晚", "照雪"), (game.TextOf("Text_Name1"), game.TextOf("Text_Name2")));

        // Read before BeginGame closes the screen, to prove that the player gets the last rolled
        // value and not the one from the record.
        var rolled = int.Parse(game.TextOf("WuliText"));
        game.Click("BeginGame").Settle();
        Assert.False(game.Sees("BeginGame"));
        var player = Grid.userData.team.player;
        Assert.Equal(("林晚", "照雪", rolled, 5), (player.GetName(), player.GetZihao(), player.wuli, player.diyFace.hair));
        Assert.Equal(AreaConf.GetAreaConf(Shu)!.speed, player.speed);
        // Beginning the game must register the player exactly once; the next line ties that entry
        // to the player's UUID.
        Assert.Single(game.Logged, line => line.Message.Contains("GameRegister:"));
        Assert.True(game.HasLogged("GameRegister:" + player.UUID));

        // The opening plays on the title scene, the birthplace in its talks, until its battle is called for.
        game.WaitUntil(() => game.Sees("Btn_Exit")).Settle().Click("Btn_Exit").WaitUntil(() => game.Sees("Subtitle"));
        // ReadUntil collects the lines it passes, and the first of them has to name the chosen
        // birthplace.
        var read = game.ReadUntil(() => game.Sees("拔剑相助，去救村人"));
        Assert.Contains(AreaConf.GetAreaConf(Shu)!.name, read[0]);
        game.Click("拔剑相助，去救村人").ReadUntil(() => game.Sees("Button_CLose"));
        game.CloseUntil(() => SceneLoadController.curSceneName == SceneNames.Battle);
    }

    /// <summary>
    /// The reason depends on where the fault lies. An empty field comes first, then a word in
    /// family and given name together, then one in the courtesy name. In the last row 白 ends the
    /// name and 痴 begins the courtesy name, so only the whole text contains the word.
    /// </summary>
    [Theory]
    [InlineData("", "芷", "清蘅", "请填写完整信息")]
    [InlineData("唐", "芷", "", "请填写完整信息")]
    [InlineData("白", "痴", "清蘅", "姓名不可包含敏感词汇")]
    [InlineData("唐", "芷", "混蛋", "字号不可包含敏感词汇")]
    [InlineData("唐", "白", "痴子", "信息中不可包含敏感词汇")]
    public void Names_that_are_blank_or_hold_a_forbidden_word_are_refused_with_one_reason(
        string family, string given, string courtesy, string reason)
    {
        using var game = OnRole(Shu);
        game.Click("Button_Name").Settle();

        game.Retype("InputField_Name0", family).Retype("InputField_Name1", given).Retype("InputField_Name2", courtesy);
        game.Click("Button_Change").Settle();

        Assert.True(game.WasTold(reason));
        Assert.True(game.Sees("Button_Change"));
        // After a refusal the window keeps what was typed, while the hero keeps the old name.
        Assert.Equal(family, game.Find("InputField_Name0").Need<TextField>().Value);
        Assert.Equal("唐芷", TestGame.TitleScreens.birthRoleUI!.hero.GetName());
    }

    [Fact]
    public void Typed_names_show_as_typed_even_when_they_look_like_markup_and_blanks_pass()
    {
        using var game = OnRole(Shu);
        game.Click("Button_Name").Settle();

        // The two name fields join to "<b>", which must appear as plain text. Two spaces count as
        // filled in, unlike the empty string, which is refused.
        game.Retype("InputField_Name0", "<b").Retype("InputField_Name1", ">").Retype("InputField_Name2", "  ");
        // Escape in the naming window must not ask the game to quit.
        game.PressKey(Key.Escape);
        Assert.False(Stage.WantsToQuit);
        game.Click("Button_Change").Settle();

        Assert.Equal(("<b>", "  "), (game.TextOf("Text_Name1"), game.TextOf("Text_Name2")));
        game.Click("Button_Name").Settle();
        Assert.Equal("<b", game.Find("InputField_Name0").Need<TextField>().Value);
        // The field keeps two characters, so 欧阳修 becomes 欧阳, followed by the given name ">" left
        // from before.
        game.Retype("InputField_Name0", "欧阳修").Click("Button_Change").Settle();
        Assert.Equal("欧阳>", game.TextOf("Text_Name1"));
    }

    [Fact]
    public void The_way_back_rebuilds_the_hero_and_the_birthplace_chooses_the_central_plains_again()
    {
        using var game = OnRole(Shu);
        // Changes both the face and the rolled values, so that the checks below can tell a rebuilt
        // hero from a kept one: face 1 and the wuli of the record.
        game.Click("Btn_Next3").Click("RandButton").Click("BackButton").Settle();

        Assert.True(game.Sees("12002Check") && !game.Sees(Shu + "Check"));
        Assert.Contains("BGM_Caocao", game.MusicPlaying);
        game.Click(Shu).Settle().Click("Button_Next").Settle();
        var hero = TestGame.TitleScreens.birthRoleUI!.hero;
        Assert.Equal((1, HeroConf.GetHeroConf("1004")!.wuli), (hero.diyFace.face, hero.wuli));

        // What plays on the way back is what played when the birthplace was last shown: here the region's music.
        game.Click("BackButton").Settle().Click("Button_Back").Settle();
        Assert.False(game.Sees("Button_Back"));
        Assert.Contains("BGM_Diaochan", game.MusicPlaying);
    }

    [Fact]
    public void Going_back_right_after_the_film_brings_the_title_music_again()
    {
        using var game = TestGame.OnTitle();
        TestGame.TitleScreens.ShowVideoPlayerUI(Film, TestGame.TitleScreens.ShowBirthplaceUI);
        game.Wait(1.1f).Click("NextButton").Settle();

        // No region has been clicked since the film, so going back must restore the title music
        // and not leave the region's music or silence.
        game.Click("Button_Back").Settle();

        Assert.False(game.Sees("Button_Back"));
        Assert.True(game.Sees("btn_Newgame"));
        Assert.Contains("login", game.MusicPlaying);
    }

    [Fact]
    public void A_player_who_clicks_skip_again_and_again_stays_on_the_birthplace_choice()
    {
        using var game = TestGame.OnTitleMenu();
        game.Click("btn_Newgame").Wait(1.1f);
        // The point is taken once, while the button exists. The later clicks land on the same spot
        // after the button has gone, where they must not trigger anything on the birthplace
        // screen.
        var skip = Aim.PointOn(game.Find("NextButton"));

        for (var click = 0; click < 4; click++) game.ClickAt(skip).Wait(0.5f);

        Assert.True(game.Sees("Button_Next") && game.Sees("12002Check"));
    }

    [Fact]
    public void Only_the_painted_part_of_a_region_answers_and_the_chosen_one_ignores_a_second_tap()
    {
        using var game = TestGame.OnBirthplace();
        var west = game.Find("12003");
        // A point 4 units inside the corner of the widget's bounds, where nothing is painted: the
        // rectangle contains it but the region must not answer.
        var blankCorner = west.UiRect.LocalToScreen(west.UiRect.Bounds.Min + new Vector2(4, 4));

        game.ClickAt(blankCorner).Settle();
        Assert.True(game.Sees("12002Check") && !game.Sees("12003Check"));

        game.Click("12003").Settle();
        var poem = game.Find("Image_p").Need<ClipPlayer>();
        // Lets the poem's clip run out first. A second tap that chose the region again would
        // restart it, and the single step after the tap leaves it no time to finish unseen.
        game.Wait(2);
        game.Click("12003").Step();
        Assert.False(poem.IsPlaying);
        Assert.Contains("BGM_Caocao", game.MusicPlaying);
    }

    [Fact]
    public void With_music_off_the_film_is_silent_and_with_music_on_again_it_is_heard()
    {
        using var game = TestGame.OnTitle();
        Grid.settingData.offMusic = true;
        TestGame.TitleScreens.ShowVideoPlayerUI(Film, () => { });
        var screen = game.Find("Screen").Need<FilmPlayer>();
        Assert.Equal(0, screen.Volume);
        game.Wait(1.1f).Click("NextButton").Settle();

        Grid.settingData.offMusic = false;
        TestGame.TitleScreens.ShowVideoPlayerUI(Film, () => { });
        // The same FilmPlayer serves both showings, so the reference found the first time still
        // holds, and the volume must be set anew on each showing.
        Assert.Equal(1, screen.Volume);
        Assert.True(screen.IsPlaying);
    }

    [Fact]
    public void A_film_that_plays_to_its_end_opens_the_birthplace_once_and_a_missing_film_opens_it_at_once()
    {
        using var game = TestGame.OnTitle();
        var opened = 0;
        TestGame.TitleScreens.ShowVideoPlayerUI(Film, () => opened++);
        // One second beyond the film's length leaves room for a second call of the callback, which
        // the count of 1 rules out.
        game.Wait(Stage.Assets.Load<Film>("Video/" + Film)!.Length + 1);
        Assert.Equal(1, opened);
        Assert.False(game.Sees("Screen"));

        // A missing film must not hold the player up: the callback runs anyway and the log names
        // the film.
        TestGame.TitleScreens.ShowVideoPlayerUI("NoSuchFilm", () => opened++);
        game.Settle();
        Assert.Equal(2, opened);
        Assert.True(game.HasLogged("NoSuchFilm"));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame OnRole(string birthplace, params IAssetSource[] files)
    {
        var game = TestGame.OnBirthplace(files);
        game.Click(birthplace).Settle().Click("Button_Next").Settle();
        return game;
    }

    /// <summary>
    /// Returns the last part of the sprite's path, so a name ending in "/f2" gives "f2". It throws
    /// if the head has no part named "hair" or that part has no sprite.
    /// </summary>
    private static string HairShown(Player game) =>
        game.Find("Head").SelfAndDescendants().First(part => part.Name == "hair").Need<Image>().Sprite!.Name.Split('/')[^1];
}
