namespace Shanhe.Game.Tests.Battle.Rules;

/// <summary>A figure that shows what it is told, and finishes when the test says so.</summary>
internal sealed class HeldShow : IBattleHeroShow
{
    public readonly List<string> shown = [];
    private readonly List<Action> waiting = [];

    public void PlayOnce(string animation, Action done) => Hold(animation, done);
    public void PlayEffect(string effect, Action done) => Hold(effect, done);
    public void ShowFloatingText(string template, string text, Sprite? icon, Action done) => Hold(template, done);

    public void Finish()
    {
        var finishing = waiting.ToList();
        waiting.Clear();
        finishing.ForEach(done => done());
    }

    private void Hold(string what, Action done)
    {
        shown.Add(what);
        waiting.Add(done);
    }
}
