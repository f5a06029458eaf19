namespace Cairnway.Pack;

/// <summary>
/// All figure recipes. One that is named inside another lends it its words and skins; those whose names start with
/// a small letter are kits, which exist only to be lent.
/// </summary>
internal sealed class FigureBook(IEnumerable<ScriptLine> headings, PartLibrary library)
{
    private const string DefaultsKit = "defaults";
    private const int DeepestNesting = 12;

    private readonly Dictionary<string, ScriptLine> recipes = ScriptLine.ByName(headings);

    public IEnumerable<ScriptLine> Figures => recipes.Values.Where(recipe => char.IsUpper(recipe.Name[0]));

    /// <summary>The outfit of each skin, the default one first.</summary>
    public Dictionary<string, Outfit> Outfits(ScriptLine recipe)
    {
        var words = Expand(recipe, FigureModel.DefaultSkin, 0).ToLookup(entry => entry.Skin, entry => (entry.Word, entry.Line));
        var defaults = Expand(recipes[DefaultsKit], FigureModel.DefaultSkin, 0).Select(entry => entry.Word).ToList();
        var plain = words[FigureModel.DefaultSkin];
        return words.Select(skin => skin.Key).Prepend(FigureModel.DefaultSkin).Distinct().ToDictionary(
            skin => skin,
            skin => new Outfit(skin == FigureModel.DefaultSkin ? plain : plain.Concat(words[skin]), defaults, library));
    }

    private IEnumerable<(string Skin, string Word, ScriptLine Line)> Expand(ScriptLine recipe, string skin, int nesting)
    {
        if (nesting > DeepestNesting) throw recipe.Fault($"{recipe.Name} is made of itself");
        foreach (var line in recipe.Body.Prepend(recipe))
        {
            var isSkin = line != recipe && line[0] == "skin";
            var target = isSkin ? line[1].TrimEnd(':') : skin;
            foreach (var word in line.Words.Skip(isSkin ? 2 : line == recipe ? 1 : 0))
            {
                var entries = recipes.TryGetValue(word, out var lent)
                    ? Expand(lent, target, nesting + 1)
                    : [(target, word, line)];
                foreach (var entry in entries) yield return entry;
            }
        }
    }
}
