namespace Shanhe.Game.Frontend;

/// <summary>Draws the face that the player put together on a leading hero's head.</summary>
public sealed class HeadFaceUI : Component
{
    private ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    /// <summary>A part without a sprite leaves its image empty.</summary>
    public void InitHero(DiyFace diyFace)
    {
        var folder = $"Character/{diyFace.heroId}/";
        Draw("hair", $"{folder}Hair/f{diyFace.hair}");
        Draw("hair2", $"{folder}Hair/fh{diyFace.hair}");
        Draw("eyes", $"{folder}Eyes/y{diyFace.eye}");
        Draw("mouth", $"{folder}Mouth/z{diyFace.mouth}");
        Draw("brow", $"{folder}Brow/m{diyFace.brow}");
        Draw("face", $"{folder}Face/l{diyFace.face}");
    }

    // A head may leave a part out.
    private void Draw(string part, string sprite)
    {
        if (UIBag.Find(part)?.Get<Image>() is { } image) image.Sprite = SpritesDataManager.GetSprite(sprite);
    }
}
