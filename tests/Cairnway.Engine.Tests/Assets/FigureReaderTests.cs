/*
 * Checks FigureReader from both sides: a model serialized by Newtonsoft.Json must survive reading
 * unchanged, and broken input must raise a FormatException.
 */
using Cairnway.Engine.Animation;
using Cairnway.Engine.Assets;
using Newtonsoft.Json;

namespace Cairnway.Engine.Tests.Assets;

public sealed class FigureReaderTests
{
    [Fact]
    public void A_figure_reads_back_whole_as_the_packer_wrote_it()
    {
        // The first bone leaves its last two arguments to their defaults and the second sets them,
        // so both ways are read back.
        Bone[] bones = [new(-1, new Vector2(1.5f, -2), new Vector2(0, -40)), new(0, new Vector2(3, 4), new Vector2(-5, 6), 12.5f, 0.25f)];
        var model = new FigureModel(
            new()
            {
                ["idle"] = new(2.6f, [new(1, Channel.Turn, new Curve([0, 0.5f, 1], [0, -2, 0]), 0.06f)]),
                ["walk"] = new(0.8f, [new(0, Channel.Y, Curve.Even(1, 2)), new(1, Channel.Alpha, Curve.Even(1, 0))]),
            },
            new()
            {
                ["default"] = new(1, 42, bones, [new(1, 0), new(0, 1)]),
                ["winter"] = new(0.9f, 40, bones, [new(1, 1)]),
            },
            ["<svg viewBox=\"0 0 2 2\" data-pivot=\"0 0\"/>", "<svg viewBox=\"-1 -1 3 3\"/>"]);
        var written = JsonConvert.SerializeObject(model);

        // The three leading bytes are the UTF-8 byte order mark, which the reader has to step
        // over.
        var read = FigureReader.Read([0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(written)]);

        // Comparing the JSON of both models covers the nested clips, skins and pictures at once; a
        // serialized value lost in reading changes the text.
        Assert.Equal(written, JsonConvert.SerializeObject(read));
    }

    [Fact]
    public void A_damaged_figure_is_a_format_fault()
    {
        // The text breaks off where a clip's value should begin. Throws wants exactly this type,
        // so a JSON library's own exception would fail the test.
        Assert.Throws<FormatException>(() => FigureReader.Read("{\"Clips\":{\"idle\":"u8));
    }
}
