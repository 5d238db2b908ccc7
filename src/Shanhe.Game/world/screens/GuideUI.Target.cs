namespace Shanhe.Game.World.Screens;

// Where the followed task leads: a city of the map, or the spot where a world character was placed.
public sealed partial class GuideUI
{
    private const string NoCity = "1";

    private static Vector3? FindTarget() => Grid.userData.task.followTargetStory switch
    {
        null => null,
        PubStory commission => CommissionTarget(commission),
        { taskType: TaskType.MainStory or TaskType.SideStory } story => StoryTarget(story.conf),
        _ => null,
    };

    private static Vector3? StoryTarget(BaseTaskConf? conf)
    {
        if (conf?.type is null || !BaseTask.IfTriggerStory(conf.status)) return null;
        return conf.type switch
        {
            BaseTaskConf.CityTrigger or BaseTaskConf.BuildingTrigger when conf.cityID is { } city && city != NoCity => CityTarget(city),
            BaseTaskConf.WorldNpcTrigger => EnemyTarget(conf.npcID),
            _ => null,
        };
    }

    /// <summary>Goods to deliver lead to the delivery city only while the bag holds them.</summary>
    private static Vector3? CommissionTarget(PubStory commission) => commission.GetConf().taskType switch
    {
        PubTaskType.Escort => CityTarget(commission.endCityID),
        PubTaskType.Transport when commission.CheckIsCanOver(PubTaskType.Transport, commission.targetID, commission.endCityID) =>
            CityTarget(commission.endCityID),
        PubTaskType.Battle => EnemyTarget(commission.targetID),
        _ => null,
    };

    /// <summary>A city that is not on this map gives the map's corner, as the layout answers for it.</summary>
    private static Vector3? CityTarget(string? cityID) =>
        cityID is null || Grid.map.mapBaseConf is not { } layout ? null : layout.GetCityPosition(cityID);

    /// <summary>The spot the character was placed at, not where he has walked since.</summary>
    private static Vector3? EnemyTarget(string? npcID) =>
        Grid.map.IsEntered && Grid.map.mapSaveData.GetEnemyByNpcID(npcID) is { } enemy
            ? new(SpotConf.GetBirthPoint(enemy.spot), 0)
            : null;

    private static Vector3? PlayerPosition() => Grid.exploreSceneManager?.playerMoveController.IfAlive()?.Owner.Position;
}
