namespace Shanhe.Game.Core;

/// <summary>The game's fixed constants, its tunable numbers and its language.</summary>
public static partial class Global
{
    public const string DefaultMainTaskID = "37001";
    public const string DefaultMapID = "91018";

    /// <summary>Stands for the player's own hero, whichever that is.</summary>
    public const string HeroID = "1000";

    public const double RADIAN_TO_DEGREE = 180 / Math.PI;
    public const double DEGREE_TO_RADIAN = Math.PI / 180;

    public const int MAX_SIDETASK_NUM = 3;
    public const int maxMaterialCapacity = 999;

    /// <summary>The result code of success; like the other codes, a text key.</summary>
    public const int SuccessCode = 94019;

    /// <summary>The seconds for which a click waits to see whether a second follows.</summary>
    public const float DoubleTime = 0.2f;

    /// <summary>The seconds between two characters of a line that is typed out.</summary>
    public const float DialogueTimeSpace = 0.05f;

    public const int BattleHeroMaxEnergy = 5;

    /// <summary>What an ordinary attack costs.</summary>
    public const int BattleEnergy = 1;
    public const float BattleMoveSpeed = 4;
    public const float BattleAIMoveSpeed = 4;

    public const int Width = 1280;
    public const int height = 720;

    // Steps of the map layout file to a world unit.
    public const int MapProportionX = 100;
    public const int MapProportionY = 100;

    /// <summary>A traveller closer than this to its target, in world units, has arrived.</summary>
    public const float MIN_DIST = 0.1f;
    public const float CaravanRest = 0.25f;

    private const string Chinese = "zh";

    private static Config? config;

    static Global() => Statics.OnReset(() => (config, language, EncyptUserData) = (null, Chinese, false));

    public static Config Config => config ??= new();

    /// <summary>Whether save files are encrypted.</summary>
    public static bool EncyptUserData { get; set; }

    public static string language { get; private set; } = Chinese;

    /// <summary>The game speaks Chinese, whatever the system does.</summary>
    public static string CheckAndSetUserLanguage() => language = Chinese;

    public static void SetLang(string code) => language = code;
}
