namespace Shanhe.Game.Content.Heroes;

/// <summary>How a hero stands with the player, from worst to best.</summary>
public enum HeroFriendlyType { Hostile = 6141, Apathy, MeetByChance, SeeEachOtherLate, BestFriend, Sincerely, Siblings }
