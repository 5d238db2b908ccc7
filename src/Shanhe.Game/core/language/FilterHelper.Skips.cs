using System.Buffers;

namespace Shanhe.Game.Core.Language;

public sealed partial class FilterHelper
{
    /// <summary>Blanks, punctuation and signs that are passed over inside a word.</summary>
    private static readonly SearchValues<char> SkipList = SearchValues.Create(
        "\t\n\r !\"#$%&'()*+-:;=@^_{|}~¤§¨°±·×÷ˉ"
        + "ΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩαβγδεζηθικλμνξοπρστυφχψω"
        + "—―‖‘’“”…‰※€℃№ⅠⅡⅢⅣⅤⅥⅦⅧⅨⅩⅪⅫ←↑→↓"
        + "∈∏∑√∝∞∠∥∧∨∩∪∫∮∴∵∶∷∽≈≌≠≡≤≥≮≯⊙⊥⌒"
        + "①②③④⑤⑥⑦⑧⑨⑩⑴⑵⑶⑷⑸⑹⑺⑻⑼⑽⑾⑿⒀⒁⒂⒃⒄⒅⒆⒇⒈⒉⒊⒋⒌⒍⒎⒏⒐⒑⒒⒓⒔⒕⒖⒗⒘⒙⒚⒛"
        + "─━│┃┄┅┆┇┈┉┊┋┌┍┎┐┑┒┓└┕┖┗┘┙┚┛├┝┞┟┠┡┢┣┤┥"
        + "┦┧┨┩┪┫┬┭┮┯┰┱┲┳┴┵┶┷┸┹┺┻┼┽┾┿╀╁╂╃╄╅╆╇╈╉╊╋"
        + "■□▲△◆◇○◎●★☆♀♂、。〃々〈〉《》「」『』【】〓〔〕〖〗㈠㈡㈢㈣㈤㈥㈦㈧㈨㈩︿"
        + "！＂＃＆＇（）＋，－．／：；＜＝＞？＠［＼］＿｀｛｜｝～￣");
}
