/*
 * Shows a finished story as a title that unfolds into its text, moving the shared container so the
 * opened entry is in view. SetData fills it folded; CbOpen first has the panel close the others
 * through callBack, then unfolds and slides; CbClose folds and slides back to lastLocationX.
 */
namespace Shanhe.Game.Screens.Quests;

/// <summary>
/// A finished story's entry. Opening it closes the others and slides the list so that the entry stands at its left
/// edge, with room for the whole text.
/// </summary>
public sealed class CompleteStoryItem : Component
{
    private const float SlideSeconds = 0.1f;

    /// <summary>How far right of the list's origin an opened entry comes to rest.</summary>
    private const float OpenedInset = 25;

    [NotCloned] public Action? callBack;
    [NotCloned] public ScrollView? scrollView;
    [NotCloned] public bool isOpen;
    [NotCloned] public float lastLocationX;
    [NotCloned] public float storyInfoWidth = 800;
    [NotCloned] public ChildBag? UIBag;

    private ChildBag Bag => UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    private SceneObject Container => Owner.Parent!;

    public void SetData(StoryConf story, ScrollView? scrollView, Action? callBack)
    {
        Owner.Active = true;
        (this.callBack, this.scrollView) = (callBack, scrollView);
        Bag.SetText("Story_Name", story.title);
        Bag.SetText("Story_Name2", story.title);
        Bag.SetText("Text_Story_Des", BaseTask.GetTarget(story.description));
        Bag.OnClick("Btn_Open", CbOpen);
        Bag.OnClick("Btn_Close", CbClose);
        ShowOpen(false);
        Layout.Rebuild(Owner);
    }

    public void CbOpen()
    {
        // Runs before isOpen is set, since the callback closes each entry marked open and would
        // fold this one too.
        callBack?.Invoke();
        isOpen = true;
        Layout.Rebuild(Container);
        ShowOpen(true);
        var movement = LetMoveFreely();
        lastLocationX = Container.LocalPosition.X;
        // Cancels the entry's own offset: an entry at x = 300 gives 25 - 300 = -275, which puts it
        // 25 right of the origin.
        var targetX = OpenedInset - Owner.LocalPosition.X;
        Container.LocalPosition = new(targetX, Container.LocalPosition.Y, 0);
        var info = Bag["Story_Info"].UiRect;
        info.Size = new(storyInfoWidth, info.Size.Y);
        Layout.Rebuild(Container);
        // The container was laid out at its target with the widened text; it returns to its old x
        // so that the slide starts from there.
        Container.LocalPosition = new(lastLocationX, Container.LocalPosition.Y, 0);
        Slide(targetX, movement);
    }

    public void CbClose()
    {
        isOpen = false;
        var movement = LetMoveFreely();
        Slide(lastLocationX, movement);
        ShowOpen(false);
        Layout.Rebuild(Container);
    }

    /// <summary>
    /// Folds without sliding, because the entry being opened moves the container itself.
    /// </summary>
    public void Close()
    {
        if (!isOpen) return;
        isOpen = false;
        ShowOpen(false);
        Layout.Rebuild(Container);
    }

    private void ShowOpen(bool open)
    {
        Bag.Show("Image_Story", !open);
        Bag.Show("Story_Info", open);
    }

    /// <summary>
    /// Frees the scroll view for the slide and returns its former mode, which Slide puts back at
    /// the end.
    /// </summary>
    private ScrollMovement? LetMoveFreely()
    {
        var movement = scrollView?.Movement;
        scrollView?.Movement = ScrollMovement.Free;
        return movement;
    }

    private void Slide(float toX, ScrollMovement? movement) =>
        Container.TweenLocalPosition(new(toX, Container.LocalPosition.Y, 0), SlideSeconds)
            .Then(() => scrollView?.Movement = movement ?? ScrollMovement.Elastic);
}
