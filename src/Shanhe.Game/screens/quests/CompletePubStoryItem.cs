namespace Shanhe.Game.Screens.Quests;

/// <summary>
/// A kind of commission: its title, icon and the player's count, and when opened its achievements, each marked once
/// the count reaches it. Opening brings the entry to the top of the list.
/// </summary>
public sealed class CompletePubStoryItem : Component
{
    private const string Rows = "PubAchievementContent", Block = "PubAchievementImage", CountWord = "次";

    /// <summary>The room below the last achievement row.</summary>
    private const float BlockMargin = 20;

    [NotCloned] public ChildBag? UIBag;
    [NotCloned] public Vector2 lastPosition;

    private ChildBag Bag => UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    private SceneObject Container => Owner.Parent!;

    /// <summary>The entries open and close by themselves, so the list's callback is not kept.</summary>
    public void SetData(TaskTypeConf kind, Action? callBack)
    {
        Owner.Active = true;
        lastPosition = new(Container.LocalPosition.X, Container.LocalPosition.Y);
        var count = Grid.userData.task.completePubCount.GetValueOrDefault(kind.pubTaskType);
        Bag.SetText("Title_pub1", kind.title);
        Bag.SetSprite("Image_PubIcon", SpritesDataManager.GetSprite("Icon/PubIcon/" + kind.icon));
        Bag.SetText("Text_num", count);
        UIHelper.ClearContent(Bag[Rows]);
        foreach (var achievement in PubAchievementConf.GetPubAchievementConfs(kind.pubTaskType) ?? [])
        {
            // The content has no achievement without its trait; one would show its count alone.
            var trait = CharacteristicConf.GetCharacteristicConf(achievement.characteristic);
            var row = Bag.AddRow(Rows, "PubAchievementItem");
            row.SetText("Text_Characteristic", trait?.name);
            row.Show("Image_Get", count >= achievement.count);
            row.SetText("Text_Pub_Des", kind.title + achievement.count + CountWord);
            row.SetSprite("Image_Characteristic", trait?.GetQualityImage());
        }

        Bag.OnClick("Btn_Open", CbOpen);
        Bag.OnClick("Btn_Close", CbClose);
        CbClose();
    }

    public void CbOpen()
    {
        var entryY = Owner.LocalPosition.Y;
        lastPosition = new(Container.LocalPosition.X, Container.LocalPosition.Y);
        Container.LocalPosition = new(lastPosition.X, -entryY, 0);
        ShowOpen(true);
        RefreshLayout();
    }

    public void CbClose()
    {
        Container.LocalPosition = new(lastPosition.X, lastPosition.Y, 0);
        ShowOpen(false);
        RefreshLayout();
    }

    public void RefreshLayout()
    {
        Layout.Rebuild(Bag[Rows]);
        var block = Bag[Block].UiRect;
        block.Size = new(block.Size.X, Bag[Rows].UiRect.Size.Y + BlockMargin);
        Layout.Rebuild(Bag["OpenPubTypeInfo"]);
        Layout.Rebuild(Owner);
        Layout.Rebuild(Container);
    }

    private void ShowOpen(bool open)
    {
        Bag.Show(Block, open);
        Bag.Show("Btn_Close", open);
        Bag.Show("Btn_Open", !open);
    }
}
