/*
 * Times sheet loading, lookups and saving, with the profile filled before the save timings so that
 * its cost stays out of them.
 */
namespace Cairnway.Playtest;

/// <summary>What reading the sheets and writing the save cost.</summary>
internal static class SaveBenches
{
    [Bench]
    private static void Storage(GameSession game, Benchmarks bench)
    {
        bench.Time("loading all sheets", () =>
        {
            // Without this, later runs could find the files already parsed. The game steps between
            // parts of the load, so those frames are timed too.
            SheetTable.ForgetParsedFiles();
            for (var steps = ConfigDataStore.LoadAllConfig(); steps.MoveNext();) game.Step();
        }, limitMs: 300, runs: 5);
        bench.Time("a thousand typed lookups", () =>
        {
            for (int i = 0; i < 1000; i++) HeroConfig.Get(10101);
        });

        var profile = SampleProfile.Fill();
        bench.Time("late-run save, without the disk", () => ProfileFormat.Write(profile), limitMs: 10, runs: 101);
        bench.Time("late-run save, flushed to disk", UserDataManager.Instance.SaveUserData);
    }
}
