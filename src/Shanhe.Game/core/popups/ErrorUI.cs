namespace Shanhe.Game.Core.Popups;

/// <summary>A short toast that rises and goes. It takes no clicks, so play goes on beneath it.</summary>
public sealed class ErrorUI : Component
{
    private const float RiseSeconds = 0.7f;

    /// <summary>What the usual rise leaves time to read; a longer message rises and fades the slower.</summary>
    private const int CharactersAtUsualPace = 4;
    private static readonly Vector3 RiseTo = new(0, 200, 0);

    private ChildBag? UIBag;

    /// <summary>The message may be a text key or a finished text.</summary>
    public void InitErrorMsg(string message)
    {
        AudioUtil.PlaySound("kongxianzhong");
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        var text = LanguageUtil.Get(message);
        Owner.GetInChildren<Text>()!.Value = text;
        var slowing = Math.Max(1f, (float)text.Length / CharactersAtUsualPace);
        var toast = UIBag["Bottom_Error"];
        toast.Get<ClipPlayer>()!.Speed = 1 / slowing;
        toast.TweenLocalPosition(RiseTo, RiseSeconds * slowing).Then(OnComplete);
    }

    public void OnComplete() => Owner.Destroy();
}
