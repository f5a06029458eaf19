/*
 * Gathers the parts into one library, then builds figures and effects from it and adds the
 * resulting texts to the pack under the origin of their recipe. Figures depend on rigs and outfits
 * and go through the pack's cache, while effects are built anew on each run.
 */
using System.Text;
using Newtonsoft.Json;

namespace Cairnway.Pack;

/// <summary>Turns rigs, parts and the recipes of figures and effects into assets.</summary>
public sealed class AnimationStep : IPackStep
{
    public void Run(PackContext pack)
    {
        var library = new PartLibrary(pack.Take(".parts").SelectMany(ScriptLine.Read));
        PackFigures(pack, library);
        var effects = new EffectBook([.. pack.Take(".effects").SelectMany(ScriptLine.Read)], library);
        foreach (var recipe in effects.Effects) Add(pack, recipe, effects.Files(recipe));
    }

    private static void PackFigures(PackContext pack, PartLibrary library)
    {
        var rigFiles = pack.Take(".rig").ToList();
        var scripts = rigFiles.ToDictionary(file => file.Name, ScriptLine.Read);
        // Each rig receives the whole set of scripts besides its own name, so they must all be
        // read first.
        var rigs = scripts.Keys.ToDictionary(name => name, name => new Rig(name, scripts));
        var rigText = string.Concat(rigFiles.Select(file => file.Text));
        var book = new FigureBook(pack.Take(".figures").SelectMany(ScriptLine.Read), library);
        foreach (var recipe in book.Figures)
        {
            var outfits = book.Outfits(recipe);
            var plain = outfits[FigureModel.DefaultSkin];
            // Registers the sounds that the default outfit names, with the recipe as the place
            // that refers to them.
            pack.Refer(recipe.Origin, $"sound:{plain.AttackSound}");
            pack.Refer(recipe.Origin, $"sound:{plain.WoundSound}");
            var rigName = plain.Settings["rig"];
            var rig = rigs.GetValueOrDefault(rigName) ?? throw recipe.Fault($"there is no rig {rigName}");
            // The key joins all that shapes the result: the name, the text of every rig file and
            // each outfit's fingerprint. Editing one rig therefore rebuilds every figure. A new
            // input to FigureAssets must be added here, or stale files would be served.
            var key = recipe.Name + rigText + string.Concat(outfits.Select(skin => skin.Key + skin.Value.Fingerprint()));
            var packed = pack.Cached(key, () =>
                Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new FigureAssets(recipe, outfits, rig, library).Files())));
            // The cache holds bytes, so fresh and cached results are both decoded by this same
            // path.
            Add(pack, recipe, JsonConvert.DeserializeObject<Dictionary<string, string>>(Encoding.UTF8.GetString(packed)) ?? []);
        }
    }

    private static void Add(PackContext pack, ScriptLine recipe, Dictionary<string, string> files)
    {
        foreach (var (name, text) in files) pack.AddAsset(name, text, recipe.Origin);
    }
}
