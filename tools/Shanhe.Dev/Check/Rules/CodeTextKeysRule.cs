namespace Shanhe.Dev.Check.Rules;

/// <summary>Every text key that the code writes out has its text, or the screen would show the bare key.</summary>
public sealed class CodeTextKeysRule : ContentRule
{
    public override void Check()
    {
        // A text written out in the code is no key, and keys are plain letters.
        var missing = CodeTextKeys.Of(typeof(LanguageUtil).Assembly).Distinct()
            .Where(key => key.Key.Length > 0 && key.Key.All(char.IsAscii) && !LanguageUtil.Has(key.Key));
        foreach (var (key, where) in missing) Table("Tid_" + Global.language).Report($"the text key \"{key}\" that {where} names is missing");
    }
}
