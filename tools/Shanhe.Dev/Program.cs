/*
 * Turns the first command-line word into one developer command and hands it the words that follow.
 * Each command's Run returns the number that becomes the process's exit code, 0 for success. A
 * command line that matches no command, and a ScriptException thrown by a command, both end in
 * Fail, which writes to the error stream and gives 1. The savekill command also starts this same
 * program again as its child processes, so they pass through this dispatch too.
 */
using Shanhe.Dev.Battlefields;
using Shanhe.Dev.Battles;
using Shanhe.Dev.Bench;
using Shanhe.Dev.Check;
using Shanhe.Dev.Map;
using Shanhe.Dev.Play;
using Shanhe.Dev.Playthrough;
using Shanhe.Dev.Saves;
using Shanhe.Dev.Publish;
using Shanhe.Dev.Shots;
using Shanhe.Dev.Sides;
using Shanhe.Dev.Soak;

// Kept by hand beside the switch below, so a new or changed command has to be written in both. The
// closing quotes set the margin: their four spaces are cut from each line, and a line of text
// indented by less would not compile.
const string Usage = """
    ./dev check                 load all content and name whatever is wrong with it
    ./dev shots DIR [NAME...]   write a picture of each screen, or of those named
    ./dev play                  start the game in the window, with a button that opens the developers' panel
    ./dev bench [PART...]       print timings and memory, measured in the real window; parts named (title, memory,
                                panels, scenes, sprites, map, ...) run alone
    ./dev grounds               paint each battlefield's ground and write its template from its grid file
    ./dev map                   make the world map's layout, shapes and pictures from its authored source
    ./dev battle ID [HERO[:LV]...]  open the battle test scene in the window, for battle ID with these heroes
    ./dev soak [COUNT] [SEED]   play COUNT battles to their end, from SEED, and fail on the first fault
    ./dev odds BATTLE... --level N [--with HERO,HERO] [--birthplace ID] [--tries N] [--rank Q] [--seed N] [--idle]
                            fight each battle TRIES times with no display, the party at level N in shop gear up to
                            quality Q, played as the playthrough plays or (--idle) only ending its turns; print the tally
    ./dev soak map [YEARS] [SEED]  walk the world map for YEARS of game time, from SEED, meeting what comes
    ./dev soak game [SEEDS] [FIRST] [--minutes M] [--jobs N]  play the whole game at random from the title for M game
                            minutes (30) from each seed, putting the window away, saving and loading by the settings;
                            several seeds play in N processes at once (6), and each failure names its command
    ./dev playthrough [--birthplace ID|all] [--branch N] [--from STEP] [--reload-every-step]
                            play the main story by clicks from the title to its end, and print its battles and coins;
                            --branch takes each main choice's option N, --from sets a new game forward to STEP
                            by the developers' panel (no real run, and printed as such)
    ./dev savekill [COUNT] [SEED]  kill the game COUNT times while it saves, at random moments from SEED, and check
                                that its slot always loads, with the old save or the new one
    ./dev publish [SYSTEM...]   make a folder of the game, with its own runtime, for linux-x64, win-x64 and osx-arm64,
                                or for those named, in artifacts/publish
    ./dev sides [STEP...] [--level N] [--branch N]   play each side story, or those that these steps belong to,
                                once by clicks, at the level at which it opens or at N; --branch takes each of
                                its choices' option N
    """;

try
{
    // Patterns match the whole array, case included: "check" with a further word falls through to
    // the usage, as does "shots" without a folder. A slice takes zero or more words, so "publish"
    // alone passes an empty array, which PublishCommand reads as all its systems, while "publish
    // win-x64" passes one. KillLane reads the first output line of its child as the result of the
    // load, so nothing may be printed to standard output before this point.
    return args switch
    {
        ["check"] => ContentCheck.Run(),
        ["shots", var folder, .. var names] => ShotsCommand.Run(folder, names),
        ["play"] => PlayCommand.Run(),
        ["bench", .. var bench] => BenchCommand.Run(bench),
        ["grounds"] => BattlefieldFiles.Run(),
        ["map"] => MapFiles.Run(),
        ["battle", var combat, .. var heroes] => BattleCommand.Run(combat, heroes),
        ["soak", .. var soak] => SoakCommand.Run(soak),
        ["odds", .. var odds] => OddsCommand.Run(odds),
        ["playthrough", .. var playthrough] => PlaythroughCommand.Run(playthrough),
        ["sides", .. var sides] => SidesCommand.Run(sides),
        ["savekill", .. var savekill] => SaveKillCommand.Run(savekill),
        ["publish", .. var systems] => PublishCommand.Run(systems),
        _ => Fail(Usage),
    };
}
catch (ScriptException failure)
{
    // Only the message is shown, without a stack trace; an exception of another type is not caught
    // here and ends the process with the runtime's own report.
    return Fail(failure.Message);
}

// Returns the exit code rather than exiting, so that a switch arm or the catch can return it
// directly.
static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
