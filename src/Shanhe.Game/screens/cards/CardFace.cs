namespace Shanhe.Game.Screens.Cards;

/// <summary>Draws a card into its frame: each type of card has a frame of its own under "Icon", named by the type's id.</summary>
public static class CardFace
{
    public const string Frames = "Icon";
    public const string PicturePrefix = "Icon_";

    /// <summary>A card whose type or frame is missing shows no frame, rather than failing.</summary>
    public static void Show(ChildBag bag, CardConf card)
    {
        foreach (var frame in bag[Frames].Children) frame.Active = false;
        if (card.type is not { } type || bag.Find(type.id) is not { } chosen) return;

        chosen.Active = true;
        if (bag.Find(PicturePrefix + type.id) is not null) bag.SetSpriteAt(PicturePrefix + type.id, type.iconUrl + card.picture);
    }
}
