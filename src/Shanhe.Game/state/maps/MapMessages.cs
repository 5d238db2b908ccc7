namespace Shanhe.Game.State.Maps;

/// <summary>How a map's state tells the world map what to build and destroy. Each message carries the record.</summary>
public static class MapMessages
{
    public const string CreateWorldNpc = "CreateWorldNpcMes";
    public const string CreateRefugee = "CreateRefugeeMes";
    public const string CreateRovingBandit = "CreateRovingBanditMes";
    public const string CreateMilitaryCamp = "CreateMilitaryCampMes";

    /// <summary>Carries an <see cref="EnemyHero"/>: a world enemy, a refugee, or the one who stands for a band.</summary>
    public const string DestoryWorldNpc = "DestoryWorldNpcMes";

    public const string CreateYiJi = "CreateYiJi";
    public const string OpenYiJi = "OpenYiJi";
}
