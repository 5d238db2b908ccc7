/*
 * The numbers must match the gender column, which HeroConf casts straight to this type.
 */
namespace Shanhe.Game.Content.Heroes;

public enum Gender { Man = 1, Woman = 2 }
