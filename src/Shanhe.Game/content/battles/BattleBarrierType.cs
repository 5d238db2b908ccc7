namespace Shanhe.Game.Content.Battles;

/// <summary>What stands on a tile.</summary>
public enum BattleBarrierType
{
    None = 52100,
    Bingying = 52101, // barracks
    Mingju = 52102, // house
    Damingju = 52103, // large house
    Zhalan = 52104, // fence
    Chengqiang = 52105, // city wall
    Jushi = 52106, // boulder
    Juma = 52107, // stakes against horses
    Shumu = 52108, // tree
    Dashan = 52109, // mountain
    Jianta = 52110, // arrow tower
    Zizhong = 52111, // supplies
    Duwu = 52112, // poisonous mist
    Baoxiang = 52113, // treasure chest
    ShunHuaiJianTa = 52114, // ruined arrow tower
    TuiChe = 52115, // handcart
    GanCaoDui = 52116, // haystack
    ZhaoZe = 52117, // mire
}
