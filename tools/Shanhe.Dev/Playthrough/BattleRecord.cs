namespace Shanhe.Dev.Playthrough;

/// <summary>One story or map battle as the playthrough fought it: the party's levels, its rounds, the heroes it lost, and the try.</summary>
public sealed record BattleRecord(string Combat, string Name, string Levels, int Rounds, int Losses, int Try, bool Won)
{
    public override string ToString() =>
        $"{Combat} {Name}: {(Won ? "won" : "lost")} at level {Levels}, {Rounds} rounds, {Losses} fallen, try {Try}";
}
