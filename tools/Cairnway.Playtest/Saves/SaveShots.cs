/*
 * Photographs two damaged starts in a set order: a good backup is written first, then the save
 * alone is spoilt, then both files.
 */
namespace Cairnway.Playtest;

/// <summary>What the player is told at a start that finds the save damaged.</summary>
internal static class SaveShots
{
    [Shot]
    private static void SaveDamaged(GameSession game, Photographer shots)
    {
        VeteranProfile.Fill();
        UserDataManager.Instance.SaveBackupData();
        StartOnDamage(game, SaveUtils.GetSavaPath());
        shots.Take("save-damaged");

        StartOnDamage(game, SaveUtils.GetSavaPath(), SaveUtils.GetBackUpPath());
        shots.Take("save-and-backup-damaged");
    }

    private static void StartOnDamage(GameSession game, params string[] files)
    {
        foreach (var file in files) File.WriteAllText(file, "damaged");
        // The expected errors are announced before the restart, because they are logged during it.
        // The picture waits until the dialog is up.
        game.ExpectError("当前存档已损坏");
        game.ExpectError("backup is unreadable");
        game.Restart(game.Options with { StartsGame = true });
        game.RunUntil(() => game.Shown<UIManager.ConfirmUI>() is not null);
        game.Wait(2);
    }
}
