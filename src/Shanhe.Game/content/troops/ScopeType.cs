namespace Shanhe.Game.Content.Troops;

/// <summary>The shapes of reach on the battlefield. Tables may hold their numbers, so the order is fixed.</summary>
public enum ScopeType
{
    move_0, move_1, move_2, move_3, move_4,
    scope_1, scope_2, scope_3, scope_5, scope_4, scope_6, scope_7,
    rangen_1, rangen_2, rangen_3, rangen_4,
}
