namespace Shanhe.Game.Cities.Tavern;

/// <summary>
/// Gifts for a tavern hero: what he likes, how he stands with the player, and the goods of the bag that can be given.
/// A gift opens the goods pop-up, whose give button hands it over; he thanks the player in the talk box.
/// </summary>
public sealed class HeroGiftUI : BasePanel
{
    private const string TalkBox = "Meettalk";
    private const string HeroPart = "2";

    /// <summary>The gift announced: one rise of this value item.</summary>
    private static readonly string FriendshipItem = ValueItemConf.GetTypeStr(ValueItemType.HeroFriendly);

    [NotCloned] public Hero? hero;

    private ItemTableUI Gifts => UIBag.Get<ItemTableUI>("ItemTable");

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        Gifts.CbClickItem.Add(ClickItemCallback);
    }

    public void SetData(Hero hero, Action removeUIAction)
    {
        this.hero = hero;
        MessageCenter.Add(this, nameof(RefreshMeatrailBag));
        UIBag.Hide(TalkBox);
        UIBag.OnClick("Image_Close", () =>
        {
            HeadUIManager.GetInstance.RemoveBagtemInfoUI();
            removeUIAction();
        });
        InitUI();
        RefreshUI();
    }

    public void InitUI()
    {
        if (hero is null) return;
        hero.CreateTalkHead(UIBag["Character"]);
        UIBag.SetText("HeroName", hero.GetName());
        UIBag.SetSprite("Image_SoliderType", hero.soldier.TypeConf.GetIcon());
        UIBag.SetText("HobbiesNum", ItemSecondTypeConf.GetItemSecondTypeConf(hero.conf.hobbies).name);
    }

    public void RefreshUI()
    {
        if (hero is null) return;
        var gifts = Grid.userData.materialBag.GetAllGift();
        Gifts.RefreshUI(gifts);
        UIBag.Show("Text_None_Plate", gifts.Count == 0);
        var points = Grid.userData.GetHeroFriendly(hero.heroId);
        var level = Hero.GetHeroFriendly(points);
        UIBag.SetText("Friendly_Num", points);
        UIBag.SetText("Friendly_Level", HeroFriendlyLevelConf.GetHeroFriendlyLevelConf(level)?.name);
        UIBag.Show("Friendly_LevelMax", level == HeroFriendlyType.Siblings);
    }

    public void ClickItemCallback(ItemMainTableEventStruct tapped)
    {
        if (hero is not null) HeadUIManager.GetInstance.ShowBagItemInfoUI(hero, tapped.item, true, true, true);
    }

    /// <summary>
    /// A gift was given. The grid shows the bag as it is now at once, so that a spent gift cannot be given twice;
    /// then he says his thanks, if his kind of person has words for it.
    /// </summary>
    public void RefreshMeatrailBag()
    {
        if (hero is null) return;
        PopBoxUICanvas.GetInstance.ShowPopBox(hero.heroId, 1, ValueItemConf.GetValueItemConf(FriendshipItem)?.name);
        RefreshUI();
        if (Thanks(hero) is not { } line) return;

        var talk = DialogueUI.ShowHosted(UIBag, TalkBox);
        talk.SetData([line], [hero.heroId], [HeroPart], null, null, () =>
        {
            UIBag.Hide(TalkBox);
            RefreshUI();
        }, closesAtEnd: false, null, null);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        MessageCenter.Remove(this);
    }

    private static string? Thanks(Hero hero)
    {
        if (hero.conf.personality is not { } personality)
        {
            DebugLog.LogWarning($"Hero {hero.heroId} has no personality, so no words of thanks.");
            return null;
        }

        var lines = PersonalityTalkConf.GetHeroPersonalityConf(personality.id, hero.conf.gender)?.gifttext;
        if (lines is null) DebugLog.LogWarning($"PersonalityTalk has nothing for {personality.id} and {hero.conf.gender}.");
        return lines is { Count: > 0 } ? lines[MathUtil.RandInt(0, lines.Count)] : null;
    }
}
