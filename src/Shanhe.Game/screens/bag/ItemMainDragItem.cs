namespace Shanhe.Game.Screens.Bag;

/// <summary>
/// Lets an entry of a list be dragged from its cell to another: dropped on an empty cell it moves there, on another
/// entry the two swap, anywhere else it goes back. The start cell keeps a greyed copy while the drag lasts. Cells are
/// tagged "Cell" and entries "Good"; an entry has a child "mask" that greys its copy.
/// </summary>
public sealed class ItemMainDragItem : Component, IDragTarget
{
    public const string CellTag = "Cell";
    public const string EntryTag = "Good";
    private const string MaskName = "mask";

    [NotCloned] public SceneObject? beginParentTransform;
    [NotCloned] public SceneObject? topOfUiT;
    public bool isClone = true;
    [NotCloned] public SceneObject? cloneCell;
    public float changeTime = 0.15f;
    public float backTime = 0.2f;
    [NotCloned] public bool isMove;

    /// <summary>Raised once for every finished drag, as it is dropped and before the entries have moved.</summary>
    public readonly Signal<ItemMainListEventStruct> dragCallBack = new();

    private bool isDragging;

    public void OnBeginDrag(PointerEvent e)
    {
        topOfUiT ??= Owner.Parent?.GetInParents<Canvas>()?.Owner;
        isDragging = topOfUiT is not null && Owner.Parent != topOfUiT && !isMove;
        if (!isDragging) return;

        beginParentTransform = Owner.Parent;
        SetTakesHits(Owner, false);
        if (isClone) MakeCopy();
        Owner.SetParent(topOfUiT, keepWorldPosition: true);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isDragging || topOfUiT is null) return;
        var at = topOfUiT.UiRect.ScreenToLocal(e.Position);
        Owner.LocalPosition = new(at, Owner.LocalPosition.Z);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!isDragging || beginParentTransform is not { } start) return;
        isDragging = false;
        cloneCell?.Destroy();
        cloneCell = null;

        var go = e.Hit;
        var target = start;
        if (go is not null && go.Tag == CellTag && go != start)
        {
            target = go;
            MoveInto(Owner, target, changeTime);
        }
        else if (go is not null && go.Tag == EntryTag && go.Parent is { } other && go.Get<ItemMainDragItem>() is { } swapped)
        {
            target = other;
            SetTakesHits(go, false);
            go.SetParent(topOfUiT, keepWorldPosition: true);
            MoveInto(go, start, changeTime, swapped);
            MoveInto(Owner, target, changeTime);
        }
        else
        {
            MoveInto(Owner, start, backTime);
        }

        dragCallBack.Fire(new(start, target));
    }

    public void MoveTo(Vector3 position, float duration, Action? action)
    {
        isMove = true;
        Owner.TweenPosition(position, duration).Then(() =>
        {
            isMove = false;
            action?.Invoke();
        });
    }

    public static void SetPosAndParent(SceneObject entry, SceneObject parent)
    {
        entry.SetParent(parent);
        entry.LocalPosition = Vector3.Zero;
    }

    private void MoveInto(SceneObject entry, SceneObject cell, float duration, ItemMainDragItem? mover = null) =>
        (mover ?? this).MoveTo(cell.Position, duration, () =>
        {
            SetPosAndParent(entry, cell);
            SetTakesHits(entry, true);
        });

    /// <summary>The copy is made with the entry already let through, so a drop on the start cell finds the cell.</summary>
    private void MakeCopy()
    {
        var copy = Owner.Clone(beginParentTransform);
        copy.SiblingIndex = Owner.SiblingIndex;
        copy.Tag = "";
        copy.Get<Button>()?.Interactable = false;
        if (copy.Get<ItemMainDragItem>() is { } drag) drag.Enabled = false;
        if (copy.Children.FirstOrDefault(child => child.Name == MaskName) is { } mask) mask.Active = true;
        cloneCell = copy;
    }

    private static void SetTakesHits(SceneObject entry, bool takesHits)
    {
        if (entry.Get<Image>() is { } image) image.TakesHits = takesHits;
    }
}
