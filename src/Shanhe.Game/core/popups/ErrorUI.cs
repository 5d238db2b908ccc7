namespace Shanhe.Game.Core.Popups;

/// <summary>A short toast that rises and goes. It takes no clicks, so play goes on beneath it.</summary>
public sealed class ErrorUI : Component
{
    private const float RiseSeconds = 0.7f;
    private static readonly Vector3 RiseTo = new(0, 200, 0);

    private ChildBag? UIBag;

    /// <summary>The message may be a text key or a finished text.</summary>
    public void InitErrorMsg(string message)
    {
        AudioUtil.PlaySound("kongxianzhong");
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        Owner.GetInChildren<Text>()!.Value = LanguageUtil.Get(message);
        UIBag["Bottom_Error"].TweenLocalPosition(RiseTo, RiseSeconds).Then(OnComplete);
    }

    public void OnComplete() => Owner.Destroy();
}
