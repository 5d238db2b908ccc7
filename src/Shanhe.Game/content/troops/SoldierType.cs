namespace Shanhe.Game.Content.Troops;

/// <summary>The arms. Tables hold their numbers.</summary>
public enum SoldierType
{
    Dao = 5011, // swordsmen
    Qiang, // spearmen
    Gong, // archers
    Nu, // crossbowmen
    Daoqi, // sword cavalry
    Qiangqi, // lancers
    Gongqi, // mounted archers
    Wangzuo, // royal counsellor
    Junshi, // strategist
    Wuji, // dancer
    Nvjiang, // woman general
    Shuibing, // marines
    Cike, // assassin
    Daokou, // bandits
    Qunxiong, // warlord
    Tianzi, // emperor
    Yingling, // heroic spirit
    Zhanche, // chariots
    Qixie, // siege engines
}
