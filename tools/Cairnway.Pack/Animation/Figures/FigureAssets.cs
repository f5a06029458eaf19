/*
 * Builds everything the game needs for one figure from its recipe, as file names with their text.
 * The constructor puts each skin on the rig as a Puppet, pools the drawings of all skins and packs
 * the clips into a FigureModel. Files then derives the templates, timings, head and portrait from
 * that model and from the default skin's puppet. The default skin must therefore be among the
 * outfits, and its size, settings and clip variants stand for the whole figure outside the model.
 */
using Newtonsoft.Json;
using SkiaSharp;

namespace Cairnway.Pack;

/// <summary>
/// Everything that one figure recipe becomes: its model, three templates, its timings, its head and its portrait.
/// </summary>
internal sealed class FigureAssets
{
    private const float ScreenZoom = 215;
    private const float SpeakerZoom = 430;

    /// <summary>The width and height, in units of the drawing, beyond which a figure is shrunk on screens.</summary>
    private static readonly Vector2 ScreenRoom = new(230, 205);
    private static readonly Vector2 PortraitSize = new(400, 520);

    private readonly ScriptLine recipe;
    private readonly Outfit outfit;
    private readonly Rig rig;
    private readonly Puppet puppet;
    private readonly FigureModel model;

    public FigureAssets(ScriptLine recipe, Dictionary<string, Outfit> outfits, Rig rig, PartLibrary library)
    {
        this.recipe = recipe;
        this.rig = rig;
        // Set before the clips are packed below, since Clip picks its variants from this outfit.
        outfit = outfits[FigureModel.DefaultSkin];
        var puppets = outfits.ToDictionary(skin => skin.Key, skin => new Puppet(skin.Value, rig, library));
        puppet = puppets[FigureModel.DefaultSkin];
        if (puppet.Pieces.Count == 0) throw recipe.Fault($"{recipe.Name} wears nothing");

        // Drawings are pooled by their SVG text, so pieces that look alike in several skins are
        // stored once. The order of this array matters: each FigurePiece refers to its drawing by
        // index.
        string[] art = [.. puppets.Values.SelectMany(skin => skin.Pieces).Select(piece => piece.Cutout.ToSvg()).Distinct()];
        var skins = puppets.ToDictionary(skin => skin.Key, skin => new FigureSkin(
            recipe.Number(outfits[skin.Key].Settings["scale"]), recipe.Number(outfits[skin.Key].Settings["shadow"]),
            skin.Value.Bones,
            [.. skin.Value.Pieces.Select(piece => new FigurePiece(piece.Bone, Array.IndexOf(art, piece.Cutout.ToSvg())))]));
        // The stance is left out because Puppet has already worked it into the position and turn
        // of the bones.
        var clips = rig.ClipNames.Where(name => name != Puppet.StanceClip).ToDictionary(name => name, name => Clip(name).Pack());
        model = new FigureModel(clips, skins, art);
    }

    private float Scale => model.Skins[FigureModel.DefaultSkin].Scale;

    /// <summary>The text of each asset, by file name.</summary>
    public Dictionary<string, string> Files()
    {
        var name = recipe.Name;
        // Y grows downward in the drawing, so -Top is the height above the origin. Whatever hangs
        // below the origin does not count.
        var size = new Vector2(puppet.Bounds.Width, -puppet.Bounds.Top) * Scale;
        // The tighter side decides, and the 1 keeps small figures from being enlarged. A figure of
        // 460 by 205 gives min(1, min(0.5, 1)) = 0.5, which halves both zooms.
        var fit = Math.Min(1, Math.Min(ScreenRoom.X / size.X, ScreenRoom.Y / size.Y));
        return new Dictionary<string, string>
        {
            [$"{FigureModel.AssetPrefix}{name}.json"] = JsonConvert.SerializeObject(model),
            [$"Unit_{name}.xml"] = $"<Node with=\"Figure\" model=\"{name}\"/>",
            [$"UI_{name}.xml"] = ScreenTemplate(ScreenZoom * fit, shadow: true),
            [$"Speaker_{name}.xml"] = ScreenTemplate(SpeakerZoom * fit, shadow: false),
            [$"MC_{name}.json"] = Timings(),
            [$"HeroAvatarAtlas/Head_{name}.svg"] = Head(),
            [$"Portrait_{name}.svg"] = Portrait(),
        };
    }

    private RigClip Clip(string name) => rig.Clip(name, outfit.Variants);

    private string ScreenTemplate(float zoom, bool shadow) =>
        $"<Group with=\"Figure\" size=\"0 0\" model=\"{recipe.Name}\" zoom=\"{zoom:0}\" showShadow=\"{shadow}\"/>";

    private string Timings()
    {
        var settings = outfit.Settings;
        var attack = Clip("attack");
        // From units of the drawing to those of the game. Y changes sign when it is written below,
        // because the drawing counts downward.
        var muzzle = recipe.Pair(settings["muzzle"]) * Scale / FigureModel.ArtPerUnit;
        // Hit is a fraction of the clip's length and splits the attack at the blow: a length of
        // 0.8 with a hit of 0.25 gives 0.2 before it and 0.6 after.
        return JsonConvert.SerializeObject(new
        {
            bullet = settings["bullet"],
            bulletHit = settings["hit"],
            bulletSpeed = settings["bullet"] == "" ? 0 : recipe.Number(settings["speed"]),
            bulletOffset = muzzle with { Y = -muzzle.Y },
            attackAnimation = attack.Length * attack.Hit,
            afterAnimation = attack.Length * (1 - attack.Hit),
            woundAnimation = Clip("hurt").Length,
            useShake = settings["shake"] == "yes",
            attackSound = outfit.AttackSound,
            woundSound = outfit.WoundSound,
        });
    }

    private string Head()
    {
        if (recipe.Numbers(outfit.Settings["frame"]) is not [var x, var y, var size]) throw recipe.Fault("a frame is x,y,size");
        // The frame's centre and size are measured from the head joint before scaling, so Square
        // enlarges them along with the head.
        var view = puppet.Square(rig.IndexOf("head", recipe), new Vector2(x, y), size);
        return Cutout.Svg(view, puppet.Markup, "width=\"160\" height=\"160\"");
    }

    private string Portrait()
    {
        const float Margin = 4, LeastHeight = 180;
        var bounds = SKRect.Inflate(puppet.Bounds, Margin, Margin);
        // The least height that holds the figure at the portrait's proportions. Bounds of 200 by
        // 150 need 200 * 520 / 400 = 260, which gives a view of 200 by 260. The lower limit of 180
        // keeps a tiny figure from filling the picture.
        var height = Math.Max(LeastHeight, Math.Max(bounds.Height, bounds.Width * PortraitSize.Y / PortraitSize.X));
        var width = height * PortraitSize.X / PortraitSize.Y;
        var view = SKRect.Create(bounds.MidX - width / 2, bounds.MidY - height / 2, width, height);
        return Cutout.Svg(view, puppet.Markup, $"width=\"{PortraitSize.X}\" height=\"{PortraitSize.Y}\"");
    }
}
