namespace Shanhe.Game.Frontend;

// The list follows the choice, and a region that the tables lack leaves no empty place.
public sealed partial class BirthplaceUI
{
    /// <summary>
    /// Brings the entry into view below the whole one before it, by whole entries, so that no card is cut through its
    /// words at the top of the list until the list's end is reached: the first two at the top, the last at the bottom.
    /// </summary>
    private void ScrollToEntry(SceneObject entry)
    {
        var list = UIBag.Get<ScrollView>(ListName);
        var shown = entry.Parent!.Children.Where(child => child.Active).ToList();
        var k = shown.IndexOf(entry);
        var overflow = entry.Parent.UiRect.Height - list.UiRect.Height;
        var step = shown.Count > 1
            ? Math.Abs(shown[1].UiRect.AnchoredPosition.Y - shown[0].UiRect.AnchoredPosition.Y)
            : 0;
        var target = overflow > 0 ? 1 - Math.Clamp((k - 1) * step, 0, overflow) / overflow : 1;
        list.StopTweens();
        list.StopMoving();
        list.TweenValue(list.VerticalPosition, target, ScrollSeconds, position => list.VerticalPosition = position);
    }

    /// <summary>Hides the map's region, name and mark and the list's entry of every id that has no record.</summary>
    private void LeaveOutEmptyPlaces()
    {
        for (var id = minId; id <= maxId; id++)
        {
            var key = id.ToString();
            if (regions.Exists(area => area.id == key)) continue;
            Log.Warning($"The tables have no birthplace \"{key}\", which the screen leaves out.");
            foreach (var name in new[] { key, key + "Text", key + "Check", EntryPrefix + key })
                UIBag.Find(name)?.Active = false;
        }
    }
}
