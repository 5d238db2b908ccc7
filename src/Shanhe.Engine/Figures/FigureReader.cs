/*
 * Builds a figure by reading its base files first and then applying its own elements on top, so a
 * file need only state what differs. Bones, slots and skins take effect as they are met, and may
 * refer only to what has been defined before them. Animations are merely collected as nodes, by
 * name, and turned into tracks once all files are done, because tracks hold indices and a later
 * file can still move slots. All the files share one reader, and so one figure.
 */
namespace Shanhe.Engine.Figures;

/// <summary>Reads a ".figure" file over the one that it is based on. A faulty element is reported and left out.</summary>
internal sealed class FigureReader(AssetStore store, string name)
{
    /// <summary>
    /// Also what ends a circle of bases: the file asked for has depth 0, and a base that would be
    /// at depth 9 is reported instead of read.
    /// </summary>
    private const int DeepestBase = 8;

    private readonly TemplateValues values = new(store);
    private readonly Figure figure = new(name);

    /// <summary>Read last, when every bone and slot has its final index.</summary>
    private readonly OrderedDictionary<string, TemplateNode> animations = [];

    /// <summary>
    /// Gives a figure even when the file cannot be read; it then has nothing but an empty default
    /// skin.
    /// </summary>
    public static Figure Read(AssetStore store, string file)
    {
        var reader = new FigureReader(store, Path.GetFileNameWithoutExtension(file));
        reader.ReadFile(file, 0);
        foreach (var (animation, node) in reader.animations) reader.figure.Animations[animation] = reader.ReadAnimation(animation, node);
        return reader.figure;
    }

    private void ReadFile(string file, int depth)
    {
        if (TemplateNode.Read(store, file) is not { } root) return;
        root.AllowOnly("base");
        // With several bases, each is read over those named before it.
        foreach (var basis in root.Find("base")?.Words ?? [])
        {
            var baseFile = $"{AssetStore.ResourceFolder}{basis}.figure";
            if (store.Has(baseFile) && depth < DeepestBase) ReadFile(baseFile, depth + 1);
            else root.Report($"\"{basis}\" does not exist, or is based on this figure");
        }

        foreach (var node in root.Children)
        {
            if (node.Required("name")?.Value is not { } defined) continue;
            switch (node.Tag)
            {
                case "Bone": ReadBone(node, defined, -1); break;
                case "Slot": ReadSlot(node, defined); break;
                case "Skin": ReadSkin(node, defined); break;
                case "Animation": DefineAnimation(node, defined); break;
                default: node.Report("expected a <Bone>, <Slot>, <Skin> or <Animation>"); break;
            }
        }
    }

    private Pose ReadPose(TemplateNode node, Pose before) =>
        new(values.Read(node, "at", before.Shift), values.Read(node, "turn", before.Turn), values.Read(node, "scale", before.Scale));

    private int FindBone(TemplateNode node, string attribute, int otherwise)
    {
        if (node.Find(attribute) is not { } named) return otherwise;
        var index = figure.BoneIndex(named.Value);
        if (index < 0) named.Report("there is no such bone so far");
        return index < 0 ? otherwise : index;
    }

    /// <summary>
    /// A known bone keeps its index and changes only where the element says so. The enclosing
    /// element is the parent of a new bone only; a known one moves only by its "parent" attribute.
    /// </summary>
    private void ReadBone(TemplateNode node, string bone, int enclosing)
    {
        node.AllowOnly("name", "parent", "at", "turn", "scale");
        var index = figure.BoneIndex(bone);
        if (index < 0)
        {
            index = figure.Bones.Count;
            figure.Bones.Add(new(bone, FindBone(node, "parent", enclosing), Pose.None));
        }
        else if (FindBone(node, "parent", -1) is >= 0 and var parent)
        {
            // Keeps each bone after its parent in the list. This also rules out circles, as a bone
            // can be neither its own parent nor its descendant's child.
            if (parent < index) figure.Bones[index] = figure.Bones[index] with { Parent = parent };
            else node.Report("a bone's parent must have been defined before it");
        }

        figure.Bones[index] = figure.Bones[index] with { Rest = ReadPose(node, figure.Bones[index].Rest) };
        foreach (var child in node.Children)
        {
            if (child.Required("name") is { } childName) ReadBone(child, childName.Value, index);
        }
    }

    private void ReadSlot(TemplateNode node, string slotName)
    {
        node.AllowOnly("name", "bone", "before", "at", "turn", "scale", "opacity", "sprite", "color");
        var index = figure.SlotIndex(slotName);
        // The bone of -1 marks a new slot that has not been given one, and is caught below.
        var old = index < 0 ? new(slotName, -1, Pose.None, 1) : figure.Slots[index];
        var slot = new Slot(slotName, FindBone(node, "bone", old.Bone), ReadPose(node, old.Placement), values.Read(node, "opacity", old.Opacity));
        if (slot.Bone < 0)
        {
            node.Report("a new slot needs a bone");
            return;
        }

        // The old entry goes first, so that the position looked up next is right for the shortened
        // list. With slots a, b, c, putting c before a leaves a, b, finds 0 and gives c, a, b.
        // Without "before", a known slot returns to its old position and a new one goes to the
        // end, as does one whose "before" is unknown.
        if (index >= 0) figure.Slots.RemoveAt(index);
        if (node.Find("before") is { } next && (index = figure.SlotIndex(next.Value)) < 0) next.Report("there is no such slot so far");
        figure.Slots.Insert(index < 0 ? figure.Slots.Count : index, slot);
        ReadPart(node, slotName, figure.Skins[Figure.DefaultSkin]);
    }

    private void ReadSkin(TemplateNode node, string skinName)
    {
        // A known skin is carried on from its present state, and a new one starts from the default
        // skin as it stands here, so the order of the elements matters.
        var skin = figure.Skins[skinName] = (figure.FindSkin(skinName) ?? figure.Skins[Figure.DefaultSkin]).Copy(skinName);
        foreach (var part in node.Children)
        {
            part.AllowOnly("slot", "sprite", "color");
            if (part["slot"] is { } slot && figure.SlotIndex(slot) >= 0) ReadPart(part, slot, skin);
            else part.Report("there is no such slot");
        }
    }

    private void ReadPart(TemplateNode node, string slot, Skin skin)
    {
        var before = skin.Parts.GetValueOrDefault(slot, new(null, Color.White));
        // An empty attribute takes the sprite away, whereas a missing one keeps the sprite from
        // before.
        var sprite = node["sprite"] == "" ? null : values.Read(node, "sprite", before.Sprite);
        skin.Parts[slot] = new(sprite, values.Read(node, "color", before.Color));
    }

    private void DefineAnimation(TemplateNode node, string animation)
    {
        node.AllowOnly("name", "length", "like");
        // Without "like", the element replaces the whole animation of that name. With it, the
        // model's children come first, so that the new ones override them in ReadAnimation. An
        // animation may be like its own name, and so extend the one from a base file.
        if (node.Find("like") is not { } like) animations[animation] = node;
        else if (animations.TryGetValue(like.Value, out var model))
            animations[animation] = model.With(node.Attributes) with { Children = [.. model.Children, .. node.Children] };
        else like.Report("there is no such animation so far");
    }

    private FigureAnimation ReadAnimation(string animation, TemplateNode node)
    {
        // A later track replaces an earlier one of the same bone and kind, and a later event its namesake.
        Dictionary<(int Index, TrackKind Kind), Track> tracks = [];
        Dictionary<string, float> events = [];
        foreach (var child in node.Children)
        {
            if (child.Tag != "Event") ReadTrack(child, tracks);
            else if (child.Required("name") is { } called) events[called.Value] = values.Read(child, "at", 0f);
        }

        // The 0 gives Max something to work on when there are no tracks or events. The stated
        // length can only lengthen the animation: with a last key at 0.5, an event at 0.7 and a
        // length of 0.6, it lasts 0.7.
        var last = tracks.Values.Select(track => track.Keys[^1].Time).Concat(events.Values).Append(0).Max();
        // Events are sorted by time, then name, because FigurePlayer walks through them in order
        // and stops at the first that is not yet due.
        return new(animation, Math.Max(last, values.Read(node, "length", 0f)), [.. events.Select(e => (e.Value, e.Key)).Order()])
        {
            Tracks = [.. tracks.Select(entry => (entry.Key.Index, entry.Value))],
        };
    }

    /// <summary>One element holds the tracks of one bone or slot, an attribute each.</summary>
    private void ReadTrack(TemplateNode node, Dictionary<(int, TrackKind), Track> tracks)
    {
        var isSlot = node["slot"] is not null;
        // With neither attribute, the bone looked up is null, which matches none and is reported
        // below.
        var index = isSlot ? figure.SlotIndex(node["slot"]!) : figure.BoneIndex(node["bone"]);
        if (node.Tag != "Track" || index < 0)
        {
            node.Report("expected an <Event>, or a <Track> of a known bone or slot");
            return;
        }

        // A bone element with "turn" and "scale" makes two tracks under the same index. Bone 2 and
        // slot 2 cannot collide in the dictionary, as opacity is the one kind that slots have and
        // bones do not.
        foreach (var written in node.Without("bone", "slot").Attributes)
        {
            TrackKind? kind = (written.Name, isSlot) switch
            {
                ("turn", false) => TrackKind.Rotation,
                ("shift", false) => TrackKind.Offset,
                ("scale", false) => TrackKind.Scale,
                ("opacity", true) => TrackKind.Opacity,
                _ => null,
            };
            // If no keys come back, an earlier track of the same bone or slot and kind stays in
            // force.
            if (kind is not { } known) written.Report("a bone has turn, shift and scale, and a slot has opacity");
            else if (new KeyReader(values).ReadKeys(written, known) is { } keys) tracks[(index, known)] = new(written.Name, known, keys);
        }
    }
}
