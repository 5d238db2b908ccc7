namespace Shanhe.Dev.Playthrough;

/// <summary>
/// What the player does on the title scene by clicks: a new game, its film skipped, the birthplace chosen and the hero
/// taken as he comes; and, back on the title after a defeat, the game continued from its automatic slot.
/// </summary>
internal sealed class TitleSteps(GamePlayer game, string birthplace)
{
    private const string NewGameButton = "btn_Newgame", SkipFilm = "NextButton", Next = "Button_Next", Begin = "BeginGame";
    private const string Continue = "btn_Continue", CloseLetter = "Btn_Exit";

    /// <summary>The player's own slot, saved at each step of the story, which he loads when the automatic one leads into the same defeat again.</summary>
    public const int OwnSlot = 0;

    /// <summary>
    /// A second own slot, saved at each step of the story but not after a victory in one of its battles: a party that
    /// came out of that battle with men down and no way past what roams the roads goes back to before it.
    /// </summary>
    public const int BeforeVictorySlot = 1;

    /// <summary>Which own slot the next load after a defeat takes, when it takes one.</summary>
    public int SlotToLoad { get; set; } = OwnSlot;

    /// <summary>Whether the new game has begun, after which the title means a defeat.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>Whether the next load after a defeat is of the own slot.</summary>
    public bool LoadOwnSlot { get; set; }

    public void NewGame()
    {
        game.Click(NewGameButton).Step(2);
        game.WaitUntil(() => game.CanClick(SkipFilm), what: "the film's way on").Click(SkipFilm).Settle();
        if (!game.CanClick(birthplace)) throw new ScriptException($"The birthplace {birthplace} cannot be chosen.");
        game.Click(birthplace).Settle().Click(Next).Settle();
        game.Click(Begin).Settle();
        HasBegun = true;
    }

    /// <summary>
    /// What the title scene asks once the answers have nothing to read or close: after a defeat the game continues
    /// from its automatic slot, or begins again when the opening battle was lost before any was saved.
    /// </summary>
    public void Act()
    {
        if (game.CanClick(CloseLetter)) game.Click(CloseLetter);
        else if (LoadOwnSlot && SLGameManager.HasSave(SlotToLoad))
        {
            var slot = SlotToLoad;
            (LoadOwnSlot, SlotToLoad) = (false, OwnSlot);
            if (!Grid.LoginSceneStart(slot)) throw new ScriptException($"the player's own slot {slot} cannot be loaded");
        }
        else if (SLGameManager.HasSave(SLGameManager.AutoSlot) && game.CanClick(Continue))
        {
            // Continue would take the newest slot, which may be the own one saved at the step of the lost battle.
            if (!Grid.LoginSceneStart(SLGameManager.AutoSlot)) throw new ScriptException("the automatic slot cannot be loaded");
        }
        else if (game.CanClick(NewGameButton)) NewGame();
    }
}
