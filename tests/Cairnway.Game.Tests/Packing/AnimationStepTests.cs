/*
 * Packs small figure, effect and movie scripts through AnimationStep and MovieStep, over a shared
 * set of rig, parts, defaults and presets. Each test adds one script of its own by calling Pack,
 * which returns the errors. On success the Collector, run as a further step, holds the packed
 * bytes, and Read turns them back into models to check.
 */
using System.Text;
using Cairnway.Pack;
using Newtonsoft.Json;

namespace Cairnway.Game.Tests.Packing;

public sealed class AnimationStepTests : IDisposable
{
    private readonly Collector made = new();

    /// <summary>
    /// The rig names head before the neck and root it hangs on, so packing has to sort the bones.
    /// Both hats belong to the group "hat", and only the red one is drawn in the "cloth" colour
    /// that a skin can change.
    /// </summary>
    private readonly TestContent content = new TestContent()
        .WithLanguageSheet()
        .With("stick.rig", """
            bone head on=neck at=0,-20
            bone root
            bone neck on=root at=0,-50
            clip stance
            clip hurt
            clip attack hit=.5
            """)
        .With("All.parts", """
            hat.red
              on head
              form cloth O 0 0 10
            hat.green
              on head
              form #00ff00 O 0 0 10
            fx.dot
              fill main O 0 0 50
            """)
        .With("Kits.figures", """
            defaults: rig=stick scale=1 shadow=9 style=a gait=b frame=0,0,40
              bullet= hit= muzzle=0 shake=no sound=A wound=B cloth=#ff0000
            """)
        .With("Presets.effects", """
            palette bone #ffffff #ffffff #000000
            pair: dot x=1 size=2 + dot delay=.5 scale=.5
            """);

    public void Dispose() => content.Dispose();

    [Fact]
    public void APartReplacesItsGroupAndASkinChangesOnlyItself()
    {
        Assert.Empty(Pack("My.figures", "Imp: hat.green hat.red\n  skin 2: cloth=#0000ff"));

        var model = made.Read<FigureModel>("Figure_Imp");
        // Single makes sure that one hat is left: hat.red, named last, has pushed out hat.green.
        string ArtOf(string skin) => model.Art[Assert.Single(model.Skins[skin].Pieces).Art];
        Assert.Contains("#ff0000", ArtOf(FigureModel.DefaultSkin));
        Assert.DoesNotContain("#00ff00", ArtOf(FigureModel.DefaultSkin));
        Assert.Contains("#0000ff", ArtOf("2"));
        // After sorting, each parent comes before its child: root has none (-1), neck hangs on 0
        // and head on 1.
        Assert.Equal([-1, 0, 1], model.Skins["2"].Bones.Select(bone => bone.Parent));
    }

    [Fact]
    public void ACallScalesMovesAndDelaysEveryLayerOfAPreset()
    {
        Assert.Empty(Pack("My.effects", "Effect_Two: pair scale=2 x=3 delay=1"));

        // The call's scale multiplies offsets and sizes, its x and delay are added, and delays are
        // not scaled. The first dot gets x 3 + 1 * 2 = 5, delay 1 and size 2 * 2 = 4; the second
        // gets x 3, delay 1 + 0.5 = 1.5 and size 0.5 * 2 = 1.
        Assert.Equal([(5, 1, 4), (3, 1.5f, 1)], made.Read<EffectRecipe>("Recipe_Effect_Two").Layers
            .Select(layer => (layer.Offset.X * layer.Scale, layer.Delay, layer.Size.Linear(0) * layer.Scale)));
    }

    [Theory]
    [InlineData("My.figures", "\nImp: hat.blue", "no part hat.blue")]
    [InlineData("My.figures", "\nImp: hat.red@tail", "no bone tail")]
    [InlineData("My.figures", "\nImp: hat.red Imp", "made of itself")]
    [InlineData("My.figures", "\nImp:", "wears nothing")]
    [InlineData("My.effects", "\nEffect_X: blot", "no preset or shape blot")]
    [InlineData("My.effects", "\nEffect_X: dot speed=2", "no \"speed\"")]
    [InlineData("My.effects", "\nEffect_X: dot lava", "no palette lava")]
    [InlineData("My.movie", "length 3\n1 hero fade 0", "no actor hero")]
    public void ABadRecipeFailsThePackAtItsLine(string file, string text, string complaint)
    {
        var error = Assert.Single(Pack(file, text));
        Assert.Contains(complaint, error.Message);
        Assert.Equal((file, 2), (Path.GetFileName(error.Origin.File), error.Origin.Line));
    }

    private IReadOnlyList<ContentException> Pack(string file, string text) =>
        content.With(file, text).Pack(new AnimationStep(), new MovieStep(), made);

    private sealed class Collector : IPackStep
    {
        private Dictionary<string, byte[]> assets = [];

        public int Order => 1;

        /// <summary>
        /// Takes the assets as they stand when this step runs, so it has to run after the steps
        /// whose output is read.
        /// </summary>
        public void Run(PackContext pack) => assets = pack.Assets.ToDictionary(asset => asset.Key, asset => asset.Value.Bytes);

        /// <summary>
        /// Throws if no asset has that name, and fails if the JSON reads back as null.
        /// </summary>
        public T Read<T>(string name) =>
            Assert.IsType<T>(JsonConvert.DeserializeObject<T>(Encoding.UTF8.GetString(assets[name])));
    }
}
