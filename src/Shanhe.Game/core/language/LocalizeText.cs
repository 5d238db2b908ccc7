/*
 * On Refresh, sets its object's label to the text of LanName.
 */
namespace Shanhe.Game.Core.Language;

public sealed class LocalizeText : LocalizeUI
{
    public override void Refresh() => ShowText();
}
