namespace Cairnway.Engine.Graphics;

/// <summary>A character of a text with what its tags say of it. A size of zero and a null colour mean the text's own.</summary>
internal readonly record struct Letter(int Character, float Size, Rgba? Color, bool Bold, bool Italic)
{
    public bool IsSpace => Character is ' ' or '\t' or '\r' or '\n' or '\u3000';

    /// <summary>Whether it belongs to a script that is written without spaces, where a line may end anywhere.</summary>
    public bool IsIdeograph => Character is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    public bool MayNotStartLine => Character is '，' or '。' or '、' or '！' or '？' or '：' or '；' or '）';
}
