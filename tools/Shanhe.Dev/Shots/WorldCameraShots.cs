using Shanhe.Dev.Stages;

namespace Shanhe.Dev.Shots;

/// <summary>The world map's camera on a test field, zoomed in and out: ground and outlines lie flat, figures stand.</summary>
public static class WorldCameraShots
{
    private static readonly Vector3 Focus = new(20, 12, 0);

    [Shot] public static Player TiltedFieldNear() => Field(23.72f);

    [Shot] public static Player TiltedFieldWide() => Field(TiltedField.Wide);

    private static Player Field(float fieldOfView)
    {
        var player = GamePlayer.WithoutScene();
        var camera = TiltedField.Camera(Focus, fieldOfView);

        // Reaching past the camera's own plane, to the south, as the map's bleed may.
        TiltedField.Ground(new(0, -12), new(40, 42));
        Colliders();

        TiltedField.Figure("1001", Focus.XY(), camera);
        TiltedField.Figure("5011", new(22.5f, 13.5f), camera, mirrored: true);
        TiltedField.Figure("caravan", new(16.5f, 10.5f), camera);
        TiltedField.Figure("refugee", new(24, 9.5f), camera, mirrored: true);
        for (var i = 0; i < 6; i++) TiltedField.Figure(i % 2 == 0 ? "5012" : "townsman", new(13, 9 + 2.5f * i), camera);

        var caption = new SceneObject("Canvas").Add<Canvas>().Owner;
        var text = new SceneObject("Caption", caption).Add<Text>();
        (text.Value, text.FontSize, text.Color) = ($"透视相机 · 视角 {fieldOfView:0.##}° · 焦点 (20, 12)", 22, Color.Black);
        text.UiRect.AnchorAt(new(0, 1));
        (text.UiRect.Size, text.UiRect.AnchoredPosition) = (new(600, 36), new(320, -30));
        return player.Settle();
    }

    /// <summary>A concave range, a city with its wall and its gate, the player's feel and a bandit's body and sight.</summary>
    private static void Colliders()
    {
        var range = new SceneObject("Range") { Position = new(17, 15, 0) };
        range.Add<PolygonCollider>().Points = [new(0, 0), new(6, 0), new(6, 4), new(4, 4), new(4, 2), new(2, 2), new(2, 4), new(0, 4)];
        var city = new SceneObject("City") { Position = new(26, 12.5f, 0) };
        city.Add<BoxCollider>().Extent = new(1.5f, 1);
        var gate = new SceneObject("Gate", city).Add<PolygonCollider>();
        (gate.IsSensor, gate.Points) = (true, [new(-1.4f, -1.1f), new(1.4f, -1.1f), new(1.2f, 0.9f), new(-1.2f, 0.9f)]);
        var feel = new SceneObject("Player") { Position = Focus }.Add<CircleCollider>();
        (feel.IsSensor, feel.Radius) = (true, 0.3f);
        var bandit = new SceneObject("Bandit") { Position = new(22.5f, 13.5f, 0) };
        bandit.Add<CircleCollider>().Radius = 0.25f;
        var sight = new SceneObject("Sight", bandit).Add<CircleCollider>();
        (sight.IsSensor, sight.Radius) = (true, 2);
        foreach (var collider in new SceneObject?[] { range, city, gate.Owner, feel.Owner, bandit, sight.Owner }
            .SelectMany(node => node!.Components.OfType<Collider>()))
            TiltedField.Outline(collider);
    }
}
