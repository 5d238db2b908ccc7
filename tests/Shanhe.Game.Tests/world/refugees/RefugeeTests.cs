/*
 * Places a refugee on a spot in a prefecture, talks to him through the menu and checks coins,
 * prestige, the alms count and his departure. Standing prepares the tables, the earlier alms and
 * the figure; GiveAlms then plays the whole talk and returns the answer. The number of alms
 * already given to his id decides which thanks he speaks, so tests set that count before the talk.
 * The map returned by Standing belongs to the test, which disposes of it.
 */
using Shanhe.Game.Tests.World.Enemies;

namespace Shanhe.Game.Tests.World.Refugees;

public sealed class RefugeeTests
{
    private const string Id = "4904";
    private const string Spot = "10137_PC_6";
    private const int Alms = 50;

    /// <summary>
    /// The charity entry maps the alms count to an answer: the first gives firstr and adds 10 to
    /// value 6102, the second gives secondr without a reward. From the third on, the ordinary almsr
    /// of option 9 is spoken. The menu is a parameter so that a test can offer codes missing from
    /// optiontalk.
    /// </summary>
    private static (string, string)[] Tables(string menu) =>
    [
        ("Refugee", $$"""
            { "{{Id}}": { "id": "{{Id}}", "heroid": "2029", "Prefecture": "10137", "vision": 0.5, "speed": 20, "money": {{Alms}},
              "talkTime": 3, "talkInterval": 8, "meettalk": "meetr", "option": "{{menu}}", "optiontalk": "9:almsr;3:leaver",
              "failtalk": "poorr", "charity": "1:firstr&6,6102,10;2:secondr" } }
            """),
        ("AreaContentTalk", """
            {
              "meetr": { "id": "meetr", "message": ["求{moneyvalue}钱。"], "heroid": ["4904"], "part": ["2"] },
              "almsr": { "id": "almsr", "message": ["又谢了。"], "heroid": ["4904"], "part": ["2"] },
              "leaver": { "id": "leaver", "message": ["慢走。"], "heroid": ["4904"], "part": ["2"] },
              "poorr": { "id": "poorr", "message": ["你也没钱。"], "heroid": ["4904"], "part": ["2"] },
              "firstr": { "id": "firstr", "message": ["头一回。"], "heroid": ["4904"], "part": ["2"] },
              "secondr": { "id": "secondr", "message": ["第二回。"], "heroid": ["4904"], "part": ["2"] }
            }
            """),
    ];

    private static readonly string Voices = $$"""{ "{{Id}}": { "id": "{{Id}}", "heroid": "2029" } }""";

    private static Prefecture Yingchuan => Grid.map.mapSaveData.GetPrefecture("10137")!;

    /// <summary>
    /// Earlier refugees are cleared so that the list holds just this one. The step at the end lets
    /// the new figure start before a test talks to him.
    /// </summary>
    private static (MapFigures, RefugeeControl) Standing(int almsBefore = 0, string menu = "9,3")
    {
        var map = MapFigures.With(Voices, eastOfSpot: 8, Tables(menu));
        Yingchuan.refugees.Clear();
        var refugee = new Refugee(RefugeeConf.GetRefugeeConf(Id)!, Spot);
        Yingchuan.refugees.Add(refugee);
        // Raises the prefecture's count for this id, so almsBefore 1 makes the alms given in the
        // test the second.
        for (var i = 0; i < almsBefore; i++) Yingchuan.ArmsRefugee(refugee);

        var figure = MapFigures.Spawn("2029").Add<RefugeeControl>();
        figure.Init(refugee);
        map.Game.Step();
        return (map, figure);
    }

    /// <summary>
    /// Needs a figure that is standing still, as a walking one opens no talk.
    /// </summary>
    private static string GiveAlms(MapFigures map, RefugeeControl figure)
    {
        figure.ShowChat();
        map.Game.Wait(0.5f).ReadLine("2");
        // The request has to show the table's 50 in place of {moneyvalue}.
        Assert.Equal($"求{Alms}钱。", map.Game.TextOf("text2"));
        map.Choose(LanguageUtil.Get("MapMenu_Alms"));
        map.Game.Wait(0.5f).ReadLine("2");
        // The answer is read before ReadTalks, which carries the talk to its end.
        var thanks = map.Game.TextOf("text2");
        map.ReadTalks();
        return thanks;
    }

    [Fact]
    public void Alms_pay_the_refugee_who_walks_to_the_first_city_of_his_prefecture_and_is_gone()
    {
        var (map, figure) = Standing();
        using var _ = map;
        Grid.userData.coin = 120;
        var prestige = Grid.userData.GetValueItemByID("6102");

        Assert.Equal("头一回。", GiveAlms(map, figure));

        Assert.Equal(120 - Alms, Grid.userData.coin);
        Assert.Equal(prestige + 10, Grid.userData.GetValueItemByID("6102"));
        // He is paid first and walks afterwards, so his figure outlives the talk and its end has
        // to be waited for.
        map.Game.WaitUntil(() => !figure.IsAlive(), limit: 5, what: "the refugee to reach his city");
        Assert.Empty(Yingchuan.refugees);
        Assert.Equal(1, Yingchuan.armsRefugeeCount[Id]);
    }

    [Theory]
    [InlineData(1, "第二回。")]
    [InlineData(2, "又谢了。")]
    public void Later_alms_of_the_same_id_go_on_counting_in_the_prefecture(int almsBefore, string thanks)
    {
        var (map, figure) = Standing(almsBefore);
        using var _ = map;
        var prestige = Grid.userData.GetValueItemByID("6102");

        Assert.Equal(thanks, GiveAlms(map, figure));

        Assert.Equal(prestige, Grid.userData.GetValueItemByID("6102"));
        Assert.Equal(almsBefore + 1, Yingchuan.armsRefugeeCount[Id]);
    }

    [Theory]
    [InlineData(Alms, 0, true)]
    [InlineData(Alms - 1, Alms - 1, false)]
    public void Alms_are_given_only_by_one_who_has_the_coins(int coins, int left, bool walks)
    {
        var (map, figure) = Standing();
        using var _ = map;
        Grid.userData.coin = coins;

        var answer = GiveAlms(map, figure);

        Assert.Equal(walks ? "头一回。" : "你也没钱。", answer);
        Assert.Equal(left, Grid.userData.coin);
        Assert.Equal(walks ? 0 : 1, Yingchuan.refugees.Count);
    }

    [Fact]
    public void A_walking_refugee_does_not_stop_to_talk()
    {
        var (map, figure) = Standing();
        using var _ = map;
        figure.ChangeState(PlayerState.MOVE);

        figure.ShowChat();
        map.Game.Wait(1);

        // A whole second passes first, so a talk opening late would be noticed too.
        Assert.Equal(0, TestGame.Window.UINum);
    }

    [Fact]
    public void A_menu_of_codes_he_does_not_know_still_offers_the_way_out()
    {
        // Code 5 has no entry in optiontalk, which knows 9 and 3, so the way out has to come from
        // the code and not from the table.
        var (map, figure) = Standing(menu: "5");
        using var _ = map;

        figure.ShowChat();
        map.Choose(LanguageUtil.Get("MapMenu_Leave"));
        Assert.False(map.Game.Sees(LanguageUtil.Get("MapMenu_Alms")));
        map.ReadTalks();

        Assert.Equal(0, TestGame.Window.UINum);
    }
}
