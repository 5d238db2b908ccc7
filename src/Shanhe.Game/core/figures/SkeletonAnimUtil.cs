namespace Shanhe.Game.Core.Figures;

/// <summary>The ways in which the game plays a figure's animations.</summary>
public static class SkeletonAnimUtil
{
    /// <summary>Loops the animation, unless it is already the one that plays: a walk that is asked for every frame
    /// must not start again every frame.</summary>
    public static void PlayAnimLoop(FigurePlayer state, string name)
    {
        if (state.Current != name) state.Play(name, loop: true);
    }

    /// <summary>Plays the animation once. The action runs when it has played to its end, and never if another
    /// animation replaces it first.</summary>
    public static void ShowAnimAndDoActionInEnd(FigurePlayer state, string name, Action? action) =>
        state.Play(name, completed: action);

    public static void PlayAnimOnce(FigurePlayer state, string name) => state.Play(name);

    /// <summary>Where the bone of the figure is now, in the world; the figure's feet if it has no such bone.</summary>
    public static Vector3 GetBoneWorldLocation<TRenderer>(TRenderer renderer, string bone)
        where TRenderer : Component, IFigureRenderer => renderer.Owner.ToWorld(renderer.BoneLocalPosition(bone));
}
