namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's traits, in the order of the trait table, in rows of two alternating looks.</summary>
public sealed class InformationCharacteristicUI : BasePanel
{
    private const string Pattern = "characteristicItemBtn", Content = "CharacteristicContent";
    private const int Looks = 2;

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIHelper.ClearContent(UIBag[Content]);
    }

    public void Refresh()
    {
        UIHelper.ClearContent(UIBag[Content]);
        var traits = CharacteristicConf.GetAllCharacteristicConfs().Values.ToList();
        for (var index = 0; index < traits.Count; index++)
        {
            var row = UIBag[Pattern + index % Looks].Clone(UIBag[Content]);
            row.GetOrAdd<InformationCharacteristicItemUI>().SetData(traits[index]);
        }

        UIBag.Show("Text_Empty", traits.Count == 0);
        Layout.Rebuild(UIBag[Content]);
    }
}
