namespace Shanhe.Game.World.Enemies;

// Shouts in a bubble over the figure: shown for the talk time, then silent for the interval, in turn. A figure with
// nothing to shout shows "..." all the while.
public partial class PatrolEnemyController
{
    private const string NothingToSay = "...";
    private const int ShoutDecimals = 2;

    /// <summary>Starts the turn anew at a random point, so that figures side by side do not shout as one.</summary>
    public void MiniTalkStart()
    {
        StopMiniTalk();
        if (MathUtil.RandInt(0, 3) > 1) stopMiniTime = MathUtil.GetFloatRandom(0, Conf.talkInterval, ShoutDecimals);
        else talkMiniTime = MathUtil.GetFloatRandom(0, Conf.talkTime, ShoutDecimals);
    }

    public void StopMiniTalk()
    {
        if (Conf.shoutStand is not { Count: > 0 })
        {
            ShowMiniTalk();
            return;
        }

        stopMiniTime = Conf.talkInterval;
        view?.PopChatUI();
    }

    public void ShowMiniTalk()
    {
        var shout = Conf.shoutStand is { Count: > 0 } shouts ? shouts[MathUtil.RandInt(0, shouts.Count)] : NothingToSay;
        view?.ShowChat(shout);
        talkMiniTime = Conf.talkTime;
    }

    private void RunShoutTimers()
    {
        var delta = Stage.Time.Delta;
        if (talkMiniTime > 0 && (talkMiniTime -= delta) <= 0)
        {
            talkMiniTime = 0;
            StopMiniTalk();
        }

        if (stopMiniTime > 0 && (stopMiniTime -= delta) <= 0)
        {
            stopMiniTime = 0;
            ShowMiniTalk();
        }
    }
}
