namespace Shanhe.Game.Tests.Cities.Talk;

/// <summary>A building screen with nothing of its own, so that the talk menus show what they do by themselves.</summary>
public sealed class TestHall : BuildBaseUI
{
    /// <summary>A tavern's keeper block with its own talk box, which the commission talks play in.</summary>
    public const string WithKeeper = """
        <Panel>
          <Box name="Boss" component="PubBossUI" size="560 176">
            <Include template="UI/City/MeetTalk" name="Meettalk" fill="0"/>
          </Box>
        </Panel>
        """;

    public static MemorySource Templates => new()
    {
        ["resources/Templates/Test/Hall.xml"] = WithKeeper,
        ["resources/Templates/Test/BareHall.xml"] = "<Panel/>",
    };

    /// <summary>A hall for this building of the city being visited, with a keeper block or bare.</summary>
    public static TestHall Open(CityBuildType building, bool withKeeper = true)
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var template = Stage.Assets.Load<Template>(withKeeper ? "Templates/Test/Hall" : "Templates/Test/BareHall")!;
        var hall = template.Instantiate(canvas).Add<TestHall>();
        hall.buildingControl = hall.Owner.GetOrAdd<BuildingControl>();
        hall.buildingControl.Init(building);
        return hall;
    }

    /// <summary>The talk controller of the building's keeper, on his block.</summary>
    public BuildingNpcControl Keeper()
    {
        var keeper = (UIBag.Find("Boss") ?? Owner).GetOrAdd<BuildingNpcControl>();
        keeper.Init(buildingControl!.bossNpc, this);
        return keeper;
    }

    /// <summary>The talk controller of a visitor of the city, as his slot would carry it.</summary>
    public BuildHeroControl Visitor(BuildHero visitor)
    {
        var control = new SceneObject("Slot", Owner).Add<BuildHeroControl>();
        control.Init(visitor, this);
        return control;
    }
}
