namespace Shanhe.Game.State.Saves;

/// <summary>
/// Replaces a slot's two files as one. Both are written as drafts; renaming the header's draft to "ready" then decides,
/// in one step, that the save has happened. Whoever next touches the slot finishes a decided save or drops an undecided one.
/// </summary>
public sealed class SlotFiles(int slot)
{
    private readonly string game = DataStore.PathOf(SLGameManager.GetAutoTxt(slot));
    private readonly string header = DataStore.PathOf(SLGameManager.GetMiniSavaName(slot));

    public bool HasHeader => File.Exists(header) || File.Exists(ReadyHeader);

    private string GameDraft => game + DataStore.DraftSuffix;
    private string HeaderDraft => header + DataStore.DraftSuffix;
    private string ReadyHeader => header + ".ready";

    /// <summary>A save that fails before it is decided takes its drafts away, so that a full disk is left as it was.</summary>
    public void Write(string gameText, string headerText)
    {
        try
        {
            foreach (var step in WritingSteps(gameText, headerText)) step();
        }
        catch (Exception) when (!File.Exists(ReadyHeader))
        {
            DataStore.Forget(GameDraft);
            DataStore.Forget(HeaderDraft);
            throw;
        }
    }

    /// <summary>The program may end within or after any of these.</summary>
    public Action[] WritingSteps(string gameText, string headerText) =>
    [
        Recover,
        () => DataStore.WriteThrough(GameDraft, gameText),
        () => DataStore.WriteThrough(HeaderDraft, headerText),
        () => File.Move(HeaderDraft, ReadyHeader, overwrite: true),
        PlaceGame,
        PlaceHeader,
    ];

    public void Recover()
    {
        if (File.Exists(ReadyHeader))
        {
            if (File.Exists(GameDraft)) PlaceGame();
            PlaceHeader();
        }

        DeleteIfThere(GameDraft);
        DeleteIfThere(HeaderDraft);
    }

    /// <summary>The header goes first, since a slot without one is simply empty.</summary>
    public void Delete()
    {
        Recover();
        DeleteIfThere(header);
        DeleteIfThere(game);
    }

    private static void DeleteIfThere(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    private void PlaceGame() => File.Move(GameDraft, game, overwrite: true);

    private void PlaceHeader() => File.Move(ReadyHeader, header, overwrite: true);
}
