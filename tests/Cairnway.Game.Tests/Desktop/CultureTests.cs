using System.Diagnostics;

namespace Cairnway.Game.Tests;

public sealed class CultureTests
{
    /// <summary>
    /// The environment can switch the runtime's cultures back on; an Arabic locale then writes its minus sign otherwise,
    /// and a number that the game reads, from its command line as from its templates, must still read as written.
    /// </summary>
    [Fact]
    public async Task ALocaleFromTheEnvironmentDoesNotChangeHowNumbersRead()
    {
        var folder = Directory.CreateTempSubdirectory("cairnway-culture-");
        try
        {
            var start = new ProcessStartInfo("dotnet")
            {
                ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Cairnway.dll"), "--test-mode", "--stage", "-70", "--user-dir", folder.FullName },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY" }) start.Environment.Remove(name);
            start.Environment["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "0";
            start.Environment["LANG"] = start.Environment["LC_ALL"] = "ar_SA.UTF-8";
            using var game = Process.Start(start)!;
            var said = game.StandardError.ReadToEndAsync();
            await game.StandardOutput.ReadToEndAsync();
            await game.WaitForExitAsync();

            // Without a display the game goes no further than saying so, once its command line has been read.
            Assert.Equal("Cairnway: There is no display to open a window on.", (await said).Trim());
            Assert.Equal(1, game.ExitCode);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
