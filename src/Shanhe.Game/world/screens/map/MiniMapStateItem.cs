namespace Shanhe.Game.World.Screens.Map;

/// <summary>A city's nation on the far view: its flag, in the nation's colour, with the nation's sign on it.</summary>
public sealed class MiniMapStateItem : Component
{
    public void InitData(NationConf? nation, Action onTap, Vector2 position)
    {
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        Owner.LocalPosition = position.WithZ();
        Owner.Active = true;
        if (bag["Text_ShiliName"].AllInChildren<Text>(includeInactive: true).FirstOrDefault() is { } sign)
            sign.Value = nation?.flagName ?? "";
        bag.SetColor("Image_FlagIcon", nation?.stateColor ?? Color.White);
        Owner.GetOrAdd<Button>().Clicked.Set(onTap);
    }
}
