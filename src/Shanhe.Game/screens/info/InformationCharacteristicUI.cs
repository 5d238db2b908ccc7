namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's traits, in the order of the trait table, in rows of two alternating looks.</summary>
public sealed class InformationCharacteristicUI : InformationListPanel<InformationCharacteristicItemUI>
{
    private const string Pattern = "characteristicItemBtn";
    private const int Looks = 2;

    protected override string Content => "CharacteristicContent";

    /// <summary>Rows alternate between the two looks.</summary>
    public override void Refresh() =>
        Fill(CharacteristicConf.GetAllCharacteristicConfs().Values, index => Pattern + index % Looks, (row, trait) => row.SetData(trait));
}
