namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// What the world map plays and shows by a name written in its code. Renamed or lost, any of these would leave the map
/// silent or bare without a word, so the check asks for each.
/// </summary>
public sealed class MapAssetsRule : ContentRule
{
    private const string Music = "BGM_World_1";

    // Steps on foot and on horseback.
    private static readonly string[] Steps = ["move_f", "move_h"];

    // Puzzled, startled and glad, over the hero's head.
    private static readonly string[] Emojis = ["Emoji_yiwen", "Emoji_jingya", "Emoji_aixin"];

    // The hats that the player's figure may wear, each a folder of the avatar's parts.
    private static readonly string[] Hats = ["Qi_Maozi", "Q_Maozijin2"];

    // A standing thing's look, and its look while the player is close enough to meet it.
    private static readonly string[] Looks = ["Build", "Build_Outline"];

    private const string GateQuestion = "EnterCityUI_PositionText";

    public override void Check()
    {
        Report(Stage.Assets.Load<Sound>("Sound/" + Music) is null, $"the music \"Sound/{Music}\" is missing");

        var sounds = Stage.Assets.OpenPack(Packs.ExploreSounds);
        foreach (var step in Steps.Where(step => sounds?.Load<Sound>(step) is null))
            Report(true, $"the pack {Packs.ExploreSounds} has no sound \"{step}\"");

        foreach (var emoji in Emojis.Where(emoji => Stage.Assets.Load<Sprite>("Sprites/Emoji/" + emoji) is null))
            Report(true, $"the emoji \"Sprites/Emoji/{emoji}\" is missing");

        foreach (var hat in Hats.Where(hat => !Stage.Assets.FilesBelow($"resources/Sprites/Avatar/{hat}/").Any()))
            Report(true, $"the hat \"Sprites/Avatar/{hat}\" has no picture");

        var materials = Stage.Assets.OpenPack(Packs.Materials);
        foreach (var look in Looks.Where(look => materials?.Load<Material>(look) is null))
            Report(true, $"the pack {Packs.Materials} has no material \"{look}\"");

        Report(!LanguageUtil.Has(GateQuestion), $"the text key \"{GateQuestion}\" is missing");
    }

    private static void Report(bool isFault, string fault)
    {
        if (isFault) Log.Error($"World map: {fault}");
    }
}
