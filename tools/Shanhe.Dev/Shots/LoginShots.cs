namespace Shanhe.Dev.Shots;

public static class LoginShots
{
    /// <summary>The way in on a new device, with the pointer over the sun, one of the parts of the painting that admit.</summary>
    [Shot]
    public static Player LoginAccountUI()
    {
        var player = GamePlayer.OnTitle().Settle();
        return player.MoveTo(Aim.Middle(player.Find("btn_2"))).Settle();
    }
}
