/*
 * Steps the hero's face parts back and forth by button and redraws the head after each step.
 * RefreshAcatar makes the head and binds the buttons; each handler goes through Redraw, which
 * changes hero.diyFace in place and hands it to the head. UnbindFace takes the handlers off again.
 */
namespace Shanhe.Game.Frontend;

// The face is put together from five parts, each of which runs through its choices in a ring.
public sealed partial class BirthRoleUI
{
    private const int FirstPart = 1;
    private const int LastPart = 5;

    /// <summary>
    /// Btn_Last0, Btn_Next0 and so on up to 4; the digits stand for hair, eye, mouth, face and
    /// brow, as RefreshAcatar binds them.
    /// </summary>
    private static readonly string[] FaceButtons =
        [.. Enumerable.Range(0, 5).SelectMany(i => new[] { "Btn_Last" + i, "Btn_Next" + i })];

    /// <summary>Shows his head. Without a head template the face buttons stay unbound and do nothing.</summary>
    public void RefreshAcatar()
    {
        headFaceUI = hero.CreateTalkHead(UIBag["Head"])?.Get<HeadFaceUI>();
        if (headFaceUI is null) return;
        UIBag.OnClick("Btn_Last0", BackHair);
        UIBag.OnClick("Btn_Next0", NextHair);
        UIBag.OnClick("Btn_Last1", BackEye);
        UIBag.OnClick("Btn_Next1", NextEye);
        UIBag.OnClick("Btn_Last2", BackMouth);
        UIBag.OnClick("Btn_Next2", NextMouth);
        UIBag.OnClick("Btn_Last3", BackFace);
        UIBag.OnClick("Btn_Next3", NextFace);
        UIBag.OnClick("Btn_Last4", BackBrow);
        UIBag.OnClick("Btn_Next4", NextBrow);
    }

    public void NextHair() => Redraw(face => face.hair = Next(face.hair));

    public void BackHair() => Redraw(face => face.hair = Back(face.hair));

    public void NextEye() => Redraw(face => face.eye = Next(face.eye));

    public void BackEye() => Redraw(face => face.eye = Back(face.eye));

    public void NextMouth() => Redraw(face => face.mouth = Next(face.mouth));

    public void BackMouth() => Redraw(face => face.mouth = Back(face.mouth));

    public void NextFace() => Redraw(face => face.face = Next(face.face));

    public void BackFace() => Redraw(face => face.face = Back(face.face));

    public void NextBrow() => Redraw(face => face.brow = Next(face.brow));

    public void BackBrow() => Redraw(face => face.brow = Back(face.brow));

    /// <summary>
    /// 4 goes to 5 and 5 to 1; a value above the range also returns to 1.
    /// </summary>
    private static int Next(int part) => part > LastPart - 1 ? FirstPart : part + 1;

    /// <summary>
    /// 2 goes to 1 and 1 to 5; zero or less also lands on 5.
    /// </summary>
    private static int Back(int part) => part < FirstPart + 1 ? LastPart : part - 1;

    private void Redraw(Action<DiyFace> change)
    {
        // The hero's own face is changed first, so the choice holds even when there is no head to
        // redraw.
        change(hero.diyFace);
        headFaceUI?.InitHero(hero.diyFace);
    }

    private void UnbindFace()
    {
        foreach (var button in FaceButtons) UIBag.OnClick(button, null);
    }
}
