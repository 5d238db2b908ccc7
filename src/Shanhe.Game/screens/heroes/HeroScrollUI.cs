namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// The party as a strip of entries, the leading hero first, each in the slot of its place in the party. Building it
/// selects the leading hero; a selection tells the page that opened the strip.
/// </summary>
public sealed class HeroScrollUI : BasePanel
{
    private const string CountFormat = "{0}/{1}";

    [NotCloned] public Dictionary<Hero, HeroItemButton> heroItems = [];
    [NotCloned] public SceneObject? heroScrollContent;
    [NotCloned] public Action<Hero>? clickHero;
    [NotCloned] public int btnIndex;

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        clickHero = null;
    }

    public void InitUI(Action<Hero>? clickHero, int btnIndex)
    {
        (this.clickHero, this.btnIndex) = (clickHero, btnIndex);
        heroScrollContent = UIBag["heroScrollContent"];
        RefreshNPC();
    }

    public void RefreshNPC()
    {
        RemoveAllHeroItem();
        var team = Grid.userData.team;
        List<Hero?> places = [team.player, .. team.heroes];
        heroItems = [];
        AddSlots(places.Count);
        for (var index = 0; index < places.Count; index++)
        {
            if (places[index] is { } hero) ShowDefaultHeroItem(index, hero);
        }

        heroItems.Values.FirstOrDefault()?.SetCheck();

        // Gaps that a change of order leaves are no heroes, so they do not count.
        UIBag.SetText("Text_Team_Num", string.Format(CountFormat, places.Count(hero => hero is not null), Global.Config.teamHero_max));
    }

    public void RemoveAllHeroItem()
    {
        foreach (var entry in heroItems.Values) entry.Owner.Destroy();
        heroItems = [];
    }

    public void ShowDefaultHeroItem(int index, Hero hero)
    {
        var slot = LiveSlots()[index];
        var entry = UIBag["HeroItem"].Clone(slot);
        entry.Active = true;
        entry.LocalPosition = Vector3.Zero;
        var button = entry.GetOrAdd<HeroItemButton>();
        button.Init(hero, index, this, btnIndex);
        heroItems[hero] = button;

        // The leading hero heads the party whatever the order of the others, so he neither moves nor is moved.
        if (entry.Get<ItemMainDragItem>() is not { } drag) return;
        drag.Enabled = index > 0;
        entry.Tag = index > 0 ? ItemMainDragItem.EntryTag : "";
        drag.dragCallBack.Set(ItemDrag);
    }

    /// <summary>
    /// Slot 0 is the leading hero's and slot k holds member k - 1, so a drop swaps those two members; a drop from or onto
    /// the leading hero's slot, or back onto its own, changes nothing.
    /// </summary>
    public void ItemDrag(ItemMainListEventStruct drop)
    {
        var slots = LiveSlots();
        var (from, to) = (slots.IndexOf(drop.FromObject), slots.IndexOf(drop.ToObject));
        if (from <= 0 || to <= 0 || from == to) return;
        Grid.userData.team.ChangeHeroIndex(to - 1, from - 1);
    }

    public void CancelCheck(HeroItemButton itemButton)
    {
        foreach (var entry in heroItems.Values.Where(entry => entry != itemButton && entry.isSelect)) entry.CancelCheck();
    }

    public void RefreshHeroInfo(Hero hero) => clickHero?.Invoke(hero);

    /// <summary>A reward may take the party past its usual size, so slots are added as the party needs them.</summary>
    private void AddSlots(int count)
    {
        for (var i = LiveSlots().Count; i < count; i++)
        {
            var slot = UIBag["HeroSlot"].Clone(heroScrollContent!);
            (slot.Active, slot.Name, slot.Tag) = (true, "HeroSlot", i > 0 ? ItemMainDragItem.CellTag : "");
        }
    }

    private List<SceneObject> LiveSlots() => [.. heroScrollContent!.Children.Where(slot => !slot.IsDoomed)];
}
