namespace Cairnway.Game.Abilities;

/// <summary>One unit stepping into the place of another that is about to be struck.</summary>
public static class Bodyguard
{
    private const float FadeSeconds = 0.3f;
    private const float SlideSeconds = 0.2f;

    /// <summary>The ward is moved aside, toward the guard; with no room for that, the two trade places.</summary>
    public static IEnumerator<Wait> Guard(MapUnit guard, MapUnit ward)
    {
        if (!guard.IsOnMap || !ward.IsOnMap) yield break;
        var post = ward.CurrentGrid;
        ward.ShoveTo(post.NearestFreeToward(guard.CurrentGrid));
        guard.ShoveTo(post);
        guard.logicControl.ShowAlphaAni(0.3f, FadeSeconds, useFrom: true, Ease.OutQuad);
        ward.SlideFrom(post, SlideSeconds, Ease.OutQuad);
        yield return Wait.Seconds(FadeSeconds);
    }
}
