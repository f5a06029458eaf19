/*
 * Draws the game's animated assets as contact sheets, without playing them in a scene. Each shot
 * finds its assets by name prefix, turns them into a sequence of items, such as a name with a
 * moment, and hands that to a ContactSheet, which splits it into pages and calls back to draw each
 * cell. Figures, skins and clips share DrawFigure, which poses a model at one instant. New assets
 * with a known prefix appear by themselves; only the performers are listed by hand.
 */
namespace Cairnway.Playtest;

/// <summary>Contact sheets of every figure, portrait, effect and movie, and of the clips of each kind of body.</summary>
internal static class AnimationShots
{
    private const string Grass = "#77814b";
    private const string Hide = "#6a5640";

    private static readonly ContactSheet FigureSheet = new(10, 5, new Vector2(192, 194), Grass);

    /// <summary>One figure for each rig, gait and way of striking.</summary>
    private static readonly string[] Performers =
    [
        "Swordsman", "Spearman", "Archer", "Shaman", "HaldaRamsgate", "DunmarFarThrow", "LongEdric", "TombShade", "Boss30",
        "Golem", "Boss11", "YetiHurler", "Warg", "Beast_Boar", "Beast_Bear", "SpittingToad", "AshScorpion", "CarrionVulture",
        "MarshWisp", "FenHydra", "Ballista", "RollingWard", "Totem", "Slime",
    ];

    /// <summary>
    /// Progress is a fraction of the clip's length. There are ten moments for the ten columns of
    /// the figure sheet, so each performer fills exactly one row; another moment would break that
    /// alignment.
    /// </summary>
    private static readonly (string Clip, float Progress)[] Moments =
    [
        ("idle", 0), ("move", 0), ("move", 0.5f), ("attack", 0.3f), ("attack", 0.43f), ("attack", 0.55f), ("hurt", 0.2f),
        ("die", 0.65f), ("action1", 0.5f), ("action2", 0.6f),
    ];

    [Shot]
    private static void Figures(GameSession game, Photographer shots)
    {
        var names = NamesAfter(FigureModel.AssetPrefix);
        FigureSheet.Save(shots, "figures", names, name => name, (painter, name) => DrawFigure(painter, name, Moments[0]));

        // The default skin is left out because the sheet of figures already shows it.
        var skins = names.SelectMany(name => ModelOf(name).Skins.Keys.Select(skin => (Name: name, Skin: skin)))
            .Where(look => look.Skin != FigureModel.DefaultSkin);
        FigureSheet.Save(shots, "skins", skins, look => $"{look.Name} {look.Skin}",
            (painter, look) => DrawFigure(painter, look.Name, Moments[0], look.Skin));

        // Six rows of ten make 60 cells a page, so the 24 performers take four pages of six. A
        // performer's name without a figure makes ModelOf throw.
        var poses = Performers.SelectMany(name => Moments.Select(moment => (Name: name, Moment: moment)));
        (FigureSheet with { Rows = 6 }).Save(shots, "clips", poses, pose => pose.Moment.Clip,
            (painter, pose) => DrawFigure(painter, pose.Name, pose.Moment));
    }

    [Shot]
    private static void Portraits(GameSession game, Photographer shots)
    {
        // Both kinds of picture are looked up by figure name. A figure without one loads as null,
        // and OfType drops it.
        IEnumerable<Sprite> Sprites(string prefix) =>
            NamesAfter(FigureModel.AssetPrefix).Select(name => AssetLibrary.Load<Sprite>(prefix + name)).OfType<Sprite>();

        new ContactSheet(18, 10, new Vector2(106), Hide).Save(shots, "heads", Sprites("HeroAvatarAtlas/Head_"));
        new ContactSheet(14, 6, new Vector2(136, 176), Hide).Save(shots, "portraits", Sprites("Portrait_"));
    }

    [Shot]
    private static void Effects(GameSession game, Photographer shots)
    {
        // A cell of 160 pixels is about 6 units wide. The effect runs from -2 to 2, which is 104
        // pixels, and leaves 28 on either side for what spreads.
        const float PixelsPerUnit = 26;
        // Fractions of the effect's whole length. Three ages in twelve columns put four effects in
        // a row, each with its frames side by side.
        float[] ages = [0.15f, 0.35f, 0.65f];
        var frames = NamesAfter(EffectRecipe.AssetPrefix).SelectMany(name => ages.Select(age => (Name: name, Age: age)));
        new ContactSheet(12, 7, new Vector2(160), Grass).Save(shots, "effects", frames, frame => frame.Name, (painter, frame) =>
        {
            var recipe = AssetLibrary.Load<EffectRecipe>(EffectRecipe.AssetPrefix + frame.Name);
            painter.Concat(Matrix3x2.CreateScale(PixelsPerUnit));
            recipe?.Draw(painter, recipe.Length() * frame.Age, 1, Rgba.White, (new Vector2(-2, 0), new Vector2(2, 0)));
        });
    }

    [Shot]
    private static void Movies(GameSession game, Photographer shots)
    {
        const int Stills = 8;
        const float Zoom = 0.29f;
        // Each still is taken from the middle of its eighth, which avoids the very first and last
        // frames: a movie of 16 seconds is shown at 1, 3, 5 and so on to 15. Two movies fill a
        // page.
        var frames = NamesAfter("video_").SelectMany(name => AssetLibrary.Load<Movie>($"video_{name}") is { } movie
            ? Enumerable.Range(0, Stills).Select(i => (Name: name, Movie: movie, Time: movie.Length * (i + 0.5f) / Stills))
            : []);
        new ContactSheet(4, 4, new Vector2(480, 270), Hide).Save(shots, "movies", frames,
            frame => $"{frame.Name} at {frame.Time:0.0} s", (painter, frame) =>
            {
                painter.Concat(Matrix3x2.CreateScale(Zoom));
                // The clip comes after the scaling, so the stage is given in the movie's own
                // units.
                painter.Clip(Box.Around(Vector2.Zero, Movie.Stage));
                new MovieProjector(frame.Movie).Draw(painter, frame.Time);
            });
    }

    /// <summary>
    /// Returns the names without their prefix, sorted, so that pages keep the same order from run
    /// to run.
    /// </summary>
    private static List<string> NamesAfter(string prefix) =>
        [.. AssetLibrary.Names(".json").Where(name => name.StartsWith(prefix)).Select(name => name[prefix.Length..]).Order()];

    private static FigureModel ModelOf(string name) =>
        AssetLibrary.Find<FigureModel>(FigureModel.AssetPrefix + name)
        ?? throw new ArgumentException($"There is no figure {name}.");

    private static void DrawFigure(
        Painter painter, string name, (string Clip, float Progress) moment, string skin = FigureModel.DefaultSkin)
    {
        // The origin is the middle of a cell 194 high and y points up, so the bottom lies at -97
        // and the feet stand 15 pixels above it.
        const float PixelsPerUnit = 66, Feet = -82;
        var model = ModelOf(name);
        var clip = model.Clips[moment.Clip];
        // The scale is applied first, so the shift to the feet is in pixels and not in figure
        // units.
        painter.Concat(Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(0, Feet));
        var playback = new Playback(clip, 0, Loop: false);
        model.Draw(painter, model.Skins[skin], playback, null, clip.Length * moment.Progress, Rgba.White, shadow: true);
    }
}
