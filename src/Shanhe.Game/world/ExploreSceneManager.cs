namespace Shanhe.Game.World;

/// <summary>Builds and runs the world map.</summary>
public sealed partial class ExploreSceneManager : BaseSceneManager
{
    private const string Music = "BGM_World_1";

    public UIManager? uiManager;

    public override void LoadingOver() => AudioUtil.PlayMusic(Music);

    protected override void OnCreate()
    {
        Grid.exploreSceneManager = this;
        base.OnCreate();
        MessageCenter.AddAll(this, nameof(LoadingOver), nameof(FadeInOver));
    }

    protected override void OnDestroy()
    {
        MessageCenter.Remove(this);
        Grid.exploreSceneManager = null;
    }
}
