namespace Cairnway.Game.Foundation;

public sealed partial class UIManager
{
    private const float FadeSeconds = 0.7f;
    private const float FadeBackDelay = 0.8f;

    public readonly Picture img_Black;

    private int shieldResets;

    /// <summary>How many reasons there are to keep the pointer from every screen.</summary>
    public int shieldCount { get; private set; }

    public void ShowShield(string source = "") => ChangeShield(1, source, nameof(ShowShield));

    public void HideShield(string source = "") => ChangeShield(-1, source, nameof(HideShield));

    /// <summary>Raises the shield until the result is disposed. After a reset it no longer lowers somebody else's.</summary>
    public IDisposable Shield(string source = "")
    {
        ShowShield(source);
        return new RaisedShield(this, source, shieldResets);
    }

    public void ResetShield()
    {
        shieldResets++;
        shieldCount = 0;
        CheckShieldCount();
    }

    public void CheckShieldCount()
    {
        shieldCount = Math.Max(shieldCount, 0);
        shieldCanvas.Node.Active = shieldCount > 0;
    }

    /// <summary>Fades to black, runs the action there and fades back.</summary>
    public void SoftChangeCanvas(Action? action)
    {
        var shield = Shield();
        FadeTo(1);
        img_Black.FadeTo(0, FadeSeconds).WithDelay(FadeBackDelay);
        Tween.After(this, FadeSeconds, () =>
        {
            ClearYoungObjects();
            action?.Invoke();
        }).OnEnd(shield.Dispose);
    }

    /// <summary>
    /// The next screen is built behind the black with the young generation's whole allowance. Collected now, it holds little
    /// but what the fade made, which takes a millisecond or two; collected in the middle of the building, it would move half
    /// a new screen to the older generation, 6 to 10 ms of the tick that builds a battle or a map.
    /// </summary>
    private static void ClearYoungObjects() => GC.Collect(0, GCCollectionMode.Forced, blocking: true);

    public void SetScreenDark()
    {
        ShowShield();
        FadeTo(1);
    }

    public void UnsetScreenDark()
    {
        FadeTo(0);
        HideShield();
    }

    // A fade that starts inside another takes over, or the first would lift the black in the middle of the second.
    private void FadeTo(float alpha)
    {
        Tween.KillAll(img_Black);
        img_Black.FadeTo(alpha, FadeSeconds);
    }

    private void ChangeShield(int change, string source, string operation)
    {
        shieldCount += change;
        CheckShieldCount();
        Log.Info($"[UI]_____{source}_____ {operation} > (shieldCount:{shieldCount})");
    }

    private sealed class RaisedShield(UIManager manager, string source, int resets) : IDisposable
    {
        private bool lowered;

        public void Dispose()
        {
            if (!lowered && resets == manager.shieldResets) manager.HideShield(source);
            lowered = true;
        }
    }
}
