using System.Globalization;
using Shanhe.Desktop;
using Shanhe.Game;
using Shanhe.Game.Battle.Test;

namespace Shanhe.Dev.Battles;

/// <summary>
/// Opens the battle test scene in the real window, in a new game of its own, with a battle and the heroes to bring:
/// "1101" or "1101:5" for a hero at a level. Its button starts the battle.
/// </summary>
public static class BattleCommand
{
    private const string UsualBirthplace = "12002";

    public static int Run(string combatId, string[] heroes)
    {
        var chosen = heroes.Select(Parse).ToList();
        if (chosen.Contains(null)) return Refuse($"A hero is written as an id, or as id:level; not {string.Join(" ", heroes)}.");

        return GameWindow.Host(window =>
        {
            // A folder of its own, so that no player's settings or saves are touched.
            var folder = Directory.CreateTempSubdirectory("shanhe-battle-");
            try
            {
                GameStart.Begin(window.Setup with { DataFolder = folder.FullName });
                Stage.Step(0);
                Grid.GameFirstInitData(LeadingHero.BornIn(AreaConf.GetAreaConf(UsualBirthplace)!));
                SceneLoadController.LoadScene(SceneNames.BattleTest);
                BattleTestSceneManager? scene = null;
                while (!Stage.WantsToQuit && (scene = Stage.Scenes.Find<BattleTestSceneManager>()) is null) window.RunFrame();
                if (scene is null) return;
                (scene.combatID, scene.teamHeros) = (combatId, [.. chosen.OfType<TestHero>()]);
                scene.RefreshSummary();
                window.Run();
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
    }

    private static TestHero? Parse(string written)
    {
        var parts = written.Split(':');
        if (parts is [var id]) return new() { id = id };
        if (parts is [var withLevel, var level] && int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out var lv))
            return new() { id = withLevel, lv = lv };
        return null;
    }

    private static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
