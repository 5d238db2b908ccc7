using Shanhe.Engine.Figures;

namespace Shanhe.Dev.Shots;

/// <summary>A page of figures, a row to each, with its name and id beside it and each frame's name above.</summary>
public static class FigureSheet
{
    private const float PageWidth = 1280, PageHeight = 720;
    private const float TitleHeight = 36, HeaderHeight = 24, LabelWidth = 120, FeetMargin = 10;

    /// <summary>A person on foot stands about this high, helmet included, on a board tile.</summary>
    private const float BoardScale = 0.6f, LargeScale = 1;

    private const string HatSlot = "Maozi";

    private static readonly Color Paper = Color.FromBytes(0xef, 0xe4, 0xcb);
    private static readonly Color Ink = Color.FromBytes(0x2a, 0x21, 0x1c);
    private static readonly Color Rule = Color.FromBytes(0x2a, 0x21, 0x1c, 0x30);

    /// <summary>Every animation, the attack three times: drawn back, at its "Fire" and following through; the blow, the cast
    /// and the cheer at their events.</summary>
    private static readonly Frame[] AllFrames =
    [
        new("站立", "Idle", At(0.4f)), new("行进", "Move", At(0)), new("行进", "Move", At(0.5f)),
        new("蓄势", "Attack", BeforeFire), new("出手", "Attack", AtEvent("Fire")), new("收势", "Attack", AfterFire),
        new("受击", "Hit", AtEvent("Hurt")), new("倒下", "Die", At(0.45f)), new("阵亡", "Die", At(1)),
        new("撤离", "Die2", At(0.35f)), new("施法", "Cast", AtEvent("Fire")), new("欢呼", "Cheer", AtEvent("Fire")),
    ];

    /// <summary>Animations that only a figure with such a bone must have: only a rider rides off, and a caravan
    /// has no person.</summary>
    private static readonly Dictionary<string, string> NeedsOnly = new()
    {
        ["Die2"] = "saddle",
        ["Attack"] = "head",
        ["Hit"] = "head",
        ["Die"] = "head",
        ["Cast"] = "head",
        ["Cheer"] = "head",
    };

    private static readonly HashSet<string> FightsOnly = ["Attack", "Cast", "Cheer"];

    private static readonly Frame[] KeyFrames =
    [
        AllFrames[0], AllFrames[2], AllFrames[3], AllFrames[4], AllFrames[5], AllFrames[8],
    ];

    /// <summary>One animation from start to end, in even steps, to judge its wind-up and follow-through.</summary>
    public static Player Steps(string title, string animation, int steps, Func<Entry[]> entries) =>
        Page(_ => title, entries, [.. Enumerable.Range(0, steps).Select(i => Step(animation, i, steps))], LargeScale);

    private static Frame Step(string animation, int step, int steps)
    {
        var share = step / (steps - 1f);
        return new(
            $"{share:0.00}",
            animation,
            clip => AtEvent("Fire")(clip) is var fire && Math.Abs(fire - clip.Length * share) < clip.Length / steps / 2
                ? fire
                : clip.Length * share);
    }

    public static Player Board(string title, Func<Entry[]> entries) => Page(_ => title, entries, AllFrames, BoardScale);

    public static Player Large(Func<Entry[]> entries) =>
        Page(them => "放大：" + string.Join("、", them.Select(entry => entry.Name)), entries, KeyFrames, LargeScale);

    /// <summary>Many figures standing side by side, to tell them apart: a cell to each, at board size.</summary>
    public static Player Lineup(string title, Func<Entry[]> entries, int columns)
    {
        var player = GamePlayer.WithoutScene();
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        Box(canvas, new(0, 0, PageWidth, PageHeight), Paper);
        Label(canvas, title, new(16, PageHeight - TitleHeight, PageWidth, TitleHeight), 24, TextAlign.Left);
        var all = entries();
        var rows = (all.Length + columns - 1) / columns;
        var cell = new Vector2(PageWidth / columns, (PageHeight - TitleHeight) / Math.Max(rows, 1));
        for (var i = 0; i < all.Length; i++)
        {
            var corner = new Vector2(i % columns * cell.X, PageHeight - TitleHeight - (i / columns + 1) * cell.Y);
            Box(canvas, new(corner.X, corner.Y, 1, cell.Y), Rule);
            Box(canvas, new(corner.X, corner.Y, cell.X, 1), Rule);
            Label(canvas, $"{all[i].Name} {all[i].Id}", new(corner.X, corner.Y + 2, cell.X, 20), 16, TextAlign.Center);
            if (Stage.Assets.Load<Figure>("Figures/" + all[i].Model) is not { } figure) continue;
            Pose(canvas, all[i], figure, figure.FindAnimation("Idle"), 0.4f, new(corner.X + cell.X / 2, corner.Y + 26),
                Math.Min(BoardScale, (cell.Y - 30) * 0.98f / StateHeight(figure)));
        }

        return player.Settle();
    }

    private static float StateHeight(Figure figure) =>
        figure.HasBone("state") ? Math.Max(new Skeleton(figure).BonePosition("state")!.Value.Y, 1) : 186;

    private static void Pose(SceneObject canvas, Entry entry, Figure figure, FigureAnimation? animation, float share,
        Vector2 feet, float scale)
    {
        var graphic = new SceneObject(entry.Model, canvas) { LocalScale = new(scale) }.Add<FigureGraphic>();
        graphic.UiRect.AnchorAt(Vector2.Zero);
        graphic.UiRect.AnchoredPosition = feet;
        graphic.Figure = figure;

        // Dressed as the game dresses a hero's model, from the look tables.
        if (entry.HeroId is { } hero) SkeletonAvatarUtil.AvatarHero(graphic.Owner, new Hero(hero));
        if (entry.Hat is { } hat && SpritesDataManager.GetSprite("Avatar/" + hat) is { } sprite)
            graphic.Owner.GetOrAdd<SkeletonAvatarComponent>().ChangeShin(HatSlot, HatSlot, sprite);
        graphic.Skeleton.Take(animation, animation is null ? 0 : animation.Length * share);
    }

    /// <param name="entries">Asked for once the game's tables are loaded.</param>
    private static Player Page(Func<Entry[], string> titled, Func<Entry[]> entries, Frame[] frames, float scale)
    {
        var player = GamePlayer.WithoutScene();
        var rows = entries();
        var title = titled(rows);
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        Box(canvas, new(0, 0, PageWidth, PageHeight), Paper);

        var cellWidth = (PageWidth - LabelWidth) / frames.Length;
        var rowHeight = (PageHeight - TitleHeight - HeaderHeight) / Math.Max(rows.Length, 1);
        var top = PageHeight - TitleHeight - HeaderHeight;
        for (var column = 0; column < frames.Length; column++)
            Box(canvas, new(LabelWidth + column * cellWidth, 0, 1, top), Rule);
        for (var row = 0; row < rows.Length; row++)
        {
            var bottom = top - (row + 1) * rowHeight;
            Box(canvas, new(0, bottom, PageWidth, 1), Rule);
            DrawRow(canvas, rows[row], frames, new(0, bottom, cellWidth, rowHeight), scale);
        }

        // The title and the frames' names go over the figures, so that a tall plume in the first row hides none of them.
        Box(canvas, new(0, top, PageWidth, PageHeight - top), Paper);
        Label(canvas, title, new(16, PageHeight - TitleHeight, PageWidth, TitleHeight), 24, TextAlign.Left);
        for (var column = 0; column < frames.Length; column++)
        {
            var x = LabelWidth + column * cellWidth;
            Label(canvas, frames[column].Caption, new(x, top, cellWidth, HeaderHeight), 16, TextAlign.Center);
        }

        return player.Settle();
    }

    private static void DrawRow(SceneObject canvas, Entry entry, Frame[] frames, Rect cell, float scale)
    {
        Label(canvas, entry.Name, new(8, cell.Y + cell.Height / 2, LabelWidth - 12, 28), 20, TextAlign.Left);
        Label(canvas, entry.Id, new(8, cell.Y + cell.Height / 2 - 24, LabelWidth - 12, 22), 16, TextAlign.Left);
        if (Stage.Assets.Load<Figure>("Figures/" + entry.Model) is not { } figure)
        {
            var where = new Rect(LabelWidth, cell.Y + cell.Height / 2, 400, 24);
            Label(canvas, "缺 Figures/" + entry.Model, where, 16, TextAlign.Left);
            return;
        }

        // The tallest figures are drawn smaller, so that a row holds them; the state mark stands just above the head.
        var fitted = Math.Min(scale, (cell.Height - FeetMargin) * 0.98f / StateHeight(figure));
        for (var column = 0; column < frames.Length; column++)
        {
            var frame = frames[column];
            var x = LabelWidth + (column + 0.45f) * cell.Width;
            if (figure.FindAnimation(frame.Animation) is not { } animation)
            {
                var missing = !NeedsOnly.TryGetValue(frame.Animation, out var needed)
                    || (figure.HasBone(needed) && (entry.Fights || !FightsOnly.Contains(frame.Animation)));
                Label(canvas, missing ? "缺" : "—", new(x - 20, cell.Y + cell.Height / 2, 40, 24), 16, TextAlign.Center);
                continue;
            }

            Pose(canvas, entry, figure, animation, frame.Time(animation) / Math.Max(animation.Length, 1e-3f),
                new(x, cell.Y + FeetMargin), fitted);
        }
    }

    private static void Box(SceneObject canvas, Rect area, Color color)
    {
        var box = new SceneObject("Box", canvas).Add<Image>();
        (box.Solid, box.Color, box.TakesHits) = (true, color, false);
        Place(box.UiRect, area);
    }

    private static void Label(SceneObject canvas, string value, Rect area, float size, TextAlign align)
    {
        var text = new SceneObject("Label", canvas).Add<Text>();
        (text.Value, text.FontSize, text.Align, text.Color) = (value, size, align, Ink);
        Place(text.UiRect, area);
    }

    private static void Place(UiRect rect, Rect area)
    {
        rect.AnchorAt(Vector2.Zero);
        rect.Size = area.Size;
        rect.AnchoredPosition = area.Min;
    }

    private static Func<FigureAnimation, float> At(float share) => animation => animation.Length * share;

    private static Func<FigureAnimation, float> AtEvent(string name) => animation =>
        animation.Events.FirstOrDefault(e => e.Name == name) is { Name: not null } found
            ? found.Time
            : animation.Length / 2;

    private static float BeforeFire(FigureAnimation animation) => AtEvent("Fire")(animation) * 0.72f;

    private static float AfterFire(FigureAnimation animation)
    {
        var fire = AtEvent("Fire")(animation);
        return fire + (animation.Length - fire) * 0.3f;
    }

    private sealed record Frame(string Caption, string Animation, Func<FigureAnimation, float> Time);

    /// <summary>A figure to draw, and the looks that dress it.</summary>
    public sealed record Entry(string Model, string Id, string Name, string? HeroId = null)
    {
        /// <summary>A hat put on over the look, as the player may try one on.</summary>
        public string? Hat { get; init; }

        /// <summary>Whether it goes into battle, and so must attack, cast and cheer.</summary>
        public bool Fights { get; init; } = true;

        public static Entry Plain(string model, string name, bool fights = true) =>
            new(model, model, name) { Fights = fights };

        public static Entry Troop(int type) =>
            SoldierTypeConf.GetSoldierTypeConf(type) is { } conf
                ? new(conf.model, type.ToString(), conf.name)
                : new("", type.ToString(), "?");

        /// <summary>A leading hero has a figure of the hero's id; any other wears that of the hero's troop.</summary>
        public static Entry Hero(int id)
        {
            var hero = HeroConf.GetHeroConf(id.ToString());
            var soldier = SoldierConf.GetSoldierConf(hero?.insoldier);
            var model = Stage.Assets.Load<Figure>($"Figures/{id}") is not null
                ? id.ToString()
                : soldier?.soldierTypeConf?.model ?? "";
            return new(model, id.ToString(), hero?.GetName() ?? "?", hero is null ? null : id.ToString());
        }
    }
}
