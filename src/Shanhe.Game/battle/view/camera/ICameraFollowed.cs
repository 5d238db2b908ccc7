namespace Shanhe.Game.Battle.View.Camera;

/// <summary>
/// What the battle's camera follows. Once in the middle of the view, it counts as reached, unless it must be followed
/// closely: a computer's hero on the move is followed until the camera is upon it.
/// </summary>
public interface ICameraFollowed
{
    bool IsFollowedClosely { get; }
}
