/*
 * Runs the alms talk from first tap to the walk away. ShowChat raises inMeeting and offers the
 * choices; CbAlms checks the purse and picks the reply; AlmsSuccess, called back from that reply,
 * takes the coins and sends him off. Each way out of the talk has to reach EndMeeting, or he would
 * not answer again.
 */
using System.Globalization;

namespace Shanhe.Game.World.Refugees;

// The talk with a refugee: alms, or a word and farewell. Only one who stands waiting answers.
public sealed partial class RefugeeControl
{
    private const string CoinId = "6101";
    private const string MoneyParameter = "moneyvalue";

    public override void ShowChat()
    {
        if (refugee.state != PlayerState.IDLE || inMeeting) return;
        inMeeting = true;
        StopMiniTalk();

        var options = TalkMenu.Build(RefugeeConf.option, new Dictionary<string, Action>
        {
            [TalkMenu.Alms] = () => CbAlms(TalkMenu.Alms, RefugeeConf.money),
            [TalkMenu.Leave] = () => DialogueController.ShowNPCChat(GetOptionTalk(TalkMenu.Leave), EndMeeting),
        });
        DialogueController.ShowNPCChat(Conf.chatid, options,
            new() { [MoneyParameter] = RefugeeConf.money.ToString(CultureInfo.InvariantCulture) });
    }

    public void CbAlms(string key, int money)
    {
        if (Grid.userData.coin < money)
        {
            DialogueController.ShowNPCChat(RefugeeConf.failtalk, EndMeeting);
            return;
        }

        if (GetPrefecture() is not { } prefecture)
        {
            EndMeeting();
            return;
        }

        // The count is read before ArmsRefugee records this gift, hence the + 1: with 2 already
        // helped, entry 3 is looked up. Without an entry charity is null, which gives the ordinary
        // alms reply and no rewards.
        var charity = RefugeeConf.charity.GetValueOrDefault(prefecture.GetArmsRefugeeCount(refugee) + 1);
        DialogueController.ShowNPCChat(charity?.chatId ?? GetOptionTalk(key), () =>
        {
            AlmsSuccess(money, charity);
            EndMeeting();
        });
    }

    public void AlmsSuccess(int money, Charity? charity)
    {
        // Both lookups come before any change, so a missing prefecture or city costs the player
        // nothing.
        if (GetPrefecture() is not { } prefecture) return;
        if (CityConf.GetCityConfByPrefectureID(prefecture.id).FirstOrDefault() is not { } city)
        {
            DebugLog.LogError($"The refugee {refugee.id} has no city to walk to in {prefecture.id}.");
            return;
        }

        var target = Grid.map.mapBaseConf?.GetCityPosition(city.id) ?? Vector3.Zero;
        Grid.userData.AddCoin(-money);
        refugee.SetTargetPos(target.X, target.Y);
        prefecture.ArmsRefugee(refugee);
        PopBoxUICanvas.GetInstance.ShowPopBox(CoinId, -money);
        // Needs the target set above, since MoveUpdateWithFrame walks towards it; from here
        // ShowChat turns the player away.
        ChangeState(PlayerState.MOVE);
        Grid.userData.CheckIsOverAchievement();
        if (charity is not null) DialogueController.SetRewards(charity.awards, null, BattleType.None, EnemyType.None, -1);
    }

    private void EndMeeting() => inMeeting = false;
}
