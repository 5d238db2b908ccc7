/*
 * Works out one animated value at a given time and writes it to an object. Pose takes the blended
 * key from At and hands it to Set, which picks the property by kind. Color, Amount and Sprite skip
 * components that are missing; Suits tells beforehand whether there is one to change.
 */
namespace Shanhe.Engine.Animation;

/// <summary>One value of one object over a clip's time. It has at least one key, and its keys are in order.</summary>
internal sealed record Track(string Target, TrackKind Kind, TrackKey[] Keys)
{
    /// <summary>
    /// A path from the player is tried before a search among its descendants.
    /// </summary>
    public SceneObject? FindTarget(SceneObject player) =>
        Target == "." ? player : player.Find(Target) ?? player.FindDescendant(Target);

    /// <summary>Whether the object has a component with the value that this track changes.</summary>
    public bool Suits(SceneObject target) => Kind switch
    {
        TrackKind.Color => target.Get<Graphic>() is not null || target.Get<WorldView>() is not null,
        TrackKind.Amount => target.Get<Image>() is not null,
        TrackKind.Sprite => target.Get<Image>() is not null || target.Get<SpriteView>() is not null,
        _ => true,
    };

    public void Pose(SceneObject target, float time)
    {
        var key = At(time);
        Set(target, key.Value, key.Sprite);
    }

    /// <summary>
    /// Before the first key and after the last, the nearest key's value holds.
    /// </summary>
    public TrackKey At(float time)
    {
        var index = 0;
        while (index + 1 < Keys.Length && Keys[index + 1].Time <= time) index++;
        var key = Keys[index];
        // Active is not blended, since Set takes anything above 0 as true and would switch the
        // object on too early.
        if (index + 1 < Keys.Length && time > key.Time && Kind != TrackKind.Active)
        {
            var next = Keys[index + 1];
            // The ease belongs to the key being approached. With linear keys 0 at 0 s and 10 at 2
            // s, 0.5 s gives a share of 0.25 and the value 2.5. The divisor is above 0, as the
            // next key lies later than this time.
            var share = next.Ease.At((time - key.Time) / (next.Time - key.Time));
            key = key with { Value = Vector4.Lerp(key.Value, next.Value, share) };
        }

        return key;
    }

    private void Set(SceneObject target, Vector4 value, Sprite? sprite)
    {
        // The guarded cases must stay ahead of the plain ones of their kind, which would otherwise
        // take every object.
        switch (Kind)
        {
            case TrackKind.Position when target.HasUiRect: target.UiRect.AnchoredPosition = value.AsVector2(); break;
            case TrackKind.Position: target.LocalPosition = value.AsVector3(); break;
            case TrackKind.Offset: target.Nudge = value.AsVector3(); break;
            case TrackKind.Rotation: target.LocalRotation = value.AsVector3(); break;
            case TrackKind.Scale: target.LocalScale = value.AsVector3(); break;
            case TrackKind.Size: target.UiRect.Size = value.AsVector2(); break;
            case TrackKind.Opacity when target.Get<WorldView>() is { } view: view.Color = view.Color with { A = value.X }; break;
            // OutBack carries a change from 0 to 1 up to about 1.1 on the way, hence the clamp.
            case TrackKind.Opacity: OpacityGroup.VeilOf(target).Opacity = Math.Clamp(value.X, 0, 1); break;
            case TrackKind.Amount: target.Get<Image>()?.Amount = value.X; break;
            case TrackKind.Active: target.Active = value.X > 0; break;
            case TrackKind.Color:
                var color = new Color(value.X, value.Y, value.Z, value.W);
                target.Get<Graphic>()?.Color = color;
                target.Get<WorldView>()?.Color = color;
                break;
            case TrackKind.Sprite:
                target.Get<Image>()?.Sprite = sprite;
                target.Get<SpriteView>()?.Sprite = sprite;
                break;
        }
    }
}
