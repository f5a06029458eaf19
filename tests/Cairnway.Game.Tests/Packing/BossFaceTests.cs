using Cairnway.Pack;

namespace Cairnway.Game.Tests.Packing;

/// <summary>
/// A boss is larger than its cell, so the bars and badges of the row behind it run across its figure. They must not run
/// across its eyes: each boss looks out from under them or over them, in every skin, all through its breathing.
/// </summary>
public sealed class BossFaceTests
{
    /// <summary>How far, in world units, the middle of the eyes keeps off the band: about half their height on a boss.</summary>
    private const float Margin = 0.08f;
    private const int Steps = 48;

    [Fact]
    public void EveryBossLooksOutUnderOrOverTheBarsOfTheRowBehindIt()
    {
        var (low, high) = BandBehindABoss(out var figures);
        var faces = Faces(figures).ToList();
        Assert.Equal(figures.Order(), faces.Select(face => face.Figure).Distinct().Order());

        var crossed = faces.FindAll(face => face.Top > low - Margin && face.Bottom < high + Margin);
        Assert.True(crossed.Count == 0, $"The bars behind a boss run from {low:0.00} to {high:0.00} above its feet, and cross "
            + string.Join(", ", crossed.Select(face => $"{face.Figure} ({face.Skin}) {face.Bottom:0.00} to {face.Top:0.00}")));
    }

    /// <summary>
    /// The heights above a boss's feet, in world units, that the bar, badge and number of what stands in the row behind it
    /// cover on a real board, a hero or a bomb; and the figures that the sheets give their bosses.
    /// </summary>
    private static (float Low, float High) BandBehindABoss(out List<string> figures)
    {
        const long PowderPot = 301;
        using var board = new Board();
        var (first, second) = (board.Enemy(2, 2, new Stats { Boss = true }), board.Enemy(6, 2, new Stats { Boss = true }));
        var hero = board.Hero(2, 3).unitInfo;
        var bomb = board.Element(PowderPot, 6, 3).unitInfo!;
        board.Start();

        var camera = board.Map.mapCamera.defaultCamera;
        IEnumerable<float> Heights(MapUnitInfo widget, MapUnit boss) => widget.Node.Require("infoNode").Children
            .Append(widget.Node.Require("frame_hp")).Append(widget.Node.Require("text_currHp"))
            .Select(node => ((UiNode)node).ScreenBounds)
            .SelectMany(box => new[] { box.Min, box.Max })
            .Select(corner => camera.ScreenToWorld(corner).Y - boss.Position.Y);
        var heights = Heights(hero, first).Concat(Heights(bomb, second)).ToList();

        figures = [.. ConfigDataStore.GetAllData<StageNpcConfig>(Sheet.StageNpc)!
            .Where(row => row.BOSS).Select(row => row.propertyConfig.prefab).Distinct()];
        return (heights.Min(), heights.Max());
    }

    /// <summary>Where each skin of each figure has its eyes as it breathes, in world units above its feet, as large as a boss.</summary>
    private static IEnumerable<Face> Faces(List<string> figures)
    {
        var content = ContentFolder();
        List<ContentFile> Files(string ending) =>
            [.. Directory.EnumerateFiles(content, "*" + ending, SearchOption.AllDirectories).Select(path => new ContentFile(content, path))];
        var rigs = Files(".rig").ToDictionary(file => file.Name, ScriptLine.Read);
        var library = new PartLibrary(Files(".parts").SelectMany(ScriptLine.Read));
        var book = new FigureBook(Files(".figures").SelectMany(ScriptLine.Read), library);

        foreach (var recipe in book.Figures.Where(recipe => figures.Contains(recipe.Name)))
        {
            foreach (var (skin, outfit) in book.Outfits(recipe))
            {
                var rig = new Rig(outfit.Settings["rig"], rigs);
                var puppet = new Puppet(outfit, rig, library);
                var eyes = rig.IndexOf("eyes", recipe);
                var drawn = puppet.Pieces.Where(piece => piece.Bone == eyes).Select(piece => piece.Cutout.Bounds).ToList();
                if (drawn.Count == 0) throw new InvalidOperationException($"{recipe.Name} ({skin}) has no eyes.");
                var face = new Vector2(drawn.Average(box => box.MidX), drawn.Average(box => box.MidY));
                var size = recipe.Number(outfit.Settings["scale"]) / FigureModel.ArtPerUnit * MapUnit.BossScale;
                var idle = rig.Clip(FigureModel.IdleClip, outfit.Variants).Pack();

                var heights = Enumerable.Range(0, Steps)
                    .Select(step => EyesAt(puppet.Bones, eyes, face, idle, (float)step / Steps))
                    .Select(y => -y * size).ToList();
                yield return new Face(recipe.Name, skin, heights.Min(), heights.Max());
            }
        }
    }

    /// <summary>Where the eyes are at that point of the clip, in the drawing's units (y down).</summary>
    private static float EyesAt(Bone[] bones, int eyes, Vector2 face, FigureClip clip, float progress)
    {
        var pose = new Pose(bones, new float[Pose.SizeFor(bones)]);
        pose.Apply(new Playback(clip, 0, Loop: true), progress * clip.Length);
        var transforms = new Matrix3x2[bones.Length];
        pose.Resolve(transforms);
        return Vector2.Transform(face, transforms[eyes]).Y;
    }

    private static string ContentFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Cairnway.slnx"))) folder = folder.Parent!;
        return Path.Combine(folder.FullName, "content");
    }

    private sealed record Face(string Figure, string Skin, float Bottom, float Top);
}
