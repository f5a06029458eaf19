namespace Cairnway.Game.Battle;

/// <summary>Gives something back when it is disposed, and only the first time.</summary>
internal sealed class Release(Action giveBack) : IDisposable
{
    private bool done;

    public void Dispose()
    {
        if (done) return;
        done = true;
        giveBack();
    }
}
