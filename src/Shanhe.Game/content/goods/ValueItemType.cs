namespace Shanhe.Game.Content.Goods;

/// <summary>The value items, numbered by their ids.</summary>
public enum ValueItemType { Coin = 6101, Prestige, Merit, Exp, HeroFriendly, CityFriendly }
