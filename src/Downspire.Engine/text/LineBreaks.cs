namespace Downspire.Engine;

/// <summary>Where a line may end: at spaces and hyphens, and between the characters of scripts that have no spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;)%…、。，．！？：；）」』】》〉”’・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "(（「『【《〈“‘";

    public static bool Allowed(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after);
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    /// <summary>Ideographs, kana and their punctuation. Korean has spaces and breaks at those.</summary>
    private static bool IsUnspaced(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF)
            or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x3FFFF);
}
