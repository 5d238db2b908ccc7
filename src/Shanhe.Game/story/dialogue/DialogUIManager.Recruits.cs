namespace Shanhe.Game.Story.Dialogue;

// The recruit inquiry stands on this canvas over the hero's words, and is not counted: his words hold the map.
public sealed partial class DialogUIManager
{
    private RecruitmentInquityUI? recruitmentInquityUI;

    public void ShowRecruitmentInquityUI(Hero hero)
    {
        if (recruitmentInquityUI is null || !ShownPanels.Contains(recruitmentInquityUI))
        {
            recruitmentInquityUI = Push(nameof(RecruitmentInquityUI))?.Need<RecruitmentInquityUI>();
        }

        recruitmentInquityUI?.InitUI(hero, () =>
        {
            if (recruitmentInquityUI is { } held && ShownPanels.Contains(held)) Pop(held);
            recruitmentInquityUI = null;
        });
    }
}
