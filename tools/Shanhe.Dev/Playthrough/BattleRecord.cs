namespace Shanhe.Dev.Playthrough;

/// <summary>
/// One story or map battle as the playthrough fought it: what kind of battle, the party's levels, its rounds, the
/// heroes it lost, the HP it left them, the try, and the heroes of the party who came to it fallen and so could not take the field.
/// </summary>
/// <param name="IsStory">Whether a main step fought it, or the opening before the main story began.</param>
public sealed record BattleRecord(
    string Combat, string Name, BattleType Kind, bool IsStory, string Levels, int Rounds, int Losses, int Try, bool Won, PartyHealth Health, int SatOut = 0)
{
    public override string ToString() =>
        $"{Combat} {Name}{(IsStory ? "" : $" ({Kind})")}: {(Won ? "won" : "lost")} at level {Levels}, {Rounds} rounds, {Losses} fallen, {Health}, try {Try}"
        + (SatOut > 0 ? $", {SatOut} of the party came fallen and sat out" : "");
}
