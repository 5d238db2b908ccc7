namespace Shanhe.Game.State.News;

/// <summary>A letter that the player holds until it is read or its days run out.</summary>
public sealed class Lettle
{
    /// <summary>The days left.</summary>
    public float time;

    /// <summary>None if the table lacks the letter, in which case the game does not keep it.</summary>
    public LettleConf? conf;

    public Lettle() { }

    public Lettle(string id) => conf = LettleConf.GetLettleConf(id);

    public void TimeLapse() => time--;

    public void SetTime(float days) => time = days;

    public void Expand() => conf = LettleConf.GetLettleConf(conf?.id);
}
