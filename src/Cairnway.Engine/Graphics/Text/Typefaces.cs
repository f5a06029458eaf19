namespace Cairnway.Engine.Graphics;

/// <summary>Whether the machine's fonts can write the game at all.</summary>
public static class Typefaces
{
    // Without these a player reads nothing; a font that has them has the punctuation too.
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>
    /// Some installed font has every letter and figure, in either face. Where none does, every text would be drawn blank.
    /// </summary>
    public static bool HaveTheLetters() => Enum.GetValues<FontFace>()
        .All(face => Letters.All(letter => Font.Of(face, bold: false)[letter].Id != 0));
}
