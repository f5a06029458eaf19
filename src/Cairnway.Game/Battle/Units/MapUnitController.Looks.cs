/*
 * Draws a unit's state on its figure through two channels: an additive glow, set by Glow and
 * animated by the wound flash, and a base colour, set by Shade and animated by the alpha fade.
 * SetUnitStatus stores the status that later Shade and flash calls read. Once the figure is
 * released, the status is still recorded but nothing is drawn.
 */
namespace Cairnway.Game.Battle;

public sealed partial class MapUnitController
{
    private const float FlashSeconds = 0.1f;

    private Tween? flash;
    private Tween? fade;

    /// <summary>The current look.</summary>
    public UnitStatus status { get; private set; }

    public void SetUnitStatus(UnitStatus status, bool actionAble)
    {
        // Stored first because Shade below takes its alpha from it.
        this.status = status;
        // A running flash would keep overwriting the intensity that Glow is about to set.
        flash?.Kill();
        switch (status)
        {
            case UnitStatus.DEFAULT: Glow(new Rgba(1, 1, 1, 0), 0); break;
            case UnitStatus.HIDE: Glow(new Rgba(1, 1, 1, 0), 0.2f); break;
            case UnitStatus.PHANTOM: Glow(new Rgba(0, 0, 1, 0), 0.5f); break;
            case UnitStatus.DEAD: Glow(new Rgba(0, 0.3f, 0, 0), 0.5f); break;
            case UnitStatus.HOT: Glow(new Rgba(0.5f, 0.1f, 0, 0), 0.5f); break;
            case UnitStatus.CHARM: Glow(new Rgba(0.8f, 0.4f, 0.7f, 0), 0.2f); break;
        }
        // The other looks change only the glow, keeping the colour and shadow they find.
        if (status is UnitStatus.DEFAULT or UnitStatus.HIDE or UnitStatus.CHARM)
        {
            // Only DEFAULT can come out grey here; HIDE and CHARM start bright whatever actionAble
            // says.
            Shade(ready: actionAble || status != UnitStatus.DEFAULT);
            figure?.ShowShadow = status == UnitStatus.DEFAULT;
        }
    }

    /// <summary>The grey look of a unit that has acted.</summary>
    public void SetStatusTurnOver() => Shade(ready: false);

    public void SetStatusActionable() => Shade(ready: true);

    /// <summary>A white flash, shown only over the default look.</summary>
    public void SetUnitWoundAni()
    {
        if (status != UnitStatus.DEFAULT || figure is not { } view) return;
        flash?.Kill();
        // A flash cut short leaves its intensity behind, so the bounce restarts from 0: up to 1
        // and back in 0.2 seconds.
        Glow(new Rgba(1, 1, 1, 0), 0);
        flash = Tween.To(go, () => view.AddIntensity, value => view.AddIntensity = value, 1, FlashSeconds)
            .Looping(2, LoopMode.Bounce);
    }

    /// <summary>
    /// Fades the figure from opaque to <paramref name="goal"/>, or the other way with <paramref name="useFrom"/>.
    /// </summary>
    public void ShowAlphaAni(float goal, float duration, bool useFrom, Ease ease)
    {
        if (figure is not { } view) return;
        fade?.Kill();
        // With goal 0, useFrom runs alpha from 0 to 1, otherwise from 1 to 0; either way a grey
        // shade turns white.
        view.Color = new Rgba(1, 1, 1, useFrom ? goal : 1);
        fade = Tween.To(go, () => view.Color, color => view.Color = color, new Rgba(1, 1, 1, useFrom ? 1 : goal), duration)
            .WithEase(ease);
    }

    private void Shade(bool ready)
    {
        float brightness = ready ? 1 : 0.5f;
        float alpha = status switch
        {
            UnitStatus.HIDE => 0.7f,
            UnitStatus.CHARM => 0.5f,
            _ => 1,
        };
        figure?.Color = new Rgba(brightness, brightness, brightness, alpha);
    }

    private void Glow(Rgba color, float intensity)
    {
        figure?.AddColor = color;
        figure?.AddIntensity = intensity;
    }
}
