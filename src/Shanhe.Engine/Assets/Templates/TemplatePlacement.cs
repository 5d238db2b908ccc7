/*
 * Applies position, size, layer and similar attributes straight to the object and its rectangle,
 * and returns the rest for the components. Apply runs while the tree is being built. SizeToSprite
 * and FitToChildren run later, once members are set, and fill in sizes that the template left
 * open.
 */
namespace Shanhe.Engine.Assets;

/// <summary>The attributes that belong to the object itself and not to a component.</summary>
internal static class TemplatePlacement
{
    /// <summary>
    /// Fractions of the rectangle, with y growing upwards: the top is 1 and the bottom 0.
    /// </summary>
    private static readonly Dictionary<string, Vector2> Points = new()
    {
        ["top-left"] = new(0, 1),
        ["top"] = new(0.5f, 1),
        ["top-right"] = new(1, 1),
        ["left"] = new(0, 0.5f),
        ["center"] = new(0.5f, 0.5f),
        ["right"] = new(1, 0.5f),
        ["bottom-left"] = new(0, 0),
        ["bottom"] = new(0.5f, 0),
        ["bottom-right"] = new(1, 0),
    };

    /// <summary>Applies them in an order of their own, whatever the order written, and returns the other attributes.</summary>
    public static List<TemplateAttribute> Apply(TemplateNode node, SceneObject target, bool isUi, TemplateValues values)
    {
        var rest = node.Attributes.ToList();
        // Centred first as a default, which the attributes below can replace.
        if (isUi) target.UiRect.AnchorAt(Points["center"]);

        Take<string>("tag", tag => target.Tag = tag);
        TakeLayer();
        Take<bool>("active", active => target.Active = active);
        TakePoint("anchor", point => target.UiRect.AnchorAt(point));
        // Follows anchor so that it has the last word on this corner.
        TakePoint("anchorMax", point => target.UiRect.AnchorMax = point);
        TakePoint("pivot", point => target.UiRect.Pivot = point);
        Take<Vector2>("size", size => target.UiRect.ExtraSize = size);
        // Width and height come after size and change one direction each: size="100 50" with
        // width="200" gives 200 by 50.
        Take<float>("width", width => target.UiRect.ExtraSize = target.UiRect.ExtraSize with { X = width });
        Take<float>("height", height => target.UiRect.ExtraSize = target.UiRect.ExtraSize with { Y = height });
        Take<Edges>("fill", margin => target.UiRect.Fill(margin));
        Take<Vector2>("fillX", margin => target.UiRect.Stretch(Axis.X, margin.X, margin.Y));
        // The two numbers are handed over in reverse, unlike those of fillX: "10 20" reaches
        // Stretch as 20, 10.
        Take<Vector2>("fillY", margin => target.UiRect.Stretch(Axis.Y, margin.Y, margin.X));
        Take<Fit>("fit", fit => target.UiRect.Fit = fit);
        // Added to the position that the steps above have left, so x and y must stay behind
        // anchors and fills.
        Take<float>("x", x => target.UiRect.AnchoredPosition += new Vector2(x, 0));
        Take<float>("y", y => target.UiRect.AnchoredPosition += new Vector2(0, y));
        Take<Vector3>("position", position => target.LocalPosition = position);
        // A single number turns about z alone. A single scale applies to x and y and leaves z at
        // 1; with two numbers the missing z is 0 for a rotation and 1 for a scale.
        TakeNumbers("rotation", numbers => target.LocalRotation = numbers is [var z] ? new(0, 0, z) : Spread(numbers, 0));
        TakeNumbers("scale", numbers => target.LocalScale = numbers is [var all] ? new(all, all, 1) : Spread(numbers, 1));
        return rest;

        void Take<T>(string name, Action<T> apply)
        {
            if (node.Find(name) is not { } attribute) return;
            // Removed even if the value is empty or unreadable, or the builder would also report
            // it as an unknown attribute.
            rest.Remove(attribute);
            if (attribute.Value != "" && values.TryRead<T>(attribute, out var value)) apply(value);
        }

        // By number, or by a name that the game has given.
        void TakeLayer() => Take<string>("layer", layer =>
        {
            // A name goes through the same range check as a number, so a result outside 0 to 31 is
            // reported and the inherited layer stays.
            var number = int.TryParse(layer, out var given) ? given : Layers.NumberOf(layer);
            if (number is >= 0 and < 32) target.Layer = number;
            else node.Find("layer")!.Report("expected a layer's number from 0 to 31, or its name");
        });

        void TakeNumbers(string name, Action<float[]> apply) => Take<float[]>(name, numbers =>
        {
            if (numbers.Length is >= 1 and <= 3) apply(numbers);
            else node.Find(name)!.Report("expected one to three numbers");
        });

        void TakePoint(string name, Action<Vector2> apply)
        {
            // For a named point the text is read only to take the attribute off the list; anything
            // else is parsed as one or two numbers.
            if (Points.TryGetValue(node[name] ?? "", out var point)) Take<string>(name, _ => apply(point));
            else Take(name, apply);
        }
    }

    /// <summary>An image that was given no size takes its sprite's.</summary>
    public static void SizeToSprite(TemplateNode node, SceneObject target)
    {
        if (target.Get<Image>()?.Sprite is not { } sprite || node.Find("size") is not null || node.Find("fill") is not null) return;
        var rect = target.UiRect;
        // Each direction is settled alone: width="40" keeps 40 and takes only the height from the
        // sprite. Where the anchors differ the rectangle is stretched, and its size is left to
        // them.
        if (node.Find("width") is null && rect.AnchorMin.X == rect.AnchorMax.X) rect.Width = sprite.Size.X;
        if (node.Find("height") is null && rect.AnchorMin.Y == rect.AnchorMax.Y) rect.Height = sprite.Size.Y;
    }

    /// <summary>A row, column or grid fits its children in each direction for which it was given no size.</summary>
    public static void FitToChildren(TemplateNode node, SceneObject target)
    {
        if (target.Get<Arrangement>() is null || IsGiven("fit") || IsGiven("size")) return;
        if (!IsGiven("width") && !target.UiRect.IsStretched(Axis.X)) target.UiRect.Fit |= Fit.Width;
        if (!IsGiven("height") && !target.UiRect.IsStretched(Axis.Y)) target.UiRect.Fit |= Fit.Height;

        // An empty value, as from an unused parameter, counts as not given.
        bool IsGiven(string name) => node[name] is not (null or "");
    }

    /// <summary>
    /// Needs at least two numbers; the callers deal with a single one themselves.
    /// </summary>
    private static Vector3 Spread(float[] numbers, float missingZ) =>
        new(numbers[0], numbers[1], numbers.Length > 2 ? numbers[2] : missingZ);
}
