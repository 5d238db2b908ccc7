namespace Shanhe.Game.Content.Tasks;

/// <summary>One choice at the end of a story or scenario talk.</summary>
/// <param name="btnText">The button's text key.</param>
/// <param name="chatID">Not a talk but the task, scenario talk or scenario that follows; "0" for none.</param>
/// <param name="conditions">Null if the choice is always offered.</param>
public sealed record ActionChoose(string btnText, string chatID, List<TaskCondition>? conditions = null);
