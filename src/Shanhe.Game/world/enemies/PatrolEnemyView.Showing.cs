namespace Shanhe.Game.World.Enemies;

// Emojis that a talk asks of this character, and the figure hidden while a refugee passes through a city.
public sealed partial class PatrolEnemyView
{
    /// <summary>Answers only a request that names this character; the bubble steps aside while the emoji plays.</summary>
    public void ExploreHeroTalkMessage(MessageData message)
    {
        if (message.data is not ExploreHeroTalkMessageData request || request.heroID != enemyHero?.conf.id) return;
        if (animManager is null) return;

        request.isAnswered = true;
        chatUI?.Active = false;
        animManager.AddEmoji(request.emoji, () =>
        {
            chatUI?.IfAlive()?.Active = true;
            request.Callback?.Invoke();
        });
    }

    public void Hide() => Show(false);

    public void Display() => Show(true);

    private void Show(bool shown)
    {
        foreach (var dust in Owner.AllInChildren<WorldParticles>(includeInactive: true))
        {
            if (shown) dust.Play();
            else dust.Stop();
        }

        chatUI?.IfAlive()?.Active = shown;
        if (shown) animManager?.Display();
        else animManager?.Hide();
    }
}
