/*
 * Tests that a save survives the death of its process. One command plays two roles: the parent
 * starts itself again with the hidden option, and that victim saves numbered profiles into the
 * parent's folder. The victim reports each number on its output once the save returns; the parent
 * reads them, kills it and then loads the folder.
 */
using System.Diagnostics;

namespace Cairnway.Playtest;

/// <summary>Kills a process at a random moment of a row of saves, and demands the last profile it wrote or the next.</summary>
internal sealed class SavesCommand : SeededCommand
{
    private const int Saves = 200;

    private readonly Option<string> victim = new("--victim") { Hidden = true };

    public override string Name => "saves";

    public override string Description => "Kill the game while it saves, and load what is left.";

    protected override IEnumerable<Option> Options => [victim];

    protected override void Play(int seed, ParseResult args, Tally tally)
    {
        if (args.GetValue(victim) is { } folder)
        {
            KeepSaving(folder);
            return;
        }

        using var game = GameSession.Boot();
        int lastSaved = KillWhileSaving(game.UserFolder, new Random(seed));
        game.Restart();
        int loaded = UserDataManager.Profile.wood;
        // The victim may die after finishing a save but before reporting it. If 57 was the last
        // number read, both 57 and 58 are right, while 56 means a lost save.
        if (loaded != lastSaved && loaded != lastSaved + 1)
            throw game.Fault($"Save {lastSaved} was written, but {loaded} loads.");
        tally.Count(File.Exists(SaveUtils.GetSavaPath() + ".tmp") ? "killed while writing" : "killed between writes");
    }

    private static void KeepSaving(string folder)
    {
        using var game = GameSession.Boot(new() { UserFolder = folder });
        var profile = SampleProfile.Fill();
        // The wood in the profile doubles as the number of the save, so the loaded profile tells
        // which save it came from.
        for (profile.wood = 1; profile.wood <= Saves; profile.wood++)
        {
            SaveUtils.SaveGame(profile);
            Console.WriteLine(profile.wood);
        }
    }

    /// <summary>The number of the last save that the victim reported.</summary>
    private int KillWhileSaving(string folder, Random random)
    {
        using var process = StartWorker([Name, victim.Name, folder]);
        // The upper bound is exclusive, so the fatal save is 1 to 199 and at least one more save
        // is still due.
        int fatalSave = random.Next(1, Saves), lastSaved = 0;
        // Reading goes on after the kill, to collect numbers still in the pipe, and ends when the
        // output does. A line that is not a number would also end it, so the victim must print
        // nothing else.
        while (int.TryParse(process.StandardOutput.ReadLine(), out int saved))
        {
            if ((lastSaved = saved) != fatalSave) continue;
            // A pause of 0 to 11 ms moves the kill to a random point in the saves that follow.
            Thread.Sleep(random.Next(12));
            process.Kill();
        }
        process.WaitForExit();
        return lastSaved > 0 ? lastSaved : throw new InvalidOperationException("The victim never saved.");
    }
}
