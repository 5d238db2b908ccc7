namespace Shanhe.Game.State.Maps;

/// <summary>A camp pitched on a content point of its prefecture.</summary>
public sealed class MilitaryCamp
{
    public MilitaryCampConf conf = null!;
    public string id = "";
    public string spot = "";

    public MilitaryCamp() { }

    public MilitaryCamp(MilitaryCampConf conf, string spot)
    {
        this.conf = conf;
        id = conf.id;
        this.spot = spot;
    }

    public void InitConfig() => conf = Saved.Link(MilitaryCampConf.GetMilitaryCampConf(id), id);
}
