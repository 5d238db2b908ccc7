namespace Shanhe.Game.Screens.Bag;

// What a prop just did: the bar flashes, the gain floats up from its number, and a notice follows the effect.
public sealed partial class ItemMainUI
{
    private const string FloatPrefix = "Text_Add_";
    private const string HpFloat = FloatPrefix + "HP";
    private const string FullHealth = "94020";
    private const string FriendlinessKey = "6105";
    private const string HealsShare = "hpmaxRatio";
    private const float EffectSeconds = 0.6f;
    private const float FloatSeconds = 1;
    private const float FloatRise = 50;

    // The health float starts on the bar and rises only into the narrow gap under the chart, clear of the attributes.
    private const float HpFloatRise = 28;

    /// <summary>Where each float rests in the template: every float starts there, however soon the next prop comes.</summary>
    private readonly Dictionary<string, Vector2> floatHomes = [];

    /// <summary>The health last drawn, so that a heal can say how much it gave.</summary>
    private (Hero? Hero, int Hp) shownHp;

    public void ShowHeroProp(BaseGoods goods)
    {
        if (goods is not Prop || goods.conf is not PropConf record || hero is not { } target) return;
        foreach (var (key, value) in record.effect)
        {
            if (key is AttrName.Hp or HealsShare) ShowHeal(target);
            else if (key == FriendlinessKey) PopBoxUICanvas.GetInstance.ShowNoticeBox(target.heroId, 1, key);
            else ShowGain(target, key, value);
        }
    }

    /// <summary>Plays the use effect; after it, the callback runs and the effect hides.</summary>
    public void PlayPromotionEffect(Action? callback)
    {
        var node = UIBag["Node_ef"];
        node.Active = true;
        var clips = node.Need<ClipPlayer>();
        clips.Enabled = true;
        DelayToInvoke.OnSceneManager(EffectSeconds, () =>
        {
            clips.Enabled = false;
            callback?.Invoke();
            node.IfAlive()?.Active = false;
        });
    }

    private void ShowHeal(Hero target)
    {
        if (target.curHp >= target.maxHp) PlayPromotionEffect(() => PopBoxUICanvas.GetInstance.ShowNoticeBox(FullHealth));
        var gained = shownHp.Hero == target ? target.curHp - shownHp.Hp : 0;
        var fill = UIBag.Get<ClipPlayer>("Slider_HP");
        fill.Enabled = true;
        Float(HpFloat, gained > 0 ? "+" + gained : "", HpFloatRise, () =>
        {
            fill.Enabled = false;
            UIBag.SetColor("Fill_Hp", Color.White);
        });
    }

    private void ShowGain(Hero target, string key, float value)
    {
        PlayPromotionEffect(() => PopBoxUICanvas.GetInstance.ShowNoticeBox(target.heroId, 1, key));
        Float(FloatPrefix + key, "+" + value, FloatRise, null);
    }

    /// <summary>A key that has no float in the template shows none; the notice still tells of it.</summary>
    private void Float(string name, string text, float rise, Action? done)
    {
        if (UIBag.Find(name) is not { } label || !floatHomes.TryGetValue(name, out var home))
        {
            done?.Invoke();
            return;
        }

        label.StopTweens();
        label.UiRect.AnchoredPosition = home;
        label.Active = true;
        label.Need<Text>().Value = text;
        label.TweenAnchoredPosition(home + new Vector2(0, rise), FloatSeconds).Then(() =>
        {
            label.UiRect.AnchoredPosition = home;
            label.Active = false;
            done?.Invoke();
        });
    }

    private void RememberFloats()
    {
        foreach (var label in UIBag.Values.Where(child => child.Name.StartsWith(FloatPrefix, StringComparison.Ordinal)))
        {
            floatHomes[label.Name] = label.UiRect.AnchoredPosition;
            label.Active = false;
        }
    }
}
