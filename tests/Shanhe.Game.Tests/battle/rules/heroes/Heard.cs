namespace Shanhe.Game.Tests.Battle.Rules.Heroes;

/// <summary>Stands in for the battle's screens: notes the messages it is given, and calls back those that wait on it where no real panel does.</summary>
internal sealed class Heard : Component
{
    private readonly List<string> heard = [];

    public static Heard Listen(params string[] names)
    {
        var screens = new SceneObject("Screens").Add<Heard>();
        foreach (var name in names) MessageCenter.Add(screens, name, nameof(Hear));
        return screens;
    }

    public void Hear(MessageData message)
    {
        heard.Add(message.msgName);
        if (!BattleSceneUIManager.Answers(message.msgName)) (message.data as Action)?.Invoke();
    }

    public int Count(string name) => heard.Count(each => each == name);

    public string Take()
    {
        var said = string.Join(' ', heard);
        heard.Clear();
        return said;
    }
}
