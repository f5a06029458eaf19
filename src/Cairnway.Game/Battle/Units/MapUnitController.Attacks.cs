namespace Cairnway.Game.Battle;

public sealed partial class MapUnitController
{
    /// <summary>From a figure's feet to its middle.</summary>
    public static readonly Vector2 AimOffset = new(0, 0.88f);

    private const int BulletCacheLimit = 5;
    private const float BulletFadeSeconds = 0.3f;
    private const float HitEffectSeconds = 2;

    /// <summary>Turns to a foot position and attacks it. Returns the seconds until the hit.</summary>
    public float AttackToGrid(Vector2 targetPos)
    {
        AudioUtils.PlayOneShot(localConfig.attackSound);
        Say("/Attack");
        Face(targetPos);
        SetActionTrigger(ActionType.ATTACK);
        return SubAttackToGrid(targetPos);
    }

    /// <summary>
    /// Only the projectile or hit effect of an attack, timed like the attack. Returns the seconds until the hit.
    /// </summary>
    public float SubAttackToGrid(Vector2 targetPos)
    {
        var muzzle = go.Position + localConfig.bulletOffset * new Vector2(facing, 1);
        return Launch(muzzle, targetPos + AimOffset, 1, localConfig.attackAnimation);
    }

    /// <summary>Sends the projectile between two foot positions at once. Returns the seconds until the hit.</summary>
    public float SubAttackToGrid(Vector2 startPos, Vector2 targetPos, float multSpeed = 1) =>
        Launch(startPos + AimOffset, targetPos + AimOffset, multSpeed, 0);

    private float Launch(Vector2 start, Vector2 aim, float speedFactor, float windUp)
    {
        float flight = 0;
        if (!string.IsNullOrEmpty(localConfig.bullet))
        {
            flight = Vector2.Distance(start, aim) / (localConfig.bulletSpeed * speedFactor);
            RegionMap.Current.Run(PlayAttackBullet(start, aim, flight, windUp));
        }
        else if (!string.IsNullOrEmpty(localConfig.bulletHit))
        {
            // Without a projectile the speed stands for the delay between the effect and its impact.
            flight = localConfig.bulletSpeed;
            RegionMap.Current.Run(PlayAttackHit(flight, aim, windUp));
        }
        return windUp + flight;
    }

    private IEnumerator<Wait> PlayAttackBullet(Vector2 start, Vector2 end, float time, float windUp)
    {
        if (windUp > 0) yield return Wait.Seconds(windUp);
        var resources = ResourceManager.Current;
        if (resources.LoadPrefab(localConfig.bullet, RegionMap.Current.tempGOParent) is { } bullet)
        {
            bullet.Position = start;
            bullet.Rotation = Maths.AngleOf(end - start);
            var flight = new Timeline(bullet).Append(bullet.MoveTo(end, time).WithEase(Ease.Linear));
            if (bullet.Get<WorldView>() is { } view) flight.Append(view.FadeTo(0, BulletFadeSeconds));
            flight.OnComplete(() => resources.RecyclePrefab(bullet, BulletCacheLimit));
        }

        yield return Wait.Seconds(time);
        ShakeAtImpact();
        if (!string.IsNullOrEmpty(localConfig.bulletHit))
        {
            Effects.Play(localConfig.bulletHit, HitEffectSeconds, end).Turned(end - start);
        }
    }

    private IEnumerator<Wait> PlayAttackHit(float time, Vector2 end, float windUp)
    {
        if (windUp > 0) yield return Wait.Seconds(windUp);
        Effects.Play(localConfig.bulletHit, HitEffectSeconds, end).Facing(facing);
        yield return Wait.Seconds(time);
        ShakeAtImpact();
    }

    private void ShakeAtImpact()
    {
        if (localConfig.useShake) RegionMap.Current.mapCamera.DoCameraShake(0.14f, 2, 4);
    }
}
