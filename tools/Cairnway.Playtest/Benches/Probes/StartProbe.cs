/*
 * Shows either a bare window or the game's first screen, and prints one agreed word once it is up.
 * WindowBenches starts each in a process of its own and times it until that word arrives, so
 * nothing else may be printed before it.
 */
using SDL;

namespace Cairnway.Playtest;

/// <summary>Starts as the program does, and says when there is something to see.</summary>
internal static class StartProbe
{
    public const string Shown = "shown";

    /// <summary>The yardstick: a window with an OpenGL context, and nothing of the game's.</summary>
    public static unsafe void EmptyWindow()
    {
        SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL3.SDL_CreateWindow("Empty", DrawnGame.Screen.X, DrawnGame.Screen.Y, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL3.SDL_GL_CreateContext(window);
        // The word depends on a successful swap; without it the waiting bench fails instead of
        // recording a time.
        if (SDL3.SDL_GL_SwapWindow(window)) Console.WriteLine(Shown);
        SDL3.SDL_Quit();
    }

    public static void FirstScreen()
    {
        var userFolder = Directory.CreateTempSubdirectory("cairnway-");
        Launcher.Play(userFolder.FullName, () =>
        {
            new Node(nameof(GameEntry)).Add(new GameEntry());
            new Node(nameof(Watcher)).Add(new Watcher());
        });
        userFolder.Delete(recursive: true);
    }

    private sealed class Watcher : Component
    {
        protected override void OnStart() => Run(Watch());

        private static IEnumerator<Wait> Watch()
        {
            // A top canvas marks the first screen as open, and one more frame passes before it is
            // reported. Quitting then lets Launcher.Play return, so that the temporary folder can
            // be deleted.
            yield return Wait.Until(() => UIManager.instance?.GetTopUICanvas() is not null);
            yield return Wait.NextFrame;
            Console.WriteLine(Shown);
            GameLoop.Current.Host.Quit();
        }
    }
}
