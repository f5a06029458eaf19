/*
 * Deserializes a small bundle index from JSON and checks which values its records share and which
 * stay null.
 */
using Newtonsoft.Json;

namespace Cairnway.Engine.Tests;

public sealed class BundleIndexTests
{
    [Fact]
    public void RecordsShareTheirBundleNameAndEmptyNeedsButAnIncompleteOneStaysIncomplete()
    {
        // A and B agree in bundle and have empty needs, C has a need of its own, and D lacks both
        // fields.
        var index = JsonConvert.DeserializeObject<AssetBundleConfig>("""
            {"AbList": [
                {"Path": "Assets/A.xml", "Crc": 1, "AbName": "xml.bundle", "AssetName": "A.xml", "AbDepend": []},
                {"Path": "Assets/B.xml", "Crc": 2, "AbName": "xml.bundle", "AssetName": "B.xml", "AbDepend": []},
                {"Path": "Assets/C.xml", "Crc": 3, "AbName": "xml.bundle", "AssetName": "C.xml", "AbDepend": ["svg.bundle"]},
                {"Path": "Assets/D.xml", "Crc": 4, "AssetName": "D.xml"}
            ]}
            """)!;

        var (a, b, c, d) = (index.AbList[0], index.AbList[1], index.AbList[2], index.AbList[3]);
        // Same compares references, so equal text in two separate strings would fail.
        Assert.Same(a.AbName, b.AbName);
        Assert.Same(a.AbDepend, b.AbDepend);
        Assert.Equal(["svg.bundle"], c.AbDepend);
        // Missing fields must stay null, not turn into an empty name or the shared empty list.
        Assert.Equal((null, null), ((string?)d.AbName, (IReadOnlyList<string>?)d.AbDepend));
    }
}
