/*
 * Each tab button runs its own Cb method, which calls Open and keeps the returned panel in that
 * tab's field. Open first pops what is shown, then pushes the new panel by its type name and
 * lights its button. The fields are the record of what may be open: OpenTabs reads them when the
 * next tab is chosen or the book is left.
 */
namespace Shanhe.Game.Screens.Info;

/// <summary>
/// The encyclopedia: nine tabs over the game's tables, each a panel of its own of which one is open at a time. Every
/// showing starts on the heroes; tapping the open tab builds its list again.
/// </summary>
public sealed class InformationPicsUI : BasePanel
{
    [NotCloned] public InformationHeroUI? informationHeroUI;
    [NotCloned] public InformationSoliderUI? informationSoliderUI;
    [NotCloned] public InformationPlaceUI? informationPlaceUI;
    [NotCloned] public InformationResourceUI? informationResourceUI;
    [NotCloned] public InformationCityUI? informationCityUI;
    [NotCloned] public InformationSkillUI? informationSkillUI;
    [NotCloned] public InformationCharacteristicUI? informationCharacteristicUI;
    [NotCloned] public InformationStateUI? informationStateUI;
    [NotCloned] public InformationEquipUI? informationEquipUI;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Button_Hero", CbHeros);
        UIBag.OnClick("Button_Solider", CbSoliders);
        UIBag.OnClick("Button_Place", CbPlace);
        UIBag.OnClick("Button_Resource", CbResources);
        UIBag.OnClick("Button_City", CbCities);
        UIBag.OnClick("Button_Skill", CbSkill);
        UIBag.OnClick("Button_Characteristic", CbCharacteristic);
        UIBag.OnClick("Button_State", CbState);
        UIBag.OnClick("Button_Equip", CbEquip);
    }

    public override void Init()
    {
        base.Init();
        // Undoes any offset that Content kept from an earlier showing.
        UIBag["Content"].UiRect.AnchoredPosition = Vector2.Zero;
        CbHeros();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        // The tab panels were pushed through panelUIManager, so they are popped here along with
        // the book.
        ClearAllPanel();
    }

    public void CbHeros() => informationHeroUI = Open<InformationHeroUI>(Tab.Hero);

    public void CbSoliders() => informationSoliderUI = Open<InformationSoliderUI>(Tab.Solider);

    public void CbPlace() => informationPlaceUI = Open<InformationPlaceUI>(Tab.Place);

    public void CbResources() => informationResourceUI = Open<InformationResourceUI>(Tab.Resource);

    public void CbCities() => informationCityUI = Open<InformationCityUI>(Tab.City);

    public void CbSkill() => informationSkillUI = Open<InformationSkillUI>(Tab.Skill);

    public void CbCharacteristic() => informationCharacteristicUI = Open<InformationCharacteristicUI>(Tab.Characteristic);

    public void CbState() => informationStateUI = Open<InformationStateUI>(Tab.State);

    public void CbEquip() => informationEquipUI = Open<InformationEquipUI>(Tab.Equip);

    /// <summary>Closes whichever tab is open and lights no tab.</summary>
    public void ClearAllPanel()
    {
        // The fields are set to null only after this loop, because OpenTabs finds the panels
        // through them; the other way round nothing would be popped.
        foreach (var panel in OpenTabs) panelUIManager?.Pop(panel);
        (informationHeroUI, informationSoliderUI, informationPlaceUI) = (null, null, null);
        (informationResourceUI, informationCityUI, informationSkillUI) = (null, null, null);
        (informationCharacteristicUI, informationStateUI, informationEquipUI) = (null, null, null);
        ClearBtnState();
    }

    public void ClearBtnState()
    {
        foreach (var tab in Enum.GetValues<Tab>()) ShowTab(tab, false);
    }

    /// <summary>
    /// OfType drops the null fields, and IsShown skips a panel that is no longer showing. A new
    /// tab's field must be listed here and reset in ClearAllPanel, or its panel would stay open
    /// beneath the next one.
    /// </summary>
    private IEnumerable<BasePanel> OpenTabs =>
        new BasePanel?[]
        {
            informationHeroUI, informationSoliderUI, informationPlaceUI, informationResourceUI, informationCityUI,
            informationSkillUI, informationCharacteristicUI, informationStateUI, informationEquipUI,
        }.OfType<BasePanel>().Where(panel => panel.IsShown);

    /// <summary>
    /// Gives null when there is no manager or the push yields nothing, and the caller's field is
    /// then null too.
    /// </summary>
    private T? Open<T>(Tab tab) where T : BasePanel
    {
        // Clearing must come before the push and the lighting, since it turns off the light of
        // each tab. The caller stores the new panel only after this method returns, so the reset
        // of the fields does not lose it.
        ClearAllPanel();
        var panel = panelUIManager?.Push(typeof(T).Name)?.Need<T>();
        ShowTab(tab, true);
        return panel;
    }

    private void ShowTab(Tab tab, bool chosen)
    {
        // Two pictures per button swap places: Hero with chosen true shows Button_Hero_Select and
        // hides Button_Hero_UnSelect.
        UIBag.Show($"Button_{tab}_Select", chosen);
        UIBag.Show($"Button_{tab}_UnSelect", !chosen);
    }

    /// <summary>The tabs, by the names of their buttons.</summary>
    private enum Tab
    {
        /// <summary>
        /// Member names are pasted into the picture names by ShowTab, so their spelling must match
        /// the template: Solider gives Button_Solider_Select.
        /// </summary>
        Hero,
        Solider,
        Place,
        Resource,
        City,
        Skill,
        Characteristic,
        State,
        Equip,
    }
}
