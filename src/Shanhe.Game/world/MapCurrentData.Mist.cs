namespace Shanhe.Game.World;

// The record of explored ground. The map shows no fog, so every cell counts as explored and none is kept: entering a
// map clears the saved text, and these read and write nothing.
public sealed partial class MapCurrentData
{
    public bool IsExplore((int x, int y) cell) => true;

    public void RemoveMist((int x, int y) cell) { }

    public void FogArrayToString() { }

    public void FogStringToArray() { }
}
